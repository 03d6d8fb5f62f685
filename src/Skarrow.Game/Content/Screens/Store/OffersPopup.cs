/*
 * Builds the popup with three offer cards side by side, and the separate starter panel that the
 * first card opens. The constructor registers the art, makes the cards, hands the bundle and its
 * countdown to an OfferTimer, and adds the popup to the menu. Cards, labels and the buy button
 * that the store needs later are exposed as properties.
 */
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
        // The cards start with empty images. Art is registered under the same type and level that
        // each card's UIShop carries, so a new type needs an entry here too.
        RegisterArt(ShopItemType.Money, Art.Money, ProductIds.Money(PurchaseGrants.StarterOfferMoney));
        RegisterArt(ShopItemType.Bundle, Icons.Crown, ProductIds.Kasawakie2H);
        RegisterArt(ShopItemType.Motorcycle, Icons.Helmet, ProductIds.Kasawakie2H);
        // Built before the starter card, because that card's button opens this panel instead of
        // buying at once.
        var starterPanel = menu.Root.Add(StarterOfferPanel.Build());
        Starter = Offer(
            Chip("ONE TIME", Theme.Gold), ShopItemType.Money, Theme.Green, "Starter offer",
            "Money, VIP plus, the premium pass and the Kasawakie 2H.",
            TextButton(Theme.Primary, StarterPrice, () => starterPanel.Active = true, Icons.Gift).Named("SeeStarter"));
        var bundle = Offer(
            Figure(Icons.Timer, Counter("").As(out var countdown), Theme.Red), ShopItemType.Bundle, Theme.Violet,
            "Superbike bundle", "The Kasawakie 2H together with VIP plus.",
            TextButton(Theme.Buy, BundlePrice, StoreScreen.Buys(ProductIds.Bundle))
                .Holding(ProductArt.Struck(BundleOldPrice)).Named("BuyBundle"));
        Bike = Offer(
            Chip("STORE ONLY", Theme.Accent), ShopItemType.Motorcycle, Theme.Accent, "Kasawakie 2H",
            "The winged superbike, by itself.", BuyBike);
        // The timer sits on a node of its own, not inside the bundle panel it is given.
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
    /// <summary>
    /// Property initialisers run before the constructor body, so these labels and BuyBike exist
    /// when the cards take them in.
    /// </summary>
    public Label StarterPrice { get; } = ButtonText("See it");
    public Label BundlePrice { get; } = ButtonText("Buy");
    public Label BundleOldPrice { get; } = Strong("", 16);
    public Button BuyBike { get; } = BuyButton("Buy", StoreScreen.Buys(ProductIds.Kasawakie2H)).Named("BuyBike");

    /// <summary>
    /// The enum member's name is the key: Money registers its icon as "Money", so renaming a member
    /// changes the key.
    /// </summary>
    static void RegisterArt(ShopItemType type, Sprite icon, string pictured)
    {
        StaticImageManager.Register($"{type}", icon);
        StaticImageManager.Register(UIShop.MainImageName($"{type}", ShopItemLevel.High), ProductArt.SpriteOf(pictured));
    }

    /// <summary>
    /// Three cards of 298 with two gaps of 16 take 926, inside the 980 given to the popup.
    /// </summary>
    static Panel Offer(Widget flag, ShopItemType type, Color color, string title, string text, Button button) => Column(
            Row(Icon(null, 28).As(out var left), Spacer(), flag, Spacer(), Icon(null, 28).As(out var right)).Tall(30),
            Stack(Halo(color.WithAlpha(0.45f)), Picture(null).As(out var picture)).Growing(),
            Title(title, 26).Centered(),
            Paragraph(text, 17).Tall(48),
            button)
        .Styled(Theme.Tile(color)).Padded(18, 16).Sized(298, 400)
        .With(new UIShop
        {
            shopItemType = type,
            shopItemLevel = ShopItemLevel.High,
            shopItemMainImage = picture,
            shopItemIcon1 = left,
            shopItemIcon2 = right,
        });
}
