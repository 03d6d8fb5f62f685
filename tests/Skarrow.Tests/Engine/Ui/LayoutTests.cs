/*
 * Drives the UI layout through real frames and compares the screen rectangles, text states and
 * allocations that come out with figures worked out by hand. A test builds a widget tree, puts it
 * on a canvas with Show, which also runs one frame, and then reads the result. Anything changed
 * after that needs another frame before its rectangle is read.
 */
using Skarrow.Engine.Ui;

namespace Skarrow.Tests.Engine.Ui;

public sealed class LayoutTests : IDisposable
{
    readonly TestApp test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Sizes scale by the smaller of width / 1280 and height / 720. At 1024 by 768 that is 0.8, so
    /// the 100 wide widget shows as 80 and its left edge is 1024 - 0.8 * (20 + 100) = 928.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1160, 660, 100)]
    [InlineData(1920, 1080, 1740, 990, 150)]
    [InlineData(1024, 768, 928, 720, 80)]
    [InlineData(2560, 720, 2440, 660, 100)]
    public void A_corner_stays_a_corner_in_any_window(int width, int height, float x, float y, float shownWidth)
    {
        test.App.Display.Size = new Vector2(width, height);
        test.Show(new Widget().Sized(100, 50).Anchored(Anchor.BottomRight, 20, 10).As(out var corner));

        var rect = corner.ScreenRect;
        Assert.Equal(new Vector3(x, y, shownWidth), Vector3.Round(new Vector3(rect.Min, rect.Size.X)));
    }

    [Fact]
    public void A_row_shares_its_spare_room_and_closes_up_over_hidden_and_floating_children()
    {
        Widget fixedOne = new Widget().Sized(100, 20), one = new Widget().Growing(), three = new Widget().Growing(3);
        test.Show(new Widget { Flow = Flow.Row, Gap = 10, Padding = 5 }.Sized(530, 50).Anchored(Anchor.TopLeft)
            .Holding(fixedOne, new Widget().Sized(9, 9).Floating(Anchor.TopRight), one, three));
        // The row has 530 - 2 * 5 = 520 inside. The fixed child and two gaps take 120, and the
        // other 400 is split 1 to 3, so the last child starts at 5 + 100 + 10 + 100 + 10 = 225.
        // The floating child takes neither room nor a gap.
        Assert.Equal(new Rect(5, 15, 100, 20), fixedOne.ScreenRect);
        Assert.Equal((225, 300), (three.ScreenRect.Min.X, three.Size.X));

        fixedOne.Active = false;
        test.Frame();
        // With the fixed child hidden one gap is left, so the first share is (520 - 10) / 4 =
        // 127.5.
        Assert.Equal((5, 127.5f), (one.ScreenRect.Min.X, one.Size.X));
    }

    [Fact]
    public void A_grid_is_as_high_as_its_rows()
    {
        Widget[] cells = [.. Enumerable.Range(0, 5).Select(_ => new Widget().Tall(30))];
        test.Show(new Widget { Flow = Flow.Grid, Columns = 2, Gap = 10 }.Wide(210).Anchored(Anchor.TopLeft)
            .Holding(cells).As(out var grid));

        // Five cells in two columns make three rows: 3 * 30 + 2 * 10 = 110.
        Assert.Equal(110, grid.Size.Y);
        Assert.Equal(new Rect(110, 40, 100, 30), cells[3].ScreenRect);
    }

    [Fact]
    public void Wrapped_text_pushes_down_what_follows_it()
    {
        var label = new Label("one two three", 20).Wrapped();
        test.Show(new Widget { Flow = Flow.Column }.Wide(60).Holding(label, new Widget().As(out var next)));

        // The sibling's top is checked rather than the label's own height, so both the wrapping
        // and the stacking must work.
        Assert.Equal(75, next.ScreenRect.Min.Y, 0.01f);
        Assert.False(label.IsCutShort);
    }

    [Theory]
    [InlineData(120, false)]
    [InlineData(40, true)]
    public void Text_shrinks_to_fit_and_is_cut_only_at_the_smallest_size(float width, bool isCut)
    {
        test.Show(new Label("Long Distance", 30).Wide(width).As(out var label));
        Assert.Equal(isCut, label.IsCutShort);
    }

    [Theory]
    [InlineData("<color=#FFD700><b>VIP</b></color> <size=150%>x</size>", false, "VIP x")]
    [InlineData("1 < 2 <who> <color=nope></b>", false, "1 < 2 <who> <color=nope>")]
    [InlineData("<size=200%>Rider", true, "<size=200%>Rider")]
    public void Only_known_tags_are_markup_and_none_in_plain_text(string text, bool plain, string read) =>
        Assert.Equal(read, new Label(text) { IsPlain = plain }.PlainText);

    [Fact]
    public void The_fonts_have_the_signs_and_letters_that_the_game_shows() => Assert.All(
        "↻★∞…×°ığşçöü", sign => Assert.NotEqual(0, Typefaces.GlyphOf(Typeface.Display, sign).Id));

    [Fact]
    public void A_still_screen_allocates_nothing()
    {
        var rows = new Widget { Flow = Flow.Column }.Holding(
            Enumerable.Range(0, 30).Select(_ => new Button().Holding(new Label("<b>Ride</b> on").Wrapped())));
        test.Show(new ScrollArea(rows));
        // Lets the first frames do their one-time work, so that the measured frame is a settled
        // one.
        test.Run(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        test.Frame();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
