/*
 * Shows the starter offer's price beside a doubled one and follows the store's events while the
 * panel is enabled. A purchase of the offer raises the pending flag that PurchaseGrants reads,
 * then closes the panel just as the popup's Yes button does. The close button first opens the
 * confirmation popup, where Yes hides the whole panel and No hides only the popup. Both answers
 * end in the rating prompt.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Purchasing;
using Skarrow.Game.Platform.Sheets;
using Skarrow.Game.Profile;
using Skarrow.Game.Tutorial;
using Skarrow.Protocol.Web;

namespace Skarrow.Game.Garage.Store;

/// <summary>The starter offer's panel: it sells the offer, and asks once more before it lets the player go.</summary>
public sealed class StarterOfferButton : Component
{
    /// <summary>
    /// These ids are priced one by one for the popup's comparison. They mirror what
    /// PurchaseGrants.GrantStarterOffer gives, so a change to one side alone would make the shown
    /// saving wrong.
    /// </summary>
    static readonly string[] Content =
    [
        ProductIds.Kasawakie2H, ProductIds.VipPlus, ProductIds.Pass,
        ProductIds.Money(PurchaseGrants.StarterOfferMoney),
    ];

    public required Label priceText, normalPriceText;
    public required Button closeOfferButton, confirmationPopupYesButton, confirmationPopupNoButton;
    public required Node confirmationPopup;
    public required Label confirmationPopupHeaderText, confirmationPopupPriceText, confirmationPopupSavedText;

    static Billing Billing => Billing.Instance;
    static Product? Offer => Billing.Find(ProductIds.StarterOffer);

    public static void BuyStarterOffer()
    {
        Log.Info($"Attempting to buy StarterOffer product with ID: {ProductIds.StarterOffer}");
        Billing.Buy(ProductIds.StarterOffer);
    }

    protected override void OnCreate()
    {
        closeOfferButton.Action = OnCloseOfferButtonClicked;
        confirmationPopupYesButton.Action = OnConfirmationYes;
        confirmationPopupNoButton.Action = OnConfirmationNo;
        confirmationPopup.Active = false;
    }

    protected override void OnStart()
    {
        // Not awaited, so the product may still be unknown when the next line runs. StoreReady
        // then calls UpdatePrice again.
        Billing.Initialize().Forget();
        UpdatePrice();
    }

    protected override void OnEnable()
    {
        Billing.StoreReady += UpdatePrice;
        Billing.Purchased += OnTransactionStateChange;
    }

    protected override void OnDisable()
    {
        Billing.StoreReady -= UpdatePrice;
        Billing.Purchased -= OnTransactionStateChange;
    }

    void UpdatePrice()
    {
        if (Offer is not { } offer)
            return;
        priceText.Text = Billing.PriceTextOf(offer.Id)!;
        normalPriceText.Text = Billing.PriceText(offer.CurrencySymbol, offer.Price * 2);
    }

    void OnTransactionStateChange(Purchase purchase)
    {
        // The test store sells under the game's own product ids.
        Log.Info($"StarterOffer Product ID: {purchase.ProductId} Platform ID: {purchase.ProductId}");
        if (purchase.ProductId == ProductIds.StarterOffer)
            MarkRewardPending();
        Log.Info($"Buy StarterOffer product with id:{purchase.ProductId} finished successfully.");
    }

    // The grants come at the store's next start, which may be after a restart: the flag goes to disk at once.
    void MarkRewardPending()
    {
        // If the offer has been used, the flag stays as it is and the panel only closes.
        if (!PlayerOperations.Instance.isStarterOfferUsed)
        {
            Prefs.Secure.SetInt(PurchaseGrants.PendingRewardKey, 1);
            Prefs.Secure.Flush();
            Log.Info("StarterOffer reward flag set. Reward will be given in main menu.");
        }
        OnConfirmationYes();
    }

    void OnCloseOfferButtonClicked()
    {
        // A product the store does not know counts as price 0 without a symbol, so the popup can
        // still open.
        var (price, symbol) = (Offer?.Price ?? 0, Offer?.CurrencySymbol);
        decimal full = 2 * Content.Sum(Billing.PriceOf);
        // With parts that add up to 20, full is 40, and an offer at 10 gives 100 - 10 / 40 * 100 =
        // 75% off. The guard matters while no part has a price, because a decimal division by zero
        // throws.
        decimal discount = full > 0 ? 100 - price / full * 100 : 0;
        confirmationPopupHeaderText.Text =
            $"<size=150%><b>WAIT!</b></size>\n<size=180%><color=#FFD700><b>{discount:0.0}% OFF</b></color></size>";
        confirmationPopupPriceText.Text =
            full > 0 ? $"<size=140%><color=#B80000><b>{Billing.PriceText(symbol, full)}</b></color></size>" : "";
        confirmationPopupSavedText.Text =
            $"<size=130%><color=#00FF00><b>Current price: {Billing.PriceText(symbol, price)}</b></color></size>\n"
            + $"(You saved: {Billing.PriceText(symbol, full - price)})";
        confirmationPopup.Active = true;
        Log.Info($"Discount percentage: {discount:0.0}% | Saved: {full - price:0.00} {symbol}");
    }

    void OnConfirmationYes()
    {
        Node.Active = false;
        // Hides the popup as well, which would otherwise still be active when the panel is next
        // shown.
        OnConfirmationNo();
    }

    void OnConfirmationNo()
    {
        confirmationPopup.Active = false;
        Find.First<TutorialFlowManager>()?.HideAllControlButtons();
        if (TutorialManager.Instance is { } tutorial)
            tutorial.ShowRatePopup();
        else
            RatingPrompt.Show();
    }
}
