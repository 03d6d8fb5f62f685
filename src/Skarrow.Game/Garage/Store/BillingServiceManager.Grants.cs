using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Purchasing;
using Skarrow.Game.Platform.Sheets;
using Skarrow.Protocol.Web;

namespace Skarrow.Game.Garage.Store;

// How each purchase comes to be given exactly once; what it gives is the grants' to say.
public sealed partial class BillingServiceManager
{
    public async Task RestorePurchases()
    {
        if (await Billing.Restore() is not { } restored || !Player.IsDataLoaded)
            return;
        foreach (var (purchase, isVerified) in restored)
        {
            Log.Info($"Total restored products: {restored.Count} products. Product ID: {purchase.ProductId}");
            if (isVerified)
                PurchaseGrants.Current.Grant(purchase.ProductId, isRestore: true);
        }
        NamedAnalytics.Event("restore_purchases", ("total_restored_products", restored.Count));
        Log.Info("Saved data after restoring purchases.");
        Player.SaveData().Forget();
        // The player may have gone for a ride meanwhile.
        if (IsDestroyed)
            return;
        RefreshStoreUI();
        Dialogs.Instance.Show(new Dialog(
            DialogKind.Alert,
            "Restore purchases",
            restored.Count == 0 ? "There is nothing to restore." : "Your purchases are restored.",
            new Choice("OK", ChoiceRole.Cancel)));
    }

    // The purchase's number is saved together with its grant, so the record itself tells whether it was given.
    void OnTransactionStateChange(Purchase purchase)
    {
        if (!Player.IsDataLoaded)
            return;
        if (Billing.Find(purchase.ProductId) is not { } product)
        {
            Log.Error($"Product not found: {purchase.ProductId}");
            return;
        }
        if (!Player.grantedPurchases.Contains(purchase.Id))
        {
            Log.Info($"Product ID: {product.Id} Platform ID: {purchase.ProductId}");
            float moneyBefore = Player.money;
            PurchaseGrants.Current.Grant(product.Id, isRestore: false);
            // The mark comes after the grant, so that a grant that fails is never stored as given.
            Player.grantedPurchases.Add(purchase.Id);
            Player.NoteGrant(purchase.Id, Player.money - moneyBefore);
            Report(product, purchase);
            Log.Info($"Buy product with id:{product.Id} finished successfully.");
            RefreshStoreUI();
        }
        FinishOnceSaved(purchase).Forget();
    }

    static async Task FinishOnceSaved(Purchase purchase)
    {
        if (await Player.SaveData())
            await Billing.Finish(purchase);
    }

    static void Report(Product product, Purchase purchase)
    {
        DesignAnalytics.Business(
            product.CurrencyCode, (int)product.Price, $"{product.Kind}", product.Id, purchase.Receipt);
        NamedAnalytics.Purchase(product.Id, (double)product.Price, product.CurrencyCode);
    }
}
