using Skarrow.Game.Catalogue;
using Skarrow.Game.Missions.Tasks;
using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Advertising;
using Skarrow.Game.Platform.Purchasing;
using Skarrow.Game.Platform.Sheets;
using Skarrow.Game.Profile;
using Skarrow.Protocol.Web;

namespace Skarrow.Game.Garage.Store;

// What each product gives, and how it comes to be given exactly once.
public sealed partial class BillingServiceManager
{
    public const string BundleOwnedKey = "h2r_vip2";
    public const string PendingRewardKey = "StarterOffer_PendingReward";
    public const int StarterOfferMoney = 50_000;

    public async Task RestorePurchases()
    {
        if (await Billing.Restore() is not { } restored || !Player.IsDataLoaded)
            return;
        foreach (var (purchase, isVerified) in restored)
        {
            Log.Info($"Total restored products: {restored.Count} products. Product ID: {purchase.ProductId}");
            if (isVerified)
                RewardPurchase(purchase.ProductId, isRestore: true);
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
            RewardPurchase(product.Id, isRestore: false);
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

    static void RewardPurchase(string productId, bool isRestore)
    {
        Log.Info($"Rewarding purchase for product ID: {productId}");
        if (!isRestore)
            MotoTaskManager.Instance.OnInGamePurchase();
        switch (productId)
        {
            case var _ when ProductIds.MoneyPacks.TryGetValue(productId, out int amount):
                Player.AddMoney(amount, withoutMissionIncrease: true, withoutBonus: true);
                break;
            case ProductIds.Vip:
                Player.AddVip(Math.Max(VipTier.VipLevel, Player.vipLevel));
                break;
            case ProductIds.VipPlus:
                GrantVipPlus();
                break;
            case ProductIds.Bundle:
                Player.AddVehicleToPurchaseList(VehicleIds.Kasawakie2H);
                GrantVipPlus();
                break;
            case ProductIds.Kasawakie2H:
                Player.AddVehicleToPurchaseList(productId);
                Prefs.Secure.SetBool(BundleOwnedKey, true);
                break;
            case ProductIds.Hayabusan or ProductIds.Diaveles:
                Player.AddVehicleToPurchaseList(productId);
                break;
            case ProductIds.Pass:
                Player.UpdateBattlePassPremiumStatus(true);
                break;
            case ProductIds.RemoveAds:
                Ads.Service.RemoveAds();
                break;
            case ProductIds.StarterOffer:
                // The offer's own panel may never have heard of the purchase.
                if (!isRestore && !Player.isStarterOfferUsed)
                    Prefs.Secure.SetInt(PendingRewardKey, 1);
                CheckStarterOfferAndRewardPlayer();
                break;
            default:
                Log.Error($"Unknown productId: {productId}");
                break;
        }
        Player.UpdateMainMenuUI();
    }

    static void GrantVipPlus()
    {
        Player.AddVip(VipTier.PlusLevel);
        Prefs.Secure.SetBool(BundleOwnedKey, true);
        TicketPurse.Current.MakeUnlimited();
    }

    static void CheckStarterOfferAndRewardPlayer()
    {
        if (!Billing.IsPurchased(ProductIds.StarterOffer))
            return;
        GrantVipPlus();
        Player.AddVehicleToPurchaseList(VehicleIds.Kasawakie2H);
        Player.UpdateBattlePassPremiumStatus(true);
        if (Prefs.Secure.GetInt(PendingRewardKey) != 1 || Player.isStarterOfferUsed)
        {
            Log.Info("Reward for starter offer already given or not pending.");
            return;
        }
        Player.AddMoney(StarterOfferMoney, withoutMissionIncrease: false, withoutBonus: false);
        Player.isStarterOfferUsed = true;
        Prefs.Secure.SetInt(PendingRewardKey, 0);
    }
}
