/*
 * Offers VIP plus on a button and listens to Billing's Purchased event while enabled, whichever
 * screen started the purchase. RewardVip2 then raises the player's tier and hides the button.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Platform.Purchasing;
using Skarrow.Game.Profile;
using Skarrow.Protocol.Web;

namespace Skarrow.Game.Garage.Store;

/// <summary>Sells VIP plus during a ride. It takes effect at once; the menu's store reports and finishes it.</summary>
public sealed class IAPButton : Component
{
    public required Label priceText;

    public static void BuyVip2() => Billing.Instance.Buy(ProductIds.VipPlus);

    /// <summary>
    /// Keeps the label's existing text while the store has no price for the product.
    /// </summary>
    protected override void OnStart() =>
        priceText.Text = Billing.Instance.PriceTextOf(ProductIds.VipPlus) ?? priceText.Text;

    protected override void OnEnable() => Billing.Instance.Purchased += OnTransactionStateChange;

    protected override void OnDisable() => Billing.Instance.Purchased -= OnTransactionStateChange;

    void OnTransactionStateChange(Purchase purchase)
    {
        Log.Info($"Product ID: {purchase.ProductId} Platform ID: {purchase.ProductId}");
        RewardVip2(purchase.ProductId);
        Log.Info($"Buy product with id:{purchase.ProductId} finished successfully.");
    }

    void RewardVip2(string productID)
    {
        // Purchased reports other products too, and those must neither grant VIP nor hide the
        // button.
        if (productID != ProductIds.VipPlus)
            return;
        PlayerOperations.Instance.AddVip(2);
        Node.Active = false;
    }
}
