/*
 * Assembles the store: the product shelf, the panel for buying money, the offers and membership
 * popups, and the VIP badge on the home screen. Build creates the popups first, then passes their
 * buttons, cards and labels to one BillingServiceManager, which it attaches to a node and returns.
 * Buys supplies the purchase action for buttons here and in both popups.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Content.Screens.MainMenu;
using Skarrow.Game.Frontend;
using Skarrow.Game.Garage.Advertising;
using Skarrow.Game.Garage.Store;
using Skarrow.Game.Platform.Purchasing;
using Skarrow.Protocol.Web;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens.Store;

/// <summary>The store's panel and the popups that belong to it.</summary>
static class StoreScreen
{
    public static BillingServiceManager Build(MenuFrame menu, HomeScreen home, Button buyPass)
    {
        // One set of cards serves two users: MoneyPanel lays out their buttons, and the manager
        // keeps the same objects in moneyBuyObjects.
        ProductVisuals[] packs =
            [.. BillingServiceManager.MoneyPanelPacks.Select(amount => ProductCard(ProductIds.Money(amount), 222))];
        var offers = new OffersPopup(menu);
        var plans = new VipPlansPopup(menu);
        // productPrefab is a factory, not a finished card: each call builds a new one for the
        // given ID.
        var store = new BillingServiceManager
        {
            productsParent = Grid(7).Spaced(10).As(out var shelf),
            productPrefab = id => ProductCard(id, 262),
            moneyBuyPanel = menu.Root.Add(MoneyPanel(packs)),
            moneyBuyObjects = packs,
            buyZureZareButton = buyPass,
            buyVip1Button = plans.BuyVip,
            buyVip2Button = plans.BuyVipPlus,
            buyKasawakie2HButton = offers.BuyBike,
            kasawakie2HGarageButton = offers.Bike,
            starterOfferCard = offers.Starter,
            starterOfferPrice = offers.StarterPrice,
            offerOldPrice = offers.BundleOldPrice,
            offerNewPrice = offers.BundlePrice,
        };
        // The pass button belongs to the caller and gets its purchase action only here.
        buyPass.Action = Buys(ProductIds.Pass);
        // Must come before the Restore button is built below, as that button takes the delegate's
        // current value. The task is not awaited.
        menu.RestorePurchases = () => store.RestorePurchases().Forget();
        menu.Fill(menu.Store, "Store", Column(
            Scrolling(shelf),
            Row(
                Video(),
                SecondaryButton("Coupon", () => PopupManager.ShowPopup(PopupManager.PopupType.Coupon), Icons.Gift),
                SecondaryButton("Restore", menu.RestorePurchases, Icons.Refresh),
                Spacer(),
                Caption("This is a test store: nothing here costs real money.")).Padded(6, 0)));
        home.Badges.Add(Badge());
        menu.Root.Add(new Node("Store").With(store));
        return store;
    }

    /// <summary>
    /// Returns an action without buying anything. Billing.Instance is looked up at each press, so
    /// buttons can be built before it is set.
    /// </summary>
    public static Action Buys(string productId) => () => Billing.Instance.Buy(productId);

    static Button Video() =>
        VideoButton($"Watch for {Figures.Whole(InitializeMobileAds.VideoMoney)}", InitializeMobileAds.CheckRewardedVideoStatus)
            .Named("WatchVideo");

    static Canvas MoneyPanel(ProductVisuals[] packs)
    {
        // Created before its content, because the close action captures it.
        var panel = new Canvas("MoneyPanel", SortOrders.Popups + 1).Hidden();
        return panel.Holding(Modal(Popup(
            "Need more money?", Art.Money, 780, () => panel.Active = false,
            Grid(3, packs.Select(pack => pack.cardButton)),
            Video().Wide(280))));
    }

    /// <summary>
    /// The struck list price starts hidden, and the name and price start empty. ProductVisuals
    /// holds them all, along with the card itself, which is why the card is captured just before
    /// attaching.
    /// </summary>
    static ProductVisuals ProductCard(string id, float height) => TileButton(
            Theme.Tile(ProductArt.ColorOf(id)),
            null,
            Column(
                Overline(ProductArt.KindOf(id)).Tinted(Color.White.WithAlpha(0.8f)).Centered(),
                ProductArt.Of(id).Growing(),
                Heading("", 17).Centered().As(out var name),
                TextButton(Theme.Buy, ButtonText("").As(out var price))
                    .Holding(ProductArt.Struck(Strong("", 15).As(out var listPrice)).Hidden())
                    .Tall(40).As(out var buy)).Spaced(6))
        .Padded(10, 12).Tall(height).Named(id).As(out var card)
        .Attach(new ProductVisuals
        {
            productName = name,
            productPrice = price,
            withoutDiscountPrice = listPrice,
            purchaseButton = buy,
            cardButton = card,
        });

    /// <summary>
    /// The icon starts empty and the glow clear; the controller gets both, with one crown for each
    /// tier and a faint one as default.
    /// </summary>
    static Panel Badge() => Stack(Halo(Color.Clear).As(out var glow), Icon(null, 22).As(out var icon))
        .Sized(26, 24).Named("VipBadge")
        .With(new SubsciptionTypeIconController
        {
            icon = icon,
            glow = glow,
            defaultIcon = Crown(Theme.Muted.WithAlpha(0.35f)),
            vipIcon = Crown(Theme.Gold),
            vipPlusIcon = Crown(ProductArt.Platinum),
        });

    /// <summary>
    /// A crown of 62 centred at (32, 32) leaves a margin of 1 on each side of the 64 square.
    /// </summary>
    static Drawing Crown(Color color) => new(64, 64, Shape.Icon(Icons.Crown, 32, 32, 62, color));
}
