/*
 * Exercises the carousel, the tabs and the picture enlarger with pointer, key and button input
 * over simulated time. Carousel builds three pages that are themselves buttons and count into
 * pageClicks, so a test can tell a swipe from a click. Show and Drag run the frames that input
 * needs, and Run lets timers and animations pass.
 */
using Skarrow.Engine.Input;
using Skarrow.Engine.Ui;
using Skarrow.Game.Content.Screens;
using Skarrow.Game.Frontend.Widgets;
using Skarrow.Tests.Engine;
using Skarrow.Tests.Engine.Ui;

namespace Skarrow.Tests.Game.Frontend;

public sealed class WidgetTests : IDisposable
{
    readonly TestApp test = new();
    int pageClicks;

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Travel must exceed 50 to turn the page; at exactly 50 it is still a click. From page 0 a
    /// swipe to the right wraps to page 2 unless swipes are limited. The last case starts 250 from
    /// the centre of an area 400 wide, so 50 outside it.
    /// </summary>
    [Theory]
    [InlineData(0, -51, false, 1, 0)]
    [InlineData(0, 51, false, 2, 0)]
    [InlineData(0, 51, true, 0, 0)]
    [InlineData(0, -50, false, 0, 1)]
    [InlineData(250, -200, false, 0, 0)]
    public void A_swipe_that_starts_on_the_carousel_turns_it_and_is_no_click(
        float startX, float travel, bool limited, int page, int clicks)
    {
        var carousel = Carousel();
        carousel.isLimitedSwipe = limited;
        test.Drag(carousel.contentArea.ScreenRect.Center + new Vector2(startX, 0), new Vector2(travel, 0));

        Assert.Equal((page, clicks), (carousel.CurrentIndex, pageClicks));
    }

    [Fact]
    public void The_carousel_turns_five_seconds_after_its_last_turn_unless_it_is_stopped()
    {
        var carousel = Carousel();
        carousel.useTimer = true;
        test.Run(3);
        // This turn restarts the five seconds. Counted from the start, the next would have come 2
        // s after it.
        carousel.nextButton.Click();
        test.Run(4.9f);
        Assert.Equal(1, carousel.CurrentIndex);
        test.Run(0.2f);
        carousel.StopImages(true);
        carousel.prevButton.Click();
        test.Run(6);
        Assert.Equal(2, carousel.CurrentIndex);
    }

    [Fact]
    public void Tabs_remember_their_choice_and_ignore_a_click_on_the_chosen_one()
    {
        List<int> selections = [];
        foreach (int _ in Enumerable.Range(0, 2))
        {
            test.Show(Kit.Tabs(["A", "B"], selections.Add, "Tab").As(out var tabs));
            test.Click((Widget)tabs.Children[1]);
        }
        // The first tabs report 0 on opening and 1 on the click. The second set, under the same
        // key, opens on 1 and reports it, and the click on that tab adds nothing.
        Assert.Equal([0, 1, 1], selections);
    }

    [Fact]
    public void An_enlarged_picture_replaces_the_open_one_even_while_that_is_closing()
    {
        Button[] buttons = [new(), new()];
        var layer = test.Add(Kit.Enlarger(buttons, [Art.Coin, Art.Money]));
        buttons[0].Click();
        test.Run(1);
        // Tap runs just 0.06 s, so the first picture is still closing when the second button is
        // clicked.
        test.Tap(Key.Escape);
        buttons[1].Click();
        test.Run(1);
        Assert.Equal([Art.Glow, Art.Money], layer.Widgets.OfType<Image>().Select(image => image.Sprite));

        test.Tap(Key.Escape);
        test.Run(1);
        // Widgets counts the layer itself, so nothing of the enlarged picture is left.
        Assert.Equal([layer], layer.Widgets);
    }

    SwipeableImages Carousel()
    {
        Button[] pages = [.. Enumerable.Range(0, 3).Select(_ => new Button(() => pageClicks++))];
        var area = new Widget().Sized(400, 200).Holding(pages);
        var carousel = area.Attach(new SwipeableImages
        {
            contentPanels = pages,
            contentArea = area,
            dotsContainer = new Widget(),
            dotPrefab = () => Kit.ProgressBar(),
            nextButton = new(),
            prevButton = new(),
        });
        test.Show(area);
        return carousel;
    }
}
