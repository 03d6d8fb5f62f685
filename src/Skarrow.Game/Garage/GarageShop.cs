using Skarrow.Game.Catalogue;
using Skarrow.Game.Missions.Tasks;
using Skarrow.Game.Platform;
using Skarrow.Game.Profile;

namespace Skarrow.Game.Garage;

/// <summary>How a payment in the garage ended.</summary>
public enum Sale { Sold, NotForSale, TooDear }

/// <summary>
/// The garage's rules of sale, for the run: prices in money and coins, paying, counting the purchase for the tasks
/// and reporting it. The garage's screen binds its buttons to it and shows what it answers.
/// </summary>
public sealed class GarageShop(PlayerOperations player, VehicleListData catalogue, MotoTaskManager tasks)
{
    public const int MoneyPerCoin = 1000;

    /// <summary>The struck-out price beside each real one.</summary>
    public const float OldPriceFactor = 1.5f;

    public static GarageShop Current => App.Current.Slots.Get<GarageShop>();

    /// <summary>0 for an id that is not in the catalogue.</summary>
    public float PriceOf(string vehicleID) => catalogue.Find(vehicleID)?.vehiclePrice ?? 0;

    public int CoinPriceOf(string vehicleID) => (int)PriceOf(vehicleID) / MoneyPerCoin;

    /// <summary>Sold here: in the catalogue, and not the player's yet.</summary>
    public bool IsForSale(string vehicleID) =>
        catalogue.Find(vehicleID) is not null && !player.purchasedVehicleIDs.Contains(vehicleID);

    /// <summary>How a vehicle that the garage does not sell for money or coins is had; null for one that it does.</summary>
    /// <param name="storePrice">The store's price of one sold there, if the store has one.</param>
    public static string? SpecialOfferOf(VehicleData vehicle, string? storePrice) => vehicle switch
    {
        { isIAP: true } => storePrice ?? "Store only",
        { isBattlePass: true } => "Get Battle Pass",
        { isSpin: true } => "Get Spin",
        { isVIP: true } => "Get VIP",
        _ => null,
    };

    public Sale BuyWithMoney(string vehicleID) =>
        !IsForSale(vehicleID) ? Sale.NotForSale : Granted(vehicleID, PayMoney(vehicleID, PriceOf(vehicleID)));

    public Sale BuyWithCoins(string vehicleID) =>
        !IsForSale(vehicleID) ? Sale.NotForSale : Granted(vehicleID, PayCoins(vehicleID, CoinPriceOf(vehicleID)));

    /// <summary>Takes the money for an item and counts a bought motorcycle; the caller grants the item.</summary>
    public Sale PayMoney(string itemID, float price)
    {
        if (!player.HasEnoughMoney(price))
            return Sale.TooDear;
        player.AddMoney(-price, withoutMissionIncrease: false, withoutBonus: false);
        tasks.OnMotorPurchased();
        NamedAnalytics.SpendCurrency("moto_money_buy", price, itemID);
        return Sale.Sold;
    }

    Sale PayCoins(string itemID, int price)
    {
        // A price too small for one coin would give the vehicle away; only the catalogue makes one free.
        if (price <= 0 && PriceOf(itemID) > 0)
        {
            Log.Warning($"[GarageManager] {itemID} has no price in coins, so it is not sold for coins.");
            return Sale.NotForSale;
        }
        if (!player.HasEnoughSpecialCoin(price))
            return Sale.TooDear;
        player.AddSpecialCoin(-price);
        player.UpdateMainMenuUI();
        tasks.OnPurchaseWithSpecialCoin();
        NamedAnalytics.SpendCurrency("moto_coin_buy", price, itemID);
        return Sale.Sold;
    }

    // Granting saves, so it comes after the payment: the cloud never holds the vehicle without the debit.
    Sale Granted(string vehicleID, Sale payment)
    {
        if (payment != Sale.Sold)
            return payment;
        player.AddVehicleToPurchaseList(vehicleID);
        Log.Info($"Vehicle purchased successfully: {vehicleID}");
        return Sale.Sold;
    }
}
