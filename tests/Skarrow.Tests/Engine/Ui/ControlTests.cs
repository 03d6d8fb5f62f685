/*
 * Drives single UI controls with simulated pointer, wheel, keys and typing, and checks which
 * actions ran. Buttons made by Recording add their name to heard when clicked, so the order in
 * that list is the result of most tests. Several expected values follow from the button size of
 * 100 by 50 set there.
 */
using Skarrow.Engine.Input;
using Skarrow.Engine.Ui;

namespace Skarrow.Tests.Engine.Ui;

public sealed class ControlTests : IDisposable
{
    static readonly BoxStyle Solid = new(Color.White);

    readonly TestApp test = new();
    readonly List<string> heard = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void Rebinding_a_button_replaces_its_listeners_but_keeps_the_screens_action()
    {
        test.Show(Recording("screen").As(out var button));
        // SetListener drops this one but not the action given to the constructor.
        button.AddListener(() => heard.Add("old"));
        button.SetListener(() => heard.Add("new"));
        test.Click(button);

        Assert.Equal(["screen", "new"], heard);
    }

    [Theory]
    [InlineData("slides off")]
    [InlineData("disabled")]
    [InlineData("covered")]
    [InlineData("clipped")]
    public void A_press_is_no_click_when_the_button(string how)
    {
        var button = Recording("click").Set(it => it.Interactable = how != "disabled");
        // An offset of 300 puts the button outside its clipping parent, which is 200 wide.
        button.Offset = new Vector2(how == "clipped" ? 300 : 0, 0);
        // The panel lies over the button in each case, but takes the press just when it has a
        // style.
        test.Show(new Widget().Sized(200, 200).Clipped().Holding(button), new Panel(how == "covered" ? Solid : null));
        // The button is 50 high, so 90 down from its centre lets go well outside it.
        test.Drag(button.ScreenRect.Center, new Vector2(0, how == "slides off" ? 90 : 0));

        Assert.Empty(heard);
    }

    [Fact]
    public void A_figure_starts_below_those_still_near_its_start_and_in_the_middle_once_they_have_gone()
    {
        var parent = new Widget().Sized(400, 400);
        test.Show(parent);
        Label Pop()
        {
            var figure = new Label("100", 30);
            FloatingNumber.Show(figure, parent, Vector2.Zero);
            test.Frame();
            return figure;
        }

        var (first, second) = (Pop(), Pop());
        // Y grows downwards, so the second figure starts below the first.
        Assert.InRange(second.Offset.Y - first.Offset.Y, 30, 60);

        test.Run(0.5f);
        var third = Pop();
        Assert.InRange(third.Offset.Y - second.Offset.Y, 30, 60);

        test.Run(1.2f);
        // Slightly above the middle, as Pop runs one frame before it returns and the figure has
        // begun to rise.
        Assert.InRange(Pop().Offset.Y, -10, 0);
    }

    [Fact]
    public void A_button_that_vanishes_while_held_is_released_without_a_click()
    {
        test.Show(Recording("click").As(out var button));
        button.PointerDown += () => button.Active = false;
        button.PointerUp += () => heard.Add("up");
        test.Click(button);

        Assert.Equal(["up"], heard);
    }

    [Fact]
    public void A_key_goes_to_the_topmost_shown_button_and_not_through_a_backdrop()
    {
        var (upper, backdrop) = (Recording("upper").OnKeys(Key.Escape), new Panel(Solid));
        test.Add(new Canvas(sortOrder: 1).Holding(backdrop, upper));
        test.Show(Recording("lower").OnKeys(Key.Escape));

        // The first tap reaches upper. With upper hidden, the backdrop stops the second; once that
        // is hidden too, the third gets through to lower.
        foreach (var next in new Widget[] { upper, backdrop, upper })
        {
            test.Tap(Key.Escape);
            next.Active = false;
        }
        Assert.Equal(["upper", "lower"], heard);
    }

    [Fact]
    public void A_list_scrolls_by_drag_without_clicking_and_by_wheel_up_to_its_end()
    {
        var rows = new Widget { Flow = Flow.Column }.Holding(Enumerable.Range(0, 10).Select(i => Recording($"{i}")));
        test.Show(new ScrollArea(rows).Sized(112, 200).As(out var list));
        // The spot is 125 below the top of the list. After scrolling by 100 it lies at 225 in the
        // rows, which is row 4, from 200 to 250; the drag of 3 is short enough to count as a click
        // on it.
        var spot = list.ScreenRect.Center + new Vector2(0, 25);

        test.Drag(spot, new Vector2(0, -100));
        Assert.Equal(100, list.Scrolled, 1f);
        test.Drag(spot, new Vector2(0, 3));
        test.App.Input.Scroll(-50);
        test.Run(1);

        Assert.Equal(["4"], heard);
        // Ten rows of 50 in a view of 200 leave 300 to scroll, however far the wheel turns.
        Assert.Equal(300, list.Scrolled);
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range_and_can_be_set_silently()
    {
        var slider = new Slider { Track = Solid, Bar = Solid, Knob = Solid, Min = 60, Max = 90 }.Sized(320, 20);
        slider.Changed += value => heard.Add($"{value}");
        test.Show(slider);
        slider.SetSilently(70);
        test.Drag(slider.ScreenRect.Center, new Vector2(400, 0));

        // The press at the centre gives 75, halfway from 60 to 90, and the drag past the right end
        // stops at 90. The silent 70 is not heard.
        Assert.Equal(["75", "90"], heard);
    }

    [Fact]
    public void Typing_keeps_the_keys_from_buttons_until_it_ends()
    {
        var input = new TextInput(new Label()) { MaxLength = 4 }.Sized(200, 40);
        test.Show(Recording("closed").OnKeys(Key.Escape).Anchored(Anchor.TopLeft), input);
        test.Click(input);
        // The tab is dropped and MaxLength cuts the rest to "abcd"; Backspace then leaves "abc".
        test.App.Input.Type("a\tbcdef");
        test.Tap(Key.Backspace);
        // This Escape just ends the typing; the next one reaches the button.
        test.Tap(Key.Escape);
        Assert.Equal("abc", input.Text);
        Assert.Empty(heard);

        test.Tap(Key.Escape);
        Assert.Equal(["closed"], heard);
    }

    [Fact]
    public void A_dropdown_lists_its_options_and_closes_on_a_choice()
    {
        var dropdown = new Dropdown(option => new Label(option.Text)) { ListStyle = Solid, OptionStyle = Solid };
        dropdown.Options = [new("EU"), new("US")];
        dropdown.Changed += index => heard.Add($"{index}");
        test.Show(dropdown.Sized(200, 40));
        test.Click(dropdown);
        // While the list is open, "US" appears once, as an option, since the dropdown itself does
        // not show it yet.
        test.Click(test.App.Ui.Widgets.OfType<Label>().Single(label => label.Text == "US"));

        Assert.Equal(["1"], heard);
        // A single label is left: the options are gone and the dropdown shows the choice.
        Assert.Equal("US", test.App.Ui.Widgets.OfType<Label>().Single().Text);
    }

    Button Recording(string name) => new Button(() => heard.Add(name)).Sized(100, 50);
}
