/*
 * Builds the garage panel in one call and joins it to the showroom, the store and the home panel.
 * Widgets come first: the figures card hands its labels, bars and buttons out through `out`
 * variables, and a single GarageManager then receives them as properties. From there the manager
 * is driven by events wired at the end of Build, namely the tabs, the opener button and the
 * store's Changed event. Two ShowroomView components, one on the garage panel and one on the home
 * panel, share that manager and the showroom's camera.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Content.Scenes;
using Skarrow.Game.Content.Vehicles;
using Skarrow.Game.Garage;
using Skarrow.Game.Garage.Store;
using Skarrow.Game.Profile;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens.MainMenu;

/// <summary>
/// The garage: the bike on its stand in the middle, its figures on the right and the catalogue below.
/// </summary>
static class GarageScreen
{
    /// <summary>
    /// Fills `menu.Garage`, so it is meant to run once per menu; a second run would add a second
    /// body to the same panel. It also sets the Action of `opener`, replacing what that button did
    /// before.
    /// </summary>
    public static void Build(MenuFrame menu, Showroom showroom, Button opener, BillingServiceManager store)
    {
        // The texts start empty because the GarageManager below is given these same label and bar
        // objects to work on. The `least` and `best` figures set the scale of each bar and do not
        // limit the vehicles themselves.
        var details = Card(
            Row(
                Icon(null, 56).As(out var badge),
                Column(Strong("", 16).Tinted(Theme.Accent).As(out var brand), Title("", 28).As(out var model))
                    .Spaced(0)
                    .Growing()),
            Divider(),
            Stat(Icons.Engine, best: 80, out var power, out var powerBar),
            Stat(Icons.Steering, best: 40, out var handling, out var handlingBar, least: 15),
            Stat(Icons.Speed, best: 70, out var speed, out var speedBar),
            Stat(Icons.Bolt, best: 1800, out var acceleration, out var accelerationBar, least: 500),
            Stat(Icons.Brake, best: 7200, out var brake, out var brakeBar, least: 3500),
            Divider(),
            PriceButton(Theme.Buy, Art.Money, out var price, out var oldPrice).Named("BuyWithMoney").Main()
                .As(out var buy),
            PriceButton(Theme.Secondary, Art.Coin, out var coins, out var oldCoins)
                .Named("BuyWithCoins")
                .As(out var buyWithCoins),
            TextButton(Theme.Buy, ButtonText("", 22).As(out var offer)).Named("GetVehicle").As(out var special),
            TextButton(Theme.Primary, ButtonText("", 22).As(out var selectText), icon: Icons.Check)
                .Named("SelectVehicle")
                .Main()
                .As(out var select));

        // The object initialiser also builds the vehicle list and the versions card, so `list` and
        // `versions` exist only after this statement. The layout below needs both.
        var garage = new GarageManager
        {
            allVehicles = VehicleCatalogue.Shared,
            billingServiceManager = store,
            pushPanel = menu.Opens(menu.Garage),
            showPass = () => menu.Panels.PushPanel(menu.Pass),
            vehiclePreviewSpawnPoint = showroom.Stand,
            vehicleVisualPrefab = ListEntry,
            vehicleVisualParent = Row().Spaced(8).Padded(2).As(out var list),
            versionsSectionPanel = VersionsCard.Build(menu).As(out var versions),
            vehicleBrandImage = badge,
            vehicleBrandText = brand,
            vehicleModelText = model,
            powerText = power,
            powerSlider = powerBar,
            handlingText = handling,
            handlingSlider = handlingBar,
            topSpeedText = speed,
            topSpeedSlider = speedBar,
            accelerationText = acceleration,
            accelerationSlider = accelerationBar,
            brakeText = brake,
            brakeSlider = brakeBar,
            buyButton = buy,
            vehiclePriceText = price,
            vehicleOldPriceText = oldPrice,
            buyButtonWithCoins = buyWithCoins,
            vehiclePriceTextCoins = coins,
            vehicleOldPriceTextCoins = oldCoins,
            specialBuyButton = special,
            specialBuyButtonText = offer,
            selectButton = select,
            selectButtonText = selectText,
        };

        // The order must match the captions in the next statement, since the tab's index picks the
        // action: 0 runs InitializeGarage, 1 runs ShowPurchasedVehicles. A third caption without a
        // third action would end in an index error.
        Action[] listings = [garage.InitializeGarage, garage.ShowPurchasedVehicles];
        var tabs = Tabs(["All bikes", "Owned"], tab => listings[tab]());
        // The upper stack grows into the height that the scrolling vehicle list leaves free. Its
        // middle holds nothing, so the bike behind the panel stays in view.
        var body = Column(
            Stack(
                versions.Anchored(Anchor.TopLeft),
                tabs.Wide(260).Anchored(Anchor.BottomLeft, 4, 0),
                details.Spaced(9).Wide(304).Anchored(Anchor.TopRight)).Growing(),
            new ScrollArea(list, horizontal: true).Named("Vehicles"));
        // Fades from clear to nearly opaque, to set off the vehicle list. It is added before Fill
        // adds the body, so it lies behind the list and not over it.
        var shade = new BoxStyle(Theme.Night.WithAlpha(0)) { FadeTo = Theme.Night.WithAlpha(0.95f) };
        menu.Garage.Add(new Panel(shade).Tall(230).Anchored(Anchor.BottomEdge));
        // With `hidesShowroom` false, Fill gives the backing panel no page style, which would
        // otherwise cover the bike.
        menu.Fill(menu.Garage, "Garage", body.Spaced(8), hidesShowroom: false);

        // The vehicle ID is read at the click, not while building, so the garage opens on the
        // vehicle that is current at that moment.
        opener.Action = () => garage.OpenGarageWithVehicleID(PlayerOperations.Instance.currentVehicleID);
        // The store's event holds a reference to the garage from here on, so the manager lives at
        // least as long as the store.
        store.Changed += garage.UpdateGarageVisuals;
        showroom.Attach(garage);
        menu.Garage.Attach(
            new ShowroomView { garageManager = garage, cameraController = showroom.Camera, isGarage = true });
        // The home panel uses the same manager and camera but leaves `isGarage` unset, which is
        // how the two views are told apart.
        menu.Home.Attach(new ShowroomView { garageManager = garage, cameraController = showroom.Camera });
    }

    /// <summary>
    /// The bar runs from `least` to `best`, not from zero, which spreads out figures that lie close
    /// together. With handling's 15 to 40, a value of 27.5 lies halfway, while on a scale from 0 it
    /// would lie at more than two thirds.
    /// </summary>
    static Widget Stat(Sprite icon, float best, out Label text, out Slider bar, float least = 0)
    {
        (text, bar) = (Strong("", 16), ProgressBar(height: 8));
        (bar.Min, bar.Max) = (least, best);
        return Row(Icon(icon, 26, Theme.Muted), Column(text, bar).Spaced(3).Growing()).Spaced(10);
    }

    /// <summary>
    /// Both prices start empty and are handed out for the caller to pass on. The old price and its
    /// line share one stack, so one opacity dims them together.
    /// </summary>
    static Button PriceButton(BoxStyle style, Sprite currency, out Label price, out Label oldPrice)
    {
        // Stretches across the old price at half its height, striking it through whatever its
        // length.
        var strike = new Panel(new BoxStyle(Color.White)).Tall(1.5f).Anchored(new Anchor(Align.Stretch, Align.Center));
        return TextButton(style, ButtonText("Buy")).Holding(
            Spacer(),
            Stack(Strong("", 15).As(out oldPrice), strike).Set(it => it.Opacity = 0.7f),
            Figure(currency, ButtonText("").As(out price)));
    }

    /// <summary>
    /// Passed to the manager as a method, so each call makes a fresh entry with its own
    /// VehicleVisual. The bottom inset of 28 keeps the picture clear of the name, and the frame
    /// comes last so that it lies over the rest.
    /// </summary>
    static Button ListEntry() => TileButton(
            Theme.Glass with { Fill = Theme.Secondary.Fill, FadeTo = Theme.Sheet.FadeTo },
            null,
            Stack(Halo(Theme.Muted.WithAlpha(0.4f)), Picture(null).As(out var picture)).Padded(new Insets(8, 6, 8, 28)),
            Heading("", 16).As(out var name).Anchored(Anchor.Bottom, 0, 5),
            Stack(Icon(Icons.Check, 16))
                .Styled(new BoxStyle(Theme.Green.Shaded(0.85f), 11))
                .Sized(22, 22)
                .Anchored(Anchor.TopRight, 6, 6)
                .As(out var tick),
            new Panel(new BoxStyle(Color.Clear, 12) { Border = 3, BorderColor = Theme.Accent }).As(out var frame))
        .Sized(160, 118)
        .With(
            new VehicleVisual
            {
                vehicleImage = picture,
                vehicleName = name,
                purchasedTick = tick,
                previewedFrame = frame,
            });
}
