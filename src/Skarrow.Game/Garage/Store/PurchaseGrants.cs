/*
 * Turns a product id into its benefits on the player's record: money, a VIP level, vehicles, the
 * premium pass, unlimited tickets or the removal of ads. Grant is the way in for a bought or
 * restored product, and hands the starter offer on to GrantStarterOffer; the VIP plus part is
 * shared by three products. The offer's money is guarded by two marks, the pending flag in the
 * secure preferences and isStarterOfferUsed on the player, so a repeated call gives the rest again
 * but not the money.
 */
using Skarrow.Game.Catalogue;
using Skarrow.Game.Missions.Tasks;
using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Advertising;
using Skarrow.Game.Platform.Purchasing;
using Skarrow.Game.Profile;
using Skarrow.Protocol.Web;

namespace Skarrow.Game.Garage.Store;

/// <summary>What each product gives the player. It lives for the run; the store's screen only asks it.</summary>
public sealed class PurchaseGrants(PlayerOperations player, TicketPurse tickets, MotoTaskManager tasks)
{
    public const string BundleOwnedKey = "h2r_vip2";
    public const string PendingRewardKey = "StarterOffer_PendingReward";
    public const int StarterOfferMoney = 50_000;

    public static PurchaseGrants Current => App.Current.Slots.Get<PurchaseGrants>();

    /// <summary>Gives what the product holds. A restore gives it again, and counts for no task.</summary>
    public void Grant(string productId, bool isRestore)
    {
        Log.Info($"Rewarding purchase for product ID: {productId}");
        if (!isRestore)
            tasks.OnInGamePurchase();
        switch (productId)
        {
            // The guard finds the id in the table and takes out its amount in one step, so a new
            // money pack needs no case of its own.
            case var _ when ProductIds.MoneyPacks.TryGetValue(productId, out int amount):
                player.AddMoney(amount, withoutMissionIncrease: true, withoutBonus: true);
                break;
            case ProductIds.Vip:
                // Takes the higher of the two levels, so granting or restoring this tier does not
                // lower a player who already stands above it.
                player.AddVip(Math.Max(VipTier.VipLevel, player.vipLevel));
                break;
            case ProductIds.VipPlus:
                GrantVipPlus();
                break;
            case ProductIds.Bundle:
                player.AddVehicleToPurchaseList(VehicleIds.Kasawakie2H);
                GrantVipPlus();
                break;
            case ProductIds.Kasawakie2H:
                player.AddVehicleToPurchaseList(productId);
                Prefs.Secure.SetBool(BundleOwnedKey, true);
                break;
            case ProductIds.Hayabusan or ProductIds.Diaveles:
                player.AddVehicleToPurchaseList(productId);
                break;
            case ProductIds.Pass:
                player.UpdateBattlePassPremiumStatus(true);
                break;
            case ProductIds.RemoveAds:
                Ads.Service.RemoveAds();
                break;
            case ProductIds.StarterOffer:
                // The offer's own panel may never have heard of the purchase.
                if (!isRestore && !player.isStarterOfferUsed)
                    Prefs.Secure.SetInt(PendingRewardKey, 1);
                // Gives nothing unless the store itself lists the offer as purchased. A restore
                // sets no flag above, so it pays money only if an earlier purchase left the flag
                // at 1.
                GrantStarterOffer();
                break;
            default:
                Log.Error($"Unknown productId: {productId}");
                break;
        }
        player.UpdateMainMenuUI();
    }

    /// <summary>A bought starter offer gives its contents, and its money once.</summary>
    public void GrantStarterOffer()
    {
        if (!Billing.Instance.IsPurchased(ProductIds.StarterOffer))
            return;
        GrantVipPlus();
        player.AddVehicleToPurchaseList(VehicleIds.Kasawakie2H);
        player.UpdateBattlePassPremiumStatus(true);
        if (Prefs.Secure.GetInt(PendingRewardKey) != 1 || player.isStarterOfferUsed)
        {
            Log.Info("Reward for starter offer already given or not pending.");
            return;
        }
        player.AddMoney(StarterOfferMoney, withoutMissionIncrease: false, withoutBonus: false);
        // This is the lasting mark: the pending flag is raised again only while it is false.
        player.isStarterOfferUsed = true;
        Prefs.Secure.SetInt(PendingRewardKey, 0);
    }

    void GrantVipPlus()
    {
        player.AddVip(VipTier.PlusLevel);
        Prefs.Secure.SetBool(BundleOwnedKey, true);
        tickets.MakeUnlimited();
    }
}
