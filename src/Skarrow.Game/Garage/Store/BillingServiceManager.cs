/*
 * Runs the menu's store from the player's record and the billing service. Once the record is
 * loaded, CheckInitialization starts billing, and StoreReady then leads to
 * OnInitializeStoreComplete, which applies owned benefits and fills the panels. Purchased leads to
 * OnTransactionStateChange, which grants the product and calls RefreshStoreUI again. Each refresh
 * rebuilds the cards and captions from IsOwned and current prices, then raises Changed for other
 * views.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Frontend;
using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Advertising;
using Skarrow.Game.Platform.Purchasing;
using Skarrow.Game.Profile;
using Skarrow.Protocol.Web;

namespace Skarrow.Game.Garage.Store;

/// <summary>The menu's store: its cards and buttons, and the delivery of what was bought.</summary>
public sealed partial class BillingServiceManager : Component, IGarageStore
{
    /// <summary>
    /// Paired by position with moneyBuyObjects, so the order here must match the cards. The first
    /// amount is also the base that the list prices of the others are scaled from, and must not be
    /// zero.
    /// </summary>
    public static readonly int[] MoneyPanelPacks = [5_000, 10_000, 20_000, 50_000, 100_000, 200_000];

    public required Node productsParent, moneyBuyPanel;
    public required Func<string, ProductVisuals> productPrefab;
    public required Button buyZureZareButton, buyVip1Button, buyVip2Button, buyKasawakie2HButton;
    public required Node kasawakie2HGarageButton, starterOfferCard;
    public required Label offerOldPrice, offerNewPrice, starterOfferPrice;
    public required IReadOnlyList<ProductVisuals> moneyBuyObjects;

    /// <summary>Prices have arrived, or something was granted.</summary>
    public event Action? Changed;

    static Billing Billing => Billing.Instance;
    static PlayerOperations Player => PlayerOperations.Instance;

    public void ShowMoneyBuyPanel() => moneyBuyPanel.Active = true;

    public string? PriceTextOf(string productID) => Billing.PriceTextOf(productID);

    public void Buy(string productID) => Billing.Buy(productID);

    /// <summary>
    /// The record may be loaded before this starts or only later, so the same check runs here and
    /// on LoadFinished.
    /// </summary>
    protected override void OnStart() => CheckInitialization();

    protected override void OnEnable()
    {
        Billing.StoreReady += OnInitializeStoreComplete;
        Billing.Purchased += OnTransactionStateChange;
        Player.LoadFinished += CheckInitialization;
    }

    protected override void OnDisable()
    {
        Billing.StoreReady -= OnInitializeStoreComplete;
        Billing.Purchased -= OnTransactionStateChange;
        Player.LoadFinished -= CheckInitialization;
    }

    // A grant into a record that is still to be loaded would be lost with it.
    static void CheckInitialization()
    {
        if (Player.IsDataLoaded)
            Billing.Initialize().Forget();
    }

    /// <summary>Bought, by itself or as a part of something else.</summary>
    static bool IsOwned(string productId) => Billing.IsPurchased(productId) || productId switch
    {
        ProductIds.Vip => Player.Vip != VipTier.None || Billing.IsPurchased(ProductIds.VipPlus),
        ProductIds.VipPlus => Player.Vip == VipTier.Plus,
        ProductIds.RemoveAds => Player.Vip.IsAdFree,
        ProductIds.Pass => Player.isBattlePassPremium,
        _ => Player.purchasedVehicleIDs.Contains(productId),
    };

    /// <summary>
    /// The button needs a Label among its direct children; without one, First throws.
    /// </summary>
    static void Caption(Button button, string text) => button.Children.OfType<Label>().First().Text = text;

    void OnInitializeStoreComplete()
    {
        // IsOwned and the grants below read the player's record, so nothing is done until it is
        // loaded.
        if (!Player.IsDataLoaded)
            return;
        // The ads service remembers this on one device only.
        if (IsOwned(ProductIds.RemoveAds))
            Ads.Service.RemoveAds();
        // Comes before RefreshStoreUI, which reads ownership afresh, so that whatever this grants
        // is already counted in the cards.
        PurchaseGrants.Current.GrantStarterOffer();
        InitializeMoneyBuyPanel();
        RefreshStoreUI();
        ReportInvalidProducts();
    }

    static void ReportInvalidProducts()
    {
        // Collects the ids that the game knows but the store does not return; each is reported as
        // an error of its own.
        string[] invalid = [.. ProductIds.All.Where(id => Billing.Find(id) is null)];
        Log.Info($"Total invalid products: {invalid.Length}");
        if (invalid.Length > 0)
            Log.Info("Here are the invalid product ids:");
        foreach (var (index, id) in invalid.Index())
        {
            Log.Info($"[{index}]: {id}");
            DesignAnalytics.Error(Severity.Critical, $"Invalid Product ID: {id}");
        }
    }

    void RefreshStoreUI()
    {
        // ToList takes a copy, so that destroying cards cannot disturb the loop over the children.
        foreach (var card in productsParent.Children.ToList())
            card.Hidden().Destroy();
        foreach (var product in Billing.Products.OrderBy(product => product.Price))
        {
            // The bundle and the starter offer have their own places, filled by RefreshOffers, and
            // owned products get no card.
            if (product.Id is ProductIds.Bundle or ProductIds.StarterOffer || IsOwned(product.Id))
                continue;
            var card = productPrefab(product.Id);
            card.Show(product, TitleOf(product));
            productsParent.Add(card.Node);
        }
        RefreshOffers();
        CheckVipStatus();
        // Raised last, so that listeners find the cards, offers and captions up to date.
        Changed?.Invoke();
    }

    void RefreshOffers()
    {
        // The bundle's old price is the sum of its parts bought singly: a bike at 6.00 and VIP
        // plus at 5.00 give 11.00. The currency symbol is taken from the bike's product.
        decimal separately = Billing.PriceOf(ProductIds.Kasawakie2H) + Billing.PriceOf(ProductIds.VipPlus);
        offerOldPrice.Text = Billing.PriceText(Billing.Find(ProductIds.Kasawakie2H)?.CurrencySymbol, separately);
        offerNewPrice.Text = PriceTextOf(ProductIds.Bundle) ?? "";
        starterOfferPrice.Text = PriceTextOf(ProductIds.StarterOffer) ?? "";
        starterOfferCard.Active = !IsOwned(ProductIds.StarterOffer);
        kasawakie2HGarageButton.Active = !IsOwned(ProductIds.Kasawakie2H);
        Caption(buyKasawakie2HButton, PriceTextOf(ProductIds.Kasawakie2H) ?? "");
        buyZureZareButton.Active = !IsOwned(ProductIds.Pass);
    }

    void InitializeMoneyBuyPanel()
    {
        decimal basePrice = Billing.PriceOf(ProductIds.Money(MoneyPanelPacks[0]));
        foreach (var (card, amount) in moneyBuyObjects.Zip(MoneyPanelPacks))
        {
            // A pack that the store lacks leaves its card as it was, and the later pairs keep
            // their places.
            if (Billing.Find(ProductIds.Money(amount)) is not { } product)
                continue;
            card.Show(product, TitleOf(product));
            // What the amount would cost at the first pack's rate. If 5,000 costs 1.00, then
            // 20,000 lists at 1.00 * 20,000 / 5,000 = 4.00, shown as the old price only if the
            // pack sells for less. The first pack lists at its own price, so its old price stays
            // hidden.
            decimal listPrice = basePrice * amount / MoneyPanelPacks[0];
            card.withoutDiscountPrice.Text = Billing.PriceText(product.CurrencySymbol, listPrice);
            card.withoutDiscountPrice.Parent!.Active = listPrice > product.Price;
        }
    }

    // The store writes its figures one way for everyone; the packs are named here, as the other figures are written.
    static string TitleOf(Product product) => ProductIds.MoneyPacks.TryGetValue(product.Id, out int amount)
        ? $"{Figures.Whole(amount)} money"
        : product.Title.Replace("(Skarrow)", "");

    void CheckVipStatus()
    {
        // Plus counts as owning VIP too, so it disables both buttons. With plain VIP the first
        // reads "Current" and the second still sells the upgrade; with neither, both show prices.
        var (hasVip, hasPlus) = (IsOwned(ProductIds.Vip), IsOwned(ProductIds.VipPlus));
        (buyVip1Button.Interactable, buyVip2Button.Interactable) = (!hasVip, !hasPlus);
        string vipCaption = hasVip ? "Current" : PriceTextOf(ProductIds.Vip) ?? "";
        Caption(buyVip1Button, hasPlus ? "Cannot be purchased" : vipCaption);
        Caption(buyVip2Button, hasPlus ? "Current" : PriceTextOf(ProductIds.VipPlus) ?? "");
    }
}
