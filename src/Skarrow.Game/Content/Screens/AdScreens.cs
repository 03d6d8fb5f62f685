using Skarrow.Engine.Input;
using Skarrow.Engine.Ui;
using Skarrow.Game.Content.Vehicles;
using Skarrow.Game.Garage;
using Skarrow.Game.Platform.Advertising;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens;

/// <summary>The game's ads for its own motorcycles and maps.</summary>
static class AdScreens
{
    static readonly Color[] Backdrops = [Theme.Accent, Theme.Red, Theme.Blue, Theme.Violet];

    static readonly Drawing Bar = new(8, 8, Shape.Box(0, 0, 8, 8, Theme.Accent));

    static readonly string[] Slogans =
        ["Leave the sirens behind.", "Built for the back wheel.", "Every street is a racetrack.", "You will be heard first."];

    public static HouseAds Service() => new() { bannerTemplate = Banner, sheetTemplate = FullScreen };

    static Canvas Banner()
    {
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
        var root = new Canvas("Ad", SortOrders.Ads).Holding(Stack(
                Poster().As(out var poster),
                AdMark().Anchored(Anchor.TopLeft, Theme.Edge, Theme.Edge),
                Row(Strong("", 20).Outlined().As(out var status), IconButton("CloseAd", Icons.Close).OnKeys(Key.Escape).As(out var close))
                    .Anchored(Anchor.TopRight, Theme.Edge, Theme.Edge),
                Picture(Bar, ImageFit.Stretch).Tall(8).Anchored(Anchor.BottomEdge).As(out var progress))
            .Styled(Theme.Page).Clipped());
        return new AdSheet(root, poster, close, status, progress);
    }

    static Widget Poster()
    {
        var (bike, color) = (AnyBike(), Chance.Pick(Backdrops));
        return Stack(
            new Panel(new BoxStyle(color.Shaded(0.8f)) { FadeTo = color.Shaded(0.25f), Skew = Theme.Slant })
                .Wide(520).Anchored(Anchor.RightEdge, x: 130),
            Halo(Color.White.WithAlpha(0.3f)).Sized(900, 640).Anchored(Anchor.Right),
            Picture(bike.vehicleSprite).Sized(700, 480).Anchored(Anchor.Right, x: 60),
            Column(
                    Overline(bike.vehicleBrand.ToString()),
                    Title(bike.vehicleName, 60).Wrapped(),
                    Text(Chance.Pick(Slogans), 26).Wrapped(),
                    Caption("See it in your garage.", 20))
                .Wide(420).Anchored(Anchor.Left, x: 90),
            Picture(Art.Logo).Wide(220).Anchored(Anchor.BottomLeft, 86, 60));
    }

    static VehicleData AnyBike() => Chance.Pick(VehicleCatalogue.Shared.vehicles);

    static Panel AdMark() => Chip("AD", Theme.Gold);
}
