using Skarrow.Game.Content.Vehicles;
using Skarrow.Game.Garage;
using Skarrow.Game.Missions.Tasks;
using Skarrow.Game.Profile;
using Skarrow.Tests.Engine;
using Skarrow.Tests.Game.Platform;

namespace Skarrow.Tests.Game.Garage;

public sealed class ShopTests
{
    [Theory]
    [InlineData("hondo_crx", 5000, false, 6000, 0, Sale.Sold, 1000, 0)]
    [InlineData("hondo_crx", 5000, false, 4999, 0, Sale.TooDear, 4999, 0)]
    [InlineData("hondo_crx", 5000, true, 0, 5, Sale.Sold, 0, 0)]
    [InlineData("hondo_crx", 5000, true, 0, 4, Sale.TooDear, 0, 4)]
    [InlineData("hondo_crx", 999, true, 0, 3, Sale.NotForSale, 0, 3)]
    [InlineData("hondo_crx", 0, true, 0, 0, Sale.Sold, 0, 0)]
    [InlineData("ktn_duke", 4000, false, 9000, 0, Sale.NotForSale, 9000, 0)]
    [InlineData("no_such_bike", 0, false, 9000, 0, Sale.NotForSale, 9000, 0)]
    public void A_vehicle_is_sold_once_for_its_price_in_money_or_coins_and_counted_for_the_tasks(
        string vehicle, float price, bool withCoins, float money, float coins, Sale sale, float moneyLeft, float coinsLeft)
    {
        using var test = new TestApp();
        var reports = new SentReports();
        var record = PlayerOperations.Instance;
        (record.money, record.specialCoin) = (money, coins);
        if (VehicleCatalogue.Shared.Find(vehicle) is { } entry)
            entry.vehiclePrice = price;

        var shop = GarageShop.Current;
        Assert.Equal(sale, withCoins ? shop.BuyWithCoins(vehicle) : shop.BuyWithMoney(vehicle));

        bool sold = sale == Sale.Sold;
        Assert.Equal((moneyLeft, coinsLeft), (record.money, record.specialCoin));
        Assert.Equal(sold || vehicle == "ktn_duke", record.purchasedVehicleIDs.Contains(vehicle));
        var counted = withCoins ? MissionType.PurchaseWithSpecialCoin : MissionType.PurchasedMotorCount;
        Assert.Equal(sold ? 1 : 0, MotoTaskManager.Instance.ProgressOf(counted));
        Assert.Equal(sold ? 1 : 0, reports.Named("currency_spent").Count(report => report.Values.Contains(("item", vehicle))));
    }
}
