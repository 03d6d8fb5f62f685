/*
 * Fills the play panel with four cards and decides what a click on each one does. Actions are
 * built by joining delegates, so a design event is sent before the ride starts or the next panel
 * opens. City and Stunt Arena go through Ride into a single-player scene, whereas Multiplayer
 * leads to another panel of the menu.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Platform;
using Skarrow.Game.Services;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens.MainMenu;

/// <summary>A card for each way to ride.</summary>
public sealed class PlayScreen
{
    public PlayScreen(MenuFrame menu)
    {
        // Given the design event alone here. The button is public, so code that holds this screen
        // can reach it.
        Highway = MapCard("Highway", "Endless", "Weave through the traffic with a police helicopter on your tail.",
            MenuPictures.Highway, Theme.Red, DesignEvents.SingleHighwayEvent);
        Multiplayer = MapCard("Multiplayer", "Online", "Share the city or the arena with up to nine other riders.",
            MenuPictures.Multiplayer, Theme.Green, DesignEvents.MultiplayerCityEvent + menu.Opens(menu.Multiplayer),
            "Find a room");
        // The order of the arguments is the order on screen, which is why Multiplayer, made
        // earlier, stands last. The later Named("Stunt") replaces the name "Stunt Arena" that
        // MapCard sets, while the title keeps it.
        var cards = Grid(
            4,
            Highway,
            MapCard("City", "Free ride", "Roam the streets, smash what stands about and run deliveries.",
                MenuPictures.City, Theme.Blue, DesignEvents.SingleCityEvent + Ride(menu, GameScenes.City)),
            MapCard("Stunt Arena", "Big air", "Kickers, gaps and a banked curve under the floodlights.",
                MenuPictures.Stunt, Theme.Violet, Ride(menu, GameScenes.Stunt)).Named("Stunt"),
            Multiplayer);
        menu.Fill(menu.Play, "Choose a ride", cards.Spaced(16).Tall(590));
    }

    public Button Highway { get; }
    public Button Multiplayer { get; }

    /// <summary>
    /// Returns an action, so nothing starts while the cards are built. The loading screen goes up
    /// before StartSinglePlayer is called, so that the menu is covered while the scene starts.
    /// </summary>
    static Action Ride(MenuFrame menu, int sceneIndex) => () =>
    {
        menu.Bootstrap.loadingScreen.Active = true;
        menu.Bootstrap.StartSinglePlayer(sceneIndex);
    };

    /// <summary>
    /// The whole card is the button, and the "Ride" bar at its foot is drawn decoration without an
    /// action. `name` serves as both title and widget name, and the picture grows into the height
    /// that the text and bar leave.
    /// </summary>
    static Button MapCard(
        string name, string kind, string blurb, Sprite picture, Color color, Action action,
        string invitation = "Ride") =>
        TileButton(
            new BoxStyle(Color.Hex(0x1C2338), 4) { Border = 1, BorderColor = color.WithAlpha(0.6f), Shadow = 18 },
            action,
            Column(
                Stack(
                    MenuPictures.Framed(picture),
                    Chip(kind.ToUpperInvariant(), color).Anchored(Anchor.TopLeft, 16, 14),
                    Title(name, 36).Anchored(Anchor.BottomLeft, 18, 8)).Growing(),
                Column(
                    Caption(blurb, 17).Wrapped().Tall(66),
                    Row(ButtonText(invitation, 22), Icon(Icons.ChevronRight, 28)).Spaced(2).Justified(Align.Center)
                        .Styled(Theme.Primary).Tall(50)).Padded(new Insets(20, 0, 20, 20))))
        .Padded(1).Named(name).Set(it => it.Colors = it.Colors with { Hover = Color.White.Shaded(1.7f) });
}
