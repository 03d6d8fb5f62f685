using Skarrow.Engine.Rendering;
using Skarrow.Engine.Ui;
using Skarrow.Game.Catalogue;
using Skarrow.Game.Content.Models.Bikes;
using Skarrow.Game.Content.Vehicles;
using Skarrow.Game.Garage;
using Skarrow.Game.Missions.Tasks;
using Skarrow.Game.Profile;
using Skarrow.Playtest.Driving;
using Skarrow.Tests.Game.Platform;
using Stage = Skarrow.Playtest.Driving.Stage;

namespace Skarrow.Tests.Game.Garage;

public sealed class GarageTests : IDisposable
{
    const string DirtBike = "hondo_crx";

    readonly Stage stage = new();
    readonly TestStore store = new();

    static PlayerOperations Record => PlayerOperations.Instance;
    static GarageManager Garage => Find.First<GarageManager>()!;
    static Node Preview => Assert.Single(Find.AllTagged(GarageManager.PreviewTag));

    [Theory]
    [InlineData("BuyWithMoney", 5000, 0, "moto_money_buy", MissionType.PurchasedMotorCount)]
    [InlineData("BuyWithCoins", 0, 5, "moto_coin_buy", MissionType.PurchaseWithSpecialCoin)]
    public void One_short_is_refused_and_the_exact_price_buys_and_selects_the_shown_vehicle(
        string button, float money, float coins, string currency, MissionType task)
    {
        var player = Open(DirtBike);
        var reports = new SentReports();
        // Rebuilding the list must leave the buy buttons on the shown vehicle.
        player.Click("Owned");
        Assert.False(player.CanClick(DirtBike));
        (Record.money, Record.specialCoin) = (money - 1, coins - 1);
        player.Click(button);
        Assert.Equal(["money panel"], store.Asked);
        Assert.Equal([VehicleIds.BaseBike], Record.purchasedVehicleIDs);

        (Record.money, Record.specialCoin) = (money, coins);
        player.Click(button);

        Assert.Equal((0, 0, DirtBike), (Record.money, Record.specialCoin, Record.currentVehicleID));
        Assert.Equal([VehicleIds.BaseBike, DirtBike], Record.purchasedVehicleIDs);
        Assert.Same(VehicleCatalogue.Shared.Find(DirtBike)!.vehiclePrefab, Record.currentVehicle);
        Assert.Equal(task, Assert.Single(MotoTaskManager.Instance.Tasks, each => each.IsClaimable).missionType);
        Assert.Single(reports, report => report.Values.Contains(("currency", currency)));
        Assert.False(player.CanClick(button));
        Assert.True(player.CanClick(DirtBike));
    }

    [Fact]
    public void A_store_vehicle_shows_the_stores_price_and_only_the_shown_one_is_bought()
    {
        var player = Open(VehicleIds.Diaveles);
        player.Click(VehicleIds.Hayabusan);
        Assert.False(player.CanClick("BuyWithMoney") || player.CanClick("BuyWithCoins"));
        player.Click($"${VehicleIds.Hayabusan.Length}");
        Assert.Equal([VehicleIds.Hayabusan], store.Asked);

        Record.AddVehicleToPurchaseList(VehicleIds.Hayabusan);
        Garage.UpdateGarageVisuals();
        player.Click("Select");
        Assert.Equal(VehicleIds.Hayabusan, Record.currentVehicleID);
    }

    [Fact]
    public void A_price_too_small_for_one_coin_sells_nothing_for_coins()
    {
        var player = Open(DirtBike);
        VehicleCatalogue.Shared.ApplyRemotePrices("""{"motorPrices":[{"motorID":"hondo_crx","price":500}]}""");
        Record.specialCoin = 0;

        player.Click("BuyWithCoins");

        Assert.Equal([VehicleIds.BaseBike], Record.purchasedVehicleIDs);
        Assert.Equal(0, Record.specialCoin);
    }

    [Fact]
    public void A_price_refresh_shows_the_previewed_vehicles_prices()
    {
        Open(DirtBike);
        VehicleCatalogue.Shared.ApplyRemotePrices("""{"motorPrices":[{"motorID":"hondo_crx","price":13999.5}]}""");
        Label[] prices =
            [
                Garage.vehiclePriceText, Garage.vehicleOldPriceText,
                Garage.vehiclePriceTextCoins, Garage.vehicleOldPriceTextCoins,
            ];
        Assert.Equal(["13,999", "20,999", "13", "19"], prices.Select(label => label.Text));
    }

    [Fact]
    public void A_version_is_paid_once_shows_at_once_and_can_be_taken_off_again()
    {
        var player = Open(VehicleIds.BaseBike);
        Record.money = 45_000;
        player.Click("BuyVersion", within: "Version 1");
        Assert.Equal([DukeDesign.ProMuffler], ShownParts());
        Assert.NotNull(SkinPaint());

        player.Click(DirtBike);
        player.Click(VehicleIds.BaseBike);
        Assert.Equal([DukeDesign.ProMuffler], ShownParts());

        player.Click("Select", within: "Standard");
        Assert.Equal([DukeDesign.StandardExhaust, DukeDesign.Mirrors], ShownParts());
        Assert.Null(SkinPaint());

        player.Click("Select", within: "Version 1");
        player.Click("BuyVersion", within: "Version 3");
        Assert.Equal((25_000, BaseBikeVersion.First), (Record.money, BaseBikeVersion.StoredID));
        Assert.Equal(["money panel"], store.Asked);

        static IEnumerable<string> ShownParts() =>
            new[] { DukeDesign.StandardExhaust, DukeDesign.ProMuffler, DukeDesign.Mirrors }
                .Where(part => Preview.Descendant(part)!.Active);

        static object? SkinPaint() => Preview.GetBelow<MeshRenderer>()!.PaintOf(CustomizationApplier.SkinSlot);
    }

    [Fact]
    public void Leaving_halfway_through_the_glide_returns_the_camera_and_the_players_own_bike()
    {
        var player = stage.Start().ReachMenu();
        var home = Camera.Main.Node.Position;
        Garage.OpenGarageWithVehicleID(DirtBike.ToUpperInvariant() + " ");
        player.Wait(0.3f);
        Assert.NotEqual(home, Camera.Main.Node.Position);
        Assert.IsType<DirtBikeDesign>(((BikeModel)Preview.Children[0]).Design);

        player.Click("Back");
        player.Wait(1);
        Assert.Equal(home, Camera.Main.Node.Position);
        Assert.IsType<DukeDesign>(((BikeModel)Preview.Children[0]).Design);
    }

    public void Dispose() => stage.Dispose();

    Player Open(string vehicleID)
    {
        var player = stage.Start().ReachMenu();
        Garage.billingServiceManager = store;
        player.Click("Garage");
        player.Click(vehicleID);
        return player;
    }

    sealed class TestStore : IGarageStore
    {
        public List<string> Asked { get; } = [];

        public void ShowMoneyBuyPanel() => Asked.Add("money panel");

        public string PriceTextOf(string productID) => $"${productID.Length}";

        public void Buy(string productID) => Asked.Add(productID);
    }
}
