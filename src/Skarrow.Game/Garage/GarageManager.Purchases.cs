using Skarrow.Engine.Ui;
using Skarrow.Game.Catalogue;
using Skarrow.Game.Frontend;
using Skarrow.Game.Missions.Tasks;
using Skarrow.Game.Platform;

namespace Skarrow.Game.Garage;

public sealed partial class GarageManager
{
    const int MoneyPerCoin = 1000;
    const float OldPriceFactor = 1.5f;

    public required Button buyButton, buyButtonWithCoins, selectButton, specialBuyButton;
    public required Label selectButtonText, specialBuyButtonText;
    public required Label vehiclePriceText, vehicleOldPriceText, vehiclePriceTextCoins, vehicleOldPriceTextCoins;

    /// <summary>Takes the player to where a vehicle of the season pass, the wheel or VIP can be had.</summary>
    public required Action<VehicleData> showWayToGet;

    public required IGarageStore billingServiceManager;

    VehicleData? Previewed => allVehicles.Find(selectedVehicleID);
    bool IsPreviewedForSale => Previewed is not null && !Owns(selectedVehicleID);

    /// <summary>0 for an id that is not in the catalogue.</summary>
    public float GetVehiclePrice(string vehicleID) => allVehicles.Find(vehicleID)?.vehiclePrice ?? 0;

    public int GetVehiclePriceCoins(string vehicleID) => (int)GetVehiclePrice(vehicleID) / MoneyPerCoin;

    /// <summary>Shows the previewed vehicle's prices, and the buttons by which it can be had.</summary>
    public void UpdateGaragePrices()
    {
        if (Previewed is not { } vehicle)
            return;
        bool isOwned = Owns(vehicle.vehicleID);
        string? special = SpecialOfferOf(vehicle);
        selectButton.Active = isOwned;
        specialBuyButton.Active = !isOwned && special is not null;
        buyButton.Active = buyButtonWithCoins.Active = !isOwned && special is null;

        selectButton.Interactable = player.currentVehicleID != vehicle.vehicleID;
        selectButtonText.Text = selectButton.Interactable ? "Select" : "Selected";
        specialBuyButtonText.Text = special ?? "";
        vehiclePriceText.Text = Figures.Whole(vehicle.vehiclePrice);
        vehicleOldPriceText.Text = Figures.Whole(vehicle.vehiclePrice * OldPriceFactor);
        vehiclePriceTextCoins.Text = Figures.Whole(GetVehiclePriceCoins(vehicle.vehicleID));
        vehicleOldPriceTextCoins.Text = Figures.Whole(GetVehiclePriceCoins(vehicle.vehicleID) * OldPriceFactor);
    }

    void BindPurchaseButtons()
    {
        buyButton.SetListener(BuySelectedVehicle);
        buyButtonWithCoins.SetListener(BuySelectedVehicleWithCoins);
        specialBuyButton.SetListener(GetSpecialVehicle);
    }

    string? SpecialOfferOf(VehicleData vehicle) => vehicle switch
    {
        { isIAP: true } => billingServiceManager.PriceTextOf(vehicle.vehicleID) ?? "Store only",
        { isBattlePass: true } => "Get Battle Pass",
        { isSpin: true } => "Get Spin",
        { isVIP: true } => "Get VIP",
        _ => null,
    };

    void BuySelectedVehicle()
    {
        if (IsPreviewedForSale)
            PurchaseVehicle(selectedVehicleID, GetVehiclePrice(selectedVehicleID));
    }

    void BuySelectedVehicleWithCoins()
    {
        if (IsPreviewedForSale)
            PurchaseVehicleWithCoins(selectedVehicleID, GetVehiclePriceCoins(selectedVehicleID));
    }

    void PurchaseVehicle(string vehicleID, float vehiclePrice)
    {
        if (TryPayMoney(vehicleID, vehiclePrice))
            Grant(vehicleID);
    }

    void PurchaseVehicleWithCoins(string vehicleID, int vehiclePrice)
    {
        if (TryPayCoins(vehicleID, vehiclePrice))
            Grant(vehicleID);
    }

    void GetSpecialVehicle()
    {
        if (Previewed is { isIAP: true })
            billingServiceManager.Buy(selectedVehicleID);
        else if (Previewed is { } vehicle)
            showWayToGet(vehicle);
    }

    bool TryPayMoney(string itemID, float price)
    {
        if (!player.HasEnoughMoney(price))
            return Refuse();
        player.AddMoney(-price, withoutMissionIncrease: false, withoutBonus: false);
        MotoTaskManager.Instance.OnMotorPurchased();
        NamedAnalytics.SpendCurrency("moto_money_buy", price, itemID);
        return true;
    }

    bool TryPayCoins(string itemID, int price)
    {
        // A price too small for one coin would give the vehicle away; only the catalogue makes one free.
        if (price <= 0 && GetVehiclePrice(itemID) > 0)
        {
            Log.Warning($"[GarageManager] {itemID} has no price in coins, so it is not sold for coins.");
            return false;
        }
        if (!player.HasEnoughSpecialCoin(price))
            return Refuse();
        player.AddSpecialCoin(-price);
        player.UpdateMainMenuUI();
        MotoTaskManager.Instance.OnPurchaseWithSpecialCoin();
        NamedAnalytics.SpendCurrency("moto_coin_buy", price, itemID);
        return true;
    }

    bool Refuse()
    {
        billingServiceManager.ShowMoneyBuyPanel();
        return false;
    }

    // Granting saves, so it comes after the payment: the cloud never holds the vehicle without the debit.
    void Grant(string vehicleID)
    {
        player.AddVehicleToPurchaseList(vehicleID);
        Log.Info($"Vehicle purchased successfully: {vehicleID}");
        SelectVehicle(vehicleID);
    }
}
