using System.CommandLine;
using Skarrow.Engine.Input;
using Skarrow.Game.Catalogue;
using Skarrow.Game.Profile;
using Skarrow.Playtest.Driving;
using Skarrow.Protocol.Web;
using static Skarrow.Playtest.Soak.Testimony;

namespace Skarrow.Playtest.Soak;

/// <summary>
/// The process that <see cref="KillsSoak"/> kills: a whole game with its embedded server, which earns, buys and saves,
/// and gives <see cref="Testimony"/> on its standard output.
/// </summary>
sealed class Victim(Player player)
{
    public const string Verb = "victim";

    /// <summary>So that it ends by itself if its killer is gone.</summary>
    const int Rounds = 20;

    const int Wage = 250;
    const int Pack = 5_000;

    static PlayerOperations Record => PlayerOperations.Instance;

    static IEnumerable<VehicleData> ForMoney => Record.vehicleListData!.vehicles
        .Where(vehicle => vehicle is { isIAP: false, isBattlePass: false, isSpin: false, isVIP: false });

    /// <summary>Buying leaves it as it is, so a bike without its debit, or a debit without its bike, shows.</summary>
    static long Worth => (long)(Record.money + ForMoney.Where(Owns).Sum(vehicle => vehicle.vehiclePrice));

    static long Bikes => Record.purchasedVehicleIDs.Count;

    public static Command Command()
    {
        var folder = new Argument<string>("DIR");
        var command = new Command(Verb) { folder };
        command.Hidden = true;
        command.SetAction(given =>
        {
            using var stage = new Stage();
            new Victim(stage.Start(run => run with { DataFolder = given.GetRequiredValue(folder) })).Live();
        });
        return command;
    }

    static bool Owns(VehicleData vehicle) => Record.purchasedVehicleIDs.Contains(vehicle.vehicleID);

    static void Say(Claim kind, string possession, long amount) =>
        Console.WriteLine(new Testimony(kind, possession, amount));

    void Live()
    {
        player.ReachMenu();
        player.Expect("the record to load", Record.IsDataLoaded);
        Say(Claim.Found, nameof(Worth), Worth);
        Say(Claim.Found, nameof(Bikes), Bikes);
        for (int round = 0; round < Rounds; round++)
        {
            Earn(Wage);
            BuyABike();
            BuyAPack();
        }
    }

    void Earn(float amount)
    {
        Say(Claim.AtMost, nameof(Worth), Worth + (long)amount);
        Record.AddMoney(amount, withoutMissionIncrease: false, withoutBonus: true);
        Save();
        Say(Claim.AtLeast, nameof(Worth), Worth);
    }

    void BuyABike()
    {
        if (ForMoney.FirstOrDefault(vehicle => !Owns(vehicle)) is not { } bike)
            return;
        Earn(bike.vehiclePrice);
        player.Click("Garage");
        player.Click(bike.vehicleID);
        player.PointAt("BuyWithMoney");
        Say(Claim.AtMost, nameof(Bikes), Bikes + 1);
        player.Click("BuyWithMoney");
        player.Expect("the bike", Owns(bike));
        Save();
        Say(Claim.AtLeast, nameof(Bikes), Bikes);
        player.Click("Back");
    }

    // The payment is the promise: its money is due from here on, whether or not the game lives to save it.
    void BuyAPack()
    {
        long due = Worth + Pack;
        player.Click("Store");
        player.Click(ProductIds.Money(Pack));
        player.PointAt("Buy");
        Say(Claim.AtMost, nameof(Worth), due);
        player.Hold(Key.Pointer, Clock.StepSeconds);
        player.Stage.Frame();
        Say(Claim.AtLeast, nameof(Worth), due);
        player.WaitFor("the pack's money", () => Worth == due);
        Save();
        player.Click("Back");
    }

    void Save()
    {
        var save = Record.SaveData();
        player.WaitFor("the save", () => save.IsCompleted);
        player.Expect("the save to be acknowledged", save.Result);
    }
}
