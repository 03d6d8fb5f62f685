/*
 * Plays the garage from a refused sale to a second ride after a restart. Play runs its methods on
 * one Player, and they depend on each other's end state: BeRefused leaves the garage open on the
 * dirt bike, Shop buys from there, and ClaimTheCollectorsTask starts from the balance Shop leaves.
 * The purchases are then looked for in the rides and across the restart. The steps go through
 * clicks and keys, while the checks read the PlayerOperations record.
 */
using Skarrow.Engine.Input;
using Skarrow.Game.Catalogue;
using Skarrow.Game.Content.Models.Bikes;
using Skarrow.Game.Frontend;
using Skarrow.Game.Profile;
using Skarrow.Playtest.Driving;

namespace Skarrow.Playtest.Journeys;

/// <summary>
/// Is refused, buys with money and with coins, buys a version, rides both and finds it all after a restart.
/// </summary>
public sealed class GarageJourney : IJourney
{
    const string DirtBike = "hondo_crx";

    static PlayerOperations Record => PlayerOperations.Instance;

    public void Play(Stage stage)
    {
        var player = stage.Start().ReachMenu();
        player.Picture("home");
        // The refusal has to come before the balances are set, because it expects the money still
        // to equal StartingMoney.
        BeRefused(player);
        (Record.money, Record.specialCoin) = (40_000, 70);
        Shop(player);
        ClaimTheCollectorsTask(player);

        var bike = Ride(player, "supersport-ride");
        player.Expect(
            "to ride the bike bought last", bike.Descendant("Bike model") is BikeModel { Design: SupersportDesign });
        // Choosing the base bike again puts the version bought in Shop on the stand, where the
        // check after the restart and the second ride look for it.
        player.Click("Garage");
        player.Click(VehicleIds.BaseBike);
        player.Click("SelectVehicle");
        player.Click("Back");
        FindItAllAgain(player);
        bike = Ride(player, "version-ride");
        player.Expect("the version's exhaust in the ride", bike.Descendant(DukeDesign.CarbonExhaust)!.Active);
    }

    static void BeRefused(Player player)
    {
        player.Click("Garage");
        player.Click(DirtBike);
        player.Wait(1);
        player.Click("BuyWithMoney");
        player.Wait(0.5f);
        player.Picture("refused");
        player.Expect(
            "no sale",
            !Record.purchasedVehicleIDs.Contains(DirtBike) && Record.money == PlayerOperations.StartingMoney);
        player.Expect("the money panel", player.CanClick("money_5k", within: "MoneyPanel"));
        player.Tap(Key.Escape);
    }

    static void Shop(Player player)
    {
        // The dirt bike is still selected from BeRefused. It costs 5,000, so 40,000 turns into the
        // 35,000 awaited here.
        player.Click("BuyWithMoney");
        player.WaitForText(Figures.Whole(35_000));
        player.Picture("bought-with-money");

        player.Click(VehicleIds.BaseBike);
        player.Click("Enlarge", within: "Version 1");
        player.Wait(1);
        player.Picture("version-enlarged");
        player.Tap(Key.Escape);
        player.Click("BuyVersion", within: "Version 2");
        player.Wait(0.5f);
        player.Picture("version-bought");

        player.Click(VehicleIds.EzfR6);
        player.Click("BuyWithCoins");
        player.Click("Owned");
        player.Wait(0.5f);
        player.Picture("owned");
        // From 35,000 money and 70 coins, the version and the second bike together take 25,000
        // money and 60 coins.
        player.Expect("the prices to be taken", Record is { money: 10_000, specialCoin: 10 });
        player.Click("Back");
    }

    static void ClaimTheCollectorsTask(Player player)
    {
        player.Click("Tasks");
        player.Click("Claim", within: "G04");
        player.Wait(0.5f);
        player.Picture("task-claimed");
        // Shop ended on exactly 10,000, so anything above it is the reward.
        player.Expect("the task's reward", Record.money > 10_000);
        player.Tap(Key.Escape);
    }

    static Node Ride(Player player, string picture)
    {
        var bike = player.StartRide("Stunt");
        player.Hold(Key.W, 1.5f);
        player.Picture(picture);
        player.Click("Menu");
        player.ReachMenu();
        return bike;
    }

    static void FindItAllAgain(Player player)
    {
        // The IDs are joined into one string so that the tuples compare contents, not a list
        // reference; a changed order would fail too.
        var before = (Record.money, Record.specialCoin, string.Join(',', Record.purchasedVehicleIDs));
        player.Restart();
        player.ReachMenu();
        player.Expect(
            "the same record",
            before == (Record.money, Record.specialCoin, string.Join(',', Record.purchasedVehicleIDs)));
        player.Expect("the version on the stand", Find.Named(DukeDesign.CarbonExhaust) is not null);
        player.Picture("after-restart");
    }
}
