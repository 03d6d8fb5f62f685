/*
 * Shows the previewed vehicle's prices and the buttons that fit it, and carries out the purchase.
 * UpdateGaragePrices chooses the buttons by ownership and special offer. BindPurchaseButtons sends
 * ordinary sales through the shop to SelectIfSold, which selects a vehicle once it is sold, and
 * special ones to GetSpecialVehicle, which leads to the store, the pass or a popup. It all acts on
 * selectedVehicleID, which the preview sets.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Catalogue;
using Skarrow.Game.Frontend;

namespace Skarrow.Game.Garage;

public sealed partial class GarageManager
{
    public required Button buyButton, buyButtonWithCoins, selectButton, specialBuyButton;
    public required Label selectButtonText, specialBuyButtonText;
    public required Label vehiclePriceText, vehicleOldPriceText, vehiclePriceTextCoins, vehicleOldPriceTextCoins;

    /// <summary>Brings up the season pass, where its vehicle is had.</summary>
    public required Action showPass;

    public required IGarageStore billingServiceManager;

    readonly GarageShop shop = GarageShop.Current;

    /// <summary>
    /// Looked up at each read, so it follows the selection; null if the catalogue does not hold the
    /// id.
    /// </summary>
    VehicleData? Previewed => allVehicles.Find(selectedVehicleID);

    /// <summary>Shows the previewed vehicle's prices, and the buttons by which it can be had.</summary>
    public void UpdateGaragePrices()
    {
        if (Previewed is not { } vehicle)
            return;
        bool isOwned = Owns(vehicle.vehicleID);
        // Null means an ordinary sale for money or coins. Any text marks the vehicle as special
        // and becomes the caption of its button.
        string? special = GarageShop.SpecialOfferOf(vehicle, billingServiceManager.PriceTextOf(vehicle.vehicleID));
        // The three lines exclude one another: an owned vehicle shows only the select button, a
        // special one only its own button, and any other both buy buttons.
        selectButton.Active = isOwned;
        specialBuyButton.Active = !isOwned && special is not null;
        buyButton.Active = buyButtonWithCoins.Active = !isOwned && special is null;

        // The player's current vehicle cannot be selected again, and the caption below follows
        // from this flag.
        selectButton.Interactable = player.currentVehicleID != vehicle.vehicleID;
        selectButtonText.Text = selectButton.Interactable ? "Select" : "Selected";
        specialBuyButtonText.Text = special ?? "";
        int coins = shop.CoinPriceOf(vehicle.vehicleID);
        vehiclePriceText.Text = Figures.Whole(vehicle.vehiclePrice);
        // The old price is not stored but worked out from the present one, so the two change
        // together.
        vehicleOldPriceText.Text = Figures.Whole(vehicle.vehiclePrice * GarageShop.OldPriceFactor);
        vehiclePriceTextCoins.Text = Figures.Whole(coins);
        vehicleOldPriceTextCoins.Text = Figures.Whole(coins * GarageShop.OldPriceFactor);
    }

    void BindPurchaseButtons()
    {
        // The lambdas read the selected id when clicked, not when bound, so one binding serves
        // whichever vehicle is previewed.
        buyButton.SetListener(() => SelectIfSold(shop.BuyWithMoney(selectedVehicleID)));
        buyButtonWithCoins.SetListener(() => SelectIfSold(shop.BuyWithCoins(selectedVehicleID)));
        specialBuyButton.SetListener(GetSpecialVehicle);
    }

    // Takes the player to where a vehicle that the garage does not sell can be had.
    void GetSpecialVehicle()
    {
        // The first match wins: a vehicle marked for both the store and the pass goes to the
        // store. One with none of the three marks leads to the subscriptions, and without a
        // previewed vehicle nothing happens.
        switch (Previewed)
        {
            case { isIAP: true }:
                billingServiceManager.Buy(selectedVehicleID);
                break;
            case { isBattlePass: true }:
                showPass();
                break;
            case { isSpin: true }:
                PopupManager.ShowPopup(PopupManager.PopupType.Spin);
                break;
            case not null:
                PopupManager.ShowPopup(PopupManager.PopupType.SubscriptionTypes);
                break;
        }
    }

    void SelectIfSold(Sale sale)
    {
        if (IsSold(sale))
            SelectVehicle(selectedVehicleID);
    }

    /// <summary>A player short of money or coins is offered more.</summary>
    bool IsSold(Sale sale)
    {
        // Only this result brings up the panel. Any other result but Sold just returns false, so
        // the selection stays as it is.
        if (sale == Sale.TooDear)
            billingServiceManager.ShowMoneyBuyPanel();
        return sale == Sale.Sold;
    }
}
