using Skarrow.Engine.Ui;
using Skarrow.Game.Content.Screens.MainMenu;
using Skarrow.Game.Garage.Store;
using Skarrow.Protocol.Web;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens.Store;

/// <summary>The starter offer, the bundle with its countdown, and the bundle's motorcycle by itself.</summary>
sealed class OffersPopup
{
    public OffersPopup(MenuFrame menu)
    {
        var starterPanel = menu.Root.Add(StarterOfferPanel.Build());
        Starter = Offer(
            Chip("ONE TIME", Theme.Gold), ProductIds.Money(BillingServiceManager.StarterOfferMoney), "Starter offer",
            "Money, VIP plus, the premium pass and the Kasawakie 2H.",
            TextButton(Theme.Primary, StarterPrice, () => starterPanel.Active = true, Icons.Gift).Named("SeeStarter"));
        var bundle = Offer(
            Figure(Icons.Timer, Counter("").As(out var countdown), Theme.Red), ProductIds.Kasawakie2H,
            "Superbike bundle", "The Kasawakie 2H together with VIP plus.",
            TextButton(Theme.Buy, BundlePrice, StoreScreen.Buys(ProductIds.Bundle))
                .Holding(ProductArt.Struck(BundleOldPrice)).Named("BuyBundle"));
        Bike = Offer(
            Chip("STORE ONLY", Theme.Accent), ProductIds.Kasawakie2H, "Kasawakie 2H",
            "The winged superbike, by itself.", BuyBike);
        menu.Root.Add(new Node("Offer timer").With(new OfferTimer { offerTimerText = countdown, offerPanel = bundle }));
        menu.Popups.offersObject = menu.AddPopup("OffersPopup", close => Popup(
            "Offers", Icons.Offer, 980, close,
            Row(Starter, bundle, Bike).Spaced(16).Justified(Align.Center),
            Row(
                Caption("Offers that you own are not shown. There is more in the store."),
                Spacer(),
                SecondaryButton("To the store", menu.Opens(menu.Store), Icons.Store))));
    }

    public Panel Starter { get; }
    public Panel Bike { get; }
    public Label StarterPrice { get; } = ButtonText("See it");
    public Label BundlePrice { get; } = ButtonText("Buy");
    public Label BundleOldPrice { get; } = Strong("", 16);
    public Button BuyBike { get; } = BuyButton("Buy", StoreScreen.Buys(ProductIds.Kasawakie2H)).Named("BuyBike");

    static Panel Offer(Widget flag, string pictured, string title, string text, Button button) => Column(
        Row(flag).Justified(Align.Center).Tall(30),
        ProductArt.Of(pictured).Growing(),
        Title(title, 26).Centered(),
        Paragraph(text, 17).Tall(48),
        button).Styled(Theme.Tile(ProductArt.ColorOf(pictured))).Padded(18, 16).Sized(298, 400);
}
