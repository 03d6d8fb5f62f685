/*
 * Builds the news card from a fixed list of stories and gives each one a page and a popup. The
 * SwipeableImages component turns the pages, with the arrows, the dots and a timer handed to it.
 * Clicking a page stops the turning and moves that story's popup to the centre, and closing the
 * popup lets the pages turn again.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Frontend.Widgets;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens.MainMenu;

/// <summary>The home screen's turning pages. A click on one brings it to the middle, with more to read.</summary>
static class NewsCarousel
{
    public static Widget Build(MenuFrame menu)
    {
        // The order here is the order of the pages. Adding a story is enough to get its page and
        // popup, as both are derived from this array.
        Story[] stories =
        [
            new("Outrun the law", "The highway never ends, and the helicopter never tires. Every car you pass pays.",
                MenuPictures.Highway),
            new("Ride together", "Meet up to nine other riders in the city or the stunt arena.",
                MenuPictures.Multiplayer),
            new("Big air tonight", "Kickers, table-tops and one very large ramp are waiting under the floodlights.",
                MenuPictures.Stunt),
        ];
        // Made into an array at once because the same buttons are used three times: in the area,
        // in the carousel and when the actions are set. A lazy query would build new buttons each
        // time it was read.
        Button[] pages = [.. stories.Select(Page)];
        // The pages come first so that the arrows and dots lie over them and stay clickable.
        var area = Stack(
            [
                .. pages,
                Arrow("PreviousStory", Icons.ChevronLeft, Anchor.Left).As(out var previous),
                Arrow("NextStory", Icons.ChevronRight, Anchor.Right).As(out var next),
                Row().Spaced(4).Anchored(Anchor.BottomRight, 12, 18).As(out var dots),
            ]).Styled(Theme.Glass with { Radius = 4 }).Padded(1).Tall(164).Named("News");
        var carousel = area.Attach(new SwipeableImages
        {
            contentPanels = pages,
            contentArea = area,
            dotsContainer = dots,
            dotPrefab = () => ProgressBar(Color.White, 5).Wide(18),
            nextButton = next,
            prevButton = previous,
            useTimer = true,
        });
        // The actions can be set only now, because each Reader needs the carousel, which in turn
        // needed the pages.
        foreach (var (story, page) in stories.Zip(pages))
            page.Action = Reader(menu, story, carousel);
        return area;
    }

    static Button Page(Story story) => new Button().Holding(
        MenuPictures.Framed(story.Picture),
        Title(story.Title, 20).Anchored(Anchor.BottomLeft, 12, 8)).With(new Entrance()).Hidden();

    static Button Arrow(string name, Sprite icon, Anchor side) => IconButton(name, icon, size: 30)
        .Styled(new BoxStyle(Theme.Night.WithAlpha(0.55f), 15)).Anchored(side, 6);

    /// <summary>
    /// Builds the hidden popup straight away and returns the action that shows it, so repeated
    /// clicks reuse one popup per story.
    /// </summary>
    static Action Reader(MenuFrame menu, Story story, SwipeableImages carousel)
    {
        var layer = menu.PopupLayer.Add(new Widget(story.Title).Hidden());
        // Joined delegates run from left to right: Close hides this story and restarts the
        // carousel, then Opens closes the popups and shows the play panel.
        var read = PrimaryButton("Choose a ride", Close + menu.Opens(menu.Play)).Wide(260);
        var picture = MenuPictures.Framed(story.Picture).Tall(300);
        var sheet = Popup(story.Title, Icons.Fire, 640, Close, picture, Paragraph(story.Text), read);
        layer.Holding(Backdrop(Close), Stack(sheet).As(out var flying));
        var popup = menu.Root.Attach(
            new SwipableImagesPopup { popup = flying, popupBackground = layer, startPosition = new(480, -170) });
        // The carousel is stopped first, so that the page does not turn away behind the open
        // story.
        return () =>
        {
            carousel.StopImages(true);
            popup.MovePopupToCenter();
        };

        // Shared by the backdrop, the popup's own close control and the ride button. Its `false`
        // undoes the `true` given to StopImages on opening.
        void Close()
        {
            layer.Active = false;
            carousel.StopImages(false);
        }
    }

    sealed record Story(string Title, string Text, Sprite Picture);
}
