/*
 * Checks how the keyboard focus moves between controls, what the focused control does with keys,
 * and how sheets, dropdowns and lists take the focus and give it back. Tests show widgets, tap
 * keys and compare the names in heard, which Recording buttons add when pressed. Where a sheet or
 * list opens or closes, a test first runs SettleSeconds, because input that comes too soon after
 * such a change is ignored.
 */
using Skarrow.Engine.Input;
using Skarrow.Engine.Ui;

namespace Skarrow.Tests.Engine.Ui;

public sealed class FocusTests : IDisposable
{
    /// <summary>
    /// The extra 0.1 s takes a run clearly past the time the UI needs to settle.
    /// </summary>
    const float SettleSeconds = UiSystem.SettleSeconds + 0.1f;

    static readonly BoxStyle Solid = new(Color.White);

    readonly TestApp test = new();
    readonly List<string> heard = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void Tab_goes_round_the_controls_that_can_be_used_and_Return_or_Space_presses_the_focused_one()
    {
        var disabled = Recording("disabled").Set(it => it.Interactable = false);
        var quiet = Recording("quiet").Set(it => it.IsQuiet = true);
        // The button is shown and enabled, but its offset of 300 puts it outside a clip of 10, so
        // Tab must pass over it.
        var clippedAway = new Widget().Sized(10, 10).Clipped()
            .Holding(Recording("clipped").Set(it => it.Offset = new(300, 0)));
        test.Show(Column(Recording("a"), disabled, quiet, clippedAway, Recording("b"), Recording("c")));

        // The focus starts on a, so Return presses it. Tab and Space press b; two more Tabs go to
        // c and round to a, which Return presses again.
        foreach (var key in new[] { Key.Return, Key.Tab, Key.Space, Key.Tab, Key.Tab, Key.Return })
            test.Tap(key);
        Assert.Equal(["a", "b", "a"], heard);

        // Backwards from a, the focus goes round to c.
        Tap(Key.Tab, shift: true);
        test.Tap(Key.Space);
        Assert.Equal(["a", "b", "a", "c"], heard);
    }

    [Theory]
    [InlineData(Key.Right, "2")]
    [InlineData(Key.Down, "4")]
    [InlineData(Key.Left, "0")]
    [InlineData(Key.Up, "1")]
    public void An_arrow_moves_the_focus_to_the_nearest_control_that_way(Key arrow, string reached)
    {
        // 0 1 2 over 3 4 5, with 1 focused; nothing lies above it, so Up stays.
        var cells = Enumerable.Range(0, 6).Select(i => Recording($"{i}")).ToArray();
        // The main action takes the focus first, so the arrow starts from cell 1 instead of 0.
        cells[1].IsMainAction = true;
        // Three buttons of 100 with gaps of 10 need 320 of the 330, and two rows of 50 fill the
        // 110.
        test.Show(new Widget { Flow = Flow.Grid, Columns = 3, Gap = 10 }.Sized(330, 110).Holding(cells));
        test.Tap(arrow);
        test.Tap(Key.Return);

        Assert.Equal([reached], heard);
    }

    [Fact]
    public void A_sheet_opens_on_its_main_action_keeps_the_focus_and_gives_it_back_when_it_closes()
    {
        var beneath = Column(Recording("first"), Recording("second"));
        var sheet = Column(Recording("cancel").OnKeys(Key.Escape), Recording("buy").Main());
        sheet.HoldsFocus = true;
        test.Show(beneath);
        // Moves the focus to "second", so that giving it back can be told from starting over at
        // "first".
        test.Tap(Key.Tab);
        test.Add(new Canvas(sortOrder: 1).Holding(sheet));
        test.Run(SettleSeconds);

        // Return presses "buy", although "cancel" comes first. The two Tabs go to "cancel" and
        // back to "buy" without leaving the sheet.
        foreach (var key in new[] { Key.Return, Key.Tab, Key.Tab, Key.Return })
            test.Tap(key);
        sheet.Active = false;
        test.Run(SettleSeconds);
        test.Tap(Key.Return);

        Assert.Equal(["buy", "buy", "second"], heard);
    }

    [Fact]
    public void A_slider_takes_the_side_arrows_and_a_text_field_the_typing_until_the_focus_leaves_it()
    {
        var slider = new Slider { Track = Solid, Bar = Solid, Knob = Solid, Max = 100, WholeNumbers = true }
            .Sized(300, 20);
        var field = new TextInput(new Label("", 18)).Sized(300, 40);
        test.Show(Column(slider, field, Recording("close").OnKeys(Key.Escape)));
        test.Tap(Key.Right);
        test.Tap(Key.Right);
        test.Tap(Key.Left);
        // Two steps right and one left leave one step of 5.
        Assert.Equal(5, slider.Value);
        // Held for 1 s, the key gives one step and about eight repeats in the last 0.6 s: 5 + 9 *
        // 5 = 50. The range allows one repeat more or less.
        test.App.Input.Press(Key.Right);
        test.Run(1);
        test.App.Input.Release(Key.Right);
        test.Frame();
        // One step at once, and a repeat every 0.08 s after the first 0.4 s.
        Assert.InRange(slider.Value, 45, 55);

        // Down leaves the slider for the field, which takes the text at once. Escape then ends the
        // typing and does not reach the "close" button.
        test.Tap(Key.Down);
        test.App.Input.Type("ab");
        test.Tap(Key.Escape);
        Assert.Equal("ab", field.Text);
        Assert.Empty(heard);

        // With the focus on the button, "c" goes nowhere and Escape acts as the button's own key.
        test.Tap(Key.Tab);
        test.App.Input.Type("c");
        test.Tap(Key.Escape);
        Assert.Equal("ab", field.Text);
        Assert.Equal(["close"], heard);
    }

    [Fact]
    public void A_dropdown_opens_on_its_chosen_option_and_gives_the_focus_back_on_a_choice()
    {
        var dropdown = new Dropdown(option => new Label(option.Text)) { ListStyle = Solid, OptionStyle = Solid };
        dropdown.Options = [new("EU"), new("US"), new("Asia")];
        // Picks "US", so the list has to open on its second option, not its first.
        dropdown.SetSilently(1);
        test.Show(dropdown.Sized(200, 40));
        test.Tap(Key.Return);
        test.Run(SettleSeconds);
        Assert.Equal("US", test.App.Ui.FocusedControl?.SelfAndDescendants().OfType<Label>().Single().Text);

        test.Tap(Key.Down);
        test.Tap(Key.Return);
        test.Run(SettleSeconds);
        // Down went from "US" to "Asia", index 2, and the focus is on the dropdown again, not on
        // an option that is gone.
        Assert.Equal((2, dropdown), (dropdown.Value, test.App.Ui.FocusedControl));
    }

    [Fact]
    public void The_focus_scrolls_a_list_to_show_its_control()
    {
        var rows = new Widget { Flow = Flow.Column }.Holding(Enumerable.Range(0, 10).Select(i => Recording($"{i}")));
        test.Show(new ScrollArea(rows).Sized(112, 200).As(out var list));
        // Seven taps go from row 0 to row 7, which lies 350 to 400 down in a view of 200, so the
        // list has to scroll.
        for (int i = 0; i < 7; i++)
            test.Tap(Key.Down);
        test.Run(1);

        var row = rows.Children[7] as Widget;
        Assert.True(list.VisibleRect.Contains(row!.ScreenRect), $"row 7 at {row.ScreenRect} in {list.VisibleRect}");
    }

    [Fact]
    public void Controls_that_skip_the_focus_keep_their_keys()
    {
        var ride = new Canvas { SkipsFocus = true }.Holding(
            Column(Recording("camera").OnKeys(Key.C), Recording("drift").OnKeys(Key.Space)));
        test.Show(ride);
        test.Tap(Key.Down);
        // With nothing focused, Space is free to act as the key of the "drift" button.
        test.Tap(Key.Space);

        Assert.Equal(["drift"], heard);
        Assert.Null(test.App.Ui.FocusedControl);
    }

    /// <summary>
    /// In each case the first click changes what lies under the pointer: a sheet goes, a sheet
    /// comes or the button is replaced. The second click must not land on what is there now, so
    /// heard holds one name.
    /// </summary>
    [Theory]
    [InlineData("closes the sheet")]
    [InlineData("opens a sheet")]
    [InlineData("is rebuilt")]
    public void A_double_click_on_a_button_that_lands_once_when_it(string what)
    {
        var beneath = Recording("beneath");
        var sheet = new Canvas(sortOrder: 1).Holding(new Panel(Solid).Holding(Recording("sheet").As(out var top)));
        var row = new Widget();
        switch (what)
        {
            case "closes the sheet":
                test.Show(beneath);
                test.Add(sheet);
                top.AddListener(() => sheet.Active = false);
                break;
            case "opens a sheet":
                test.Show(beneath);
                beneath.AddListener(() => test.Add(sheet));
                break;
            default:
                test.Show(row);
                // Each button, when clicked, puts another like itself in its place, so a second
                // click that landed would add "row" again.
                Button Rebuilt() => Recording("row").Set(button => button.AddListener(() =>
                {
                    row.DestroyChildren();
                    row.Add(Rebuilt());
                }));
                row.Add(Rebuilt());
                break;
        }
        // Without this wait the first click could itself be ignored as too soon.
        test.Run(SettleSeconds);
        var clicked = what switch
        {
            "closes the sheet" => top,
            "opens a sheet" => beneath,
            _ => (Widget)row.Children[0],
        };
        DoubleClick(clicked.ScreenRect.Center);

        Assert.Single(heard);
    }

    [Fact]
    public void A_key_that_went_down_as_a_sheet_came_up_does_not_press_it_and_the_next_one_does()
    {
        test.Show(new Widget());
        var sheet = new Canvas(sortOrder: 1).Holding(
            new Panel(Solid).Set(it => it.HoldsFocus = true).Holding(Recording("restart").OnKeys(Key.R)));
        test.Add(sheet);
        // The sheet comes up in this frame; the key goes down before it is drawn and reaches the next one.
        test.Frame();
        // Pressed between two frames, the key was aimed at the screen without the sheet, so it
        // must not count even once the sheet has settled.
        test.App.Input.Press(Key.R);
        test.Frame();
        test.App.Input.Release(Key.R);
        test.Run(SettleSeconds);
        Assert.Empty(heard);

        test.Tap(Key.R);
        Assert.Equal(["restart"], heard);
    }

    [Fact]
    public void The_ring_shows_after_the_keys_are_used_and_goes_with_a_press_of_the_pointer()
    {
        test.Show(Column(Recording("a"), Recording("b")).As(out var column));
        test.Click(column.Children[1] as Widget ?? column);
        Assert.False(test.App.Ui.ShowsFocus);

        // The click left the focus on the second button, so Tab goes round to the first.
        test.Tap(Key.Tab);
        Assert.True(test.App.Ui.ShowsFocus);
        Assert.Equal(column.Children[0], test.App.Ui.FocusedControl);
    }

    /// <summary>
    /// Shift is held around the whole tap, so it is still down while the frame handles the key.
    /// </summary>
    void Tap(Key key, bool shift = false)
    {
        if (shift)
            test.App.Input.Press(Key.LeftShift);
        test.Tap(key);
        if (shift)
            test.App.Input.Release(Key.LeftShift);
    }

    void DoubleClick(Vector2 at)
    {
        test.App.Input.MovePointer(at);
        // Both clicks are queued with no frame between them, the tightest double click there can
        // be.
        for (int i = 0; i < 2; i++)
        {
            test.App.Input.Press(Key.Pointer);
            test.App.Input.Release(Key.Pointer);
        }
        test.Run(0.3f);
    }

    static Widget Column(params Widget[] children) => new Widget { Flow = Flow.Column, Gap = 10 }.Holding(children);

    Button Recording(string name) => new Button(() => heard.Add(name)) { Style = Solid }.Sized(100, 50);
}
