/*
 * Plays one account in two running games and checks that a save merges the other game's changes
 * instead of overwriting them. The constructor starts both with the same key file. Record and the
 * other statics belong to the app that is entered, so work on a particular game goes through In,
 * and the closing asserts read the cloud with Stored. Sums start from a new player's 2000.
 */
using Skarrow.Game.Catalogue;
using Player = Skarrow.Playtest.Driving.Player;

namespace Skarrow.Tests.Game.Profile;

/// <summary>One player on two games at once, each saving while the other has changes of its own.</summary>
public sealed class SecondDeviceTests : OnlineGame
{
    const string CaughtUp = "Progress from another device";

    readonly Player first, second;

    public SecondDeviceTests()
    {
        string account = Stage.PathOf("rider.key");
        // Written before either start, so that both games find the same key and sign in as one
        // player.
        File.WriteAllText(account, new string('A', 64));
        Start(account);
        first = Player;
        second = StartAnother(account);
    }

    [Fact]
    public void Neither_game_loses_what_the_other_earned_bought_or_saved()
    {
        In(first, () =>
        {
            Record.AddMoney(100, withoutMissionIncrease: true, withoutBonus: true);
            Record.AddVehicleToPurchaseList(VehicleIds.Rc390);
            Assert.True(Await(Record.SaveData()));
        });
        In(second, () =>
        {
            Record.AddMoney(-30, withoutMissionIncrease: true, withoutBonus: true);
            Record.AddSpecialCoin(5);
            Record.claimedFreeBattlePassLevels.Add(2);
            Assert.True(Await(Record.SaveData()));
            // The second game started from 2000 and never saw the 100 being earned. Its save
            // applies its own -30 to the cloud's 2100 and takes over the result, together with the
            // vehicle bought elsewhere.
            Assert.Equal(2070, Record.money);
            Assert.Contains(VehicleIds.Rc390, Record.purchasedVehicleIDs);
        });
        second.WaitForText(CaughtUp);
        In(first, () =>
        {
            // Only the ticket is new in this game; the same save also brings in the coins and the
            // claimed level from the other one.
            Record.AddTicket(1);
            Assert.True(Await(Record.SaveData()));
            Assert.Equal((2070, 5), (Record.money, Record.specialCoin));
            Assert.Equal([2], Record.claimedFreeBattlePassLevels);
        });

        Assert.Equal((2070, 5, 1), ((float)Stored("money")!, (float)Stored("specialCoin")!, (int)Stored("ticket")!));
    }

    [Fact]
    public void A_game_that_catches_up_with_nothing_but_the_others_side_records_says_nothing()
    {
        In(first, () => Assert.True(Await(Record.SaveGameEntryData(new DateTime(2030, 3, 4), 9))));
        In(second, () =>
        {
            Record.AddTicket(1);
            Assert.True(Await(Record.SaveData()));
        });
        second.Wait(1);

        // The save had to catch up with the entry count of 9, but as no other progress came along
        // the player gets no message.
        Assert.False(second.Sees(CaughtUp));
        Assert.Equal((1, 9), ((int)Stored("ticket")!, (int)Stored("GameEntryCount")!));
    }

    [Fact]
    public void A_purchase_granted_by_both_games_pays_once_and_a_save_without_an_answer_counts_once()
    {
        foreach (var game in new[] { first, second })
        {
            In(game, () =>
            {
                Record.grantedPurchases.Add(7);
                Record.AddMoney(5000, withoutMissionIncrease: true, withoutBonus: true);
                // Ties the 5000 to purchase 7, so that a merge can tell the same grant made twice
                // from money earned twice.
                Record.NoteGrant(7, 5000);
                Assert.True(Await(Record.SaveData()));
            });
        }
        In(first, () =>
        {
            Wire.LosesReplyTo = "/save";
            Record.AddMoney(100, withoutMissionIncrease: true, withoutBonus: true);
            Assert.False(Await(Record.SaveData()));
            Wire.LosesReplyTo = null;
            // The 100 may already be in the cloud when this save runs, and it must not be added a
            // second time along with the 1.
            Record.AddMoney(1, withoutMissionIncrease: true, withoutBonus: true);
            Assert.True(Await(Record.SaveData()));
        });

        // 2000 + 5000 + 100 + 1. Paying the purchase twice would give 12101, and counting the
        // unanswered save twice 7201.
        Assert.Equal(7101, (float)Stored("money")!);
    }

    [Fact]
    public void What_was_earned_offline_goes_to_the_cloud_once_at_the_next_start_on_top_of_newer_progress()
    {
        Wire.Drops = "/save";
        In(first, () => Record.AddMoney(300, withoutMissionIncrease: true, withoutBonus: true));
        // With saving blocked, the 300 can outlast the closing only on the device.
        first.Quit();
        Wire.Drops = null;
        In(second, () =>
        {
            Record.AddMoney(40, withoutMissionIncrease: true, withoutBonus: true);
            var save = Record.SaveData();
            second.WaitFor("the save", () => save.IsCompleted);
            Assert.True(save.Result);
        });

        Launch(first);
        // 2000 + 40 from the second game + 300 kept by the first.
        first.WaitFor("the kept progress to land", () => (float)Stored("money")! == 2340);
        first.Quit();
        // The second start would reveal kept progress that wasn't cleared after landing: the money
        // would rise to 2640.
        Launch(first);
        first.Wait(3);

        In(first, () => Assert.Equal(2340, Record.money));
        Assert.Equal(2340, (float)Stored("money")!);
    }

    void Launch(Player game)
    {
        game.Launch();
        // The condition is checked inside In, because Record has to be that of the game just
        // launched.
        In(game, () => game.WaitFor("the start-up to end", () => !Record.IsStartingUp));
    }

    void In(Player game, Action act)
    {
        // Disposed when act ends, also by a failed assert, so the entered app doesn't leak into
        // the next step.
        using var scope = game.App.Enter();
        act();
    }
}
