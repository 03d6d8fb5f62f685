/*
 * Builds the banner and the full-screen sheet that advertise the game's own bikes and maps.
 * Service hands Banner and FullScreen to HouseAds as methods, not as finished widgets, so each
 * call picks its bike, slogan and colours afresh. FullScreen lays a map or a bike poster under the
 * logo, the ad mark, the close button and the progress bar, then returns the root together with
 * the parts that its owner has to reach.
 */
using Skarrow.Engine.Input;
using Skarrow.Engine.Ui;
using Skarrow.Game.Catalogue;
using Skarrow.Game.Content.Models;
using Skarrow.Game.Content.Vehicles;
using Skarrow.Game.Platform.Advertising;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens;

/// <summary>The game's ads for its own motorcycles and maps.</summary>
static class AdScreens
{
    /// <summary>
    /// Compared with a fresh roll for each sheet: 0.25 gives a map poster, while 0.3 or more gives
    /// a bike.
    /// </summary>
    const float MapShare = 0.3f;

    static readonly Color[] Backdrops = [Theme.Accent, Theme.Red, Theme.Blue, Theme.Violet];

    /// <summary>
    /// One flat colour, so stretching these 8 units across the window distorts nothing.
    /// </summary>
    static readonly Drawing Bar = new(8, 8, Shape.Box(0, 0, 8, 8, Theme.Accent));

    static readonly string[] Slogans =
    [
        "Leave the sirens behind.", "Built for the back wheel.", "Every street is a racetrack.",
        "You will be heard first.",
    ];

    static readonly (Sprite Picture, string Name, string Slogan)[] Maps =
    [
        (MapPictures.City, "The City", "A parcel, a clock and a thousand corners."),
        (MapPictures.Stadium, "Stunt Arena", "The crowd came to see you fly."),
    ];

    public static HouseAds Service() => new() { bannerTemplate = Banner, sheetTemplate = FullScreen };

    static Canvas Banner()
    {
        // Kept in a local because the picture and the name must come from the same pick.
        var bike = AnyBike();
        var style = Theme.Tile(Chance.Pick(Backdrops)) with { FadesSideways = true, Radius = 6 };
        return new Canvas("Banner", SortOrders.Effects).Holding(
            Row(
                    Picture(bike.vehicleSprite).Wide(90),
                    Column(Heading(bike.vehicleName, 20), Text(Chance.Pick(Slogans), 15)).Spaced(0).Growing(),
                    AdMark())
                .Styled(style).Padded(12, 2).Sized(Theme.BannerSize.X, Theme.BannerSize.Y).Anchored(Anchor.Top));
    }

    static AdSheet FullScreen()
    {
        var poster = Chance.Value < MapShare ? MapPoster() : BikePoster();
        var status = Strong("", 20).Outlined();
        // Has no action of its own: the button goes to the AdSheet, with Escape already bound to
        // it.
        var close = IconButton("CloseAd", Icons.Close).OnKeys(Key.Escape);
        var root = new Canvas("Ad", SortOrders.Ads).Holding(Stack(
                poster,
                Picture(Art.Logo).Wide(220).Anchored(Anchor.BottomLeft, 86, 60),
                AdMark().Anchored(Anchor.TopLeft, Theme.Edge, Theme.Edge),
                Row(status, close).Anchored(Anchor.TopRight, Theme.Edge, Theme.Edge),
                Picture(Bar, ImageFit.Stretch).Tall(8).Anchored(Anchor.BottomEdge).As(out var progress))
            .Styled(Theme.Page).Clipped());
        return new AdSheet(root, poster, close, status, progress);
    }

    static Widget MapPoster()
    {
        var (picture, name, slogan) = Chance.Pick(Maps);
        // Darkens the picture from the left so that the pitch stays readable. The pitch spans 90
        // to 510, well inside the 900 that the shade covers.
        var shade = new BoxStyle(Theme.Night) { FadeTo = Theme.Night.WithAlpha(0), FadesSideways = true };
        return Stack(
            Picture(picture, ImageFit.Cover),
            new Panel(shade).Wide(900).Anchored(Anchor.LeftEdge),
            Pitch("Now open", name, slogan, "Press Play to ride there."));
    }

    static Widget BikePoster()
    {
        // The colour is picked once because both ends of the panel's fade are shades of it.
        var (bike, color) = (AnyBike(), Chance.Pick(Backdrops));
        return Stack(
            new Panel(new BoxStyle(color.Shaded(0.8f)) { FadeTo = color.Shaded(0.25f), Skew = Theme.Slant })
                .Wide(520).Anchored(Anchor.RightEdge, x: 130),
            Halo(Color.White.WithAlpha(0.3f)).Sized(900, 640).Anchored(Anchor.Right),
            Picture(bike.vehicleSprite).Sized(700, 480).Anchored(Anchor.Right, x: 60),
            Pitch(bike.vehicleBrand.ToString(), bike.vehicleName, Chance.Pick(Slogans), "See it in your garage."));
    }

    static Panel Pitch(string overline, string title, string slogan, string hint) =>
        Column(Overline(overline), Title(title, 60).Wrapped(), Text(slogan, 26).Wrapped(), Caption(hint, 20))
            .Wide(420).Anchored(Anchor.Left, x: 90);

    /// <summary>
    /// Draws from the whole catalogue without a filter, so a bike the player already owns can come
    /// up.
    /// </summary>
    static VehicleData AnyBike() => Chance.Pick(VehicleCatalogue.Shared.vehicles);

    static Panel AdMark() => Chip("AD", Theme.Gold);
}
