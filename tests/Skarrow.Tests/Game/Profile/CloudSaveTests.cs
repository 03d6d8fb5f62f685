/*
 * Drives one online player through saves, restarts and broken connections, and compares the record
 * in memory with what the server holds. The constructor starts the game, so a test begins with a
 * loaded record; it then changes Record, saves by SaveData or by closing, and reads the result
 * back with Stored. Wire controls the traffic in between: Saves lists the writes, Drops makes
 * matching requests fail, LosesReplyTo loses the answer and Gate holds requests up. A failure
 * lasts until its setting is null again, so that reset has to come before the step that expects a
 * success.
 */
using System.Text.Json.Nodes;
using Skarrow.Game.Catalogue;
using Skarrow.Game.Platform;
using Skarrow.Game.Profile;
using Skarrow.Game.Services;

namespace Skarrow.Tests.Game.Profile;

public sealed class CloudSaveTests : OnlineGame
{
    public CloudSaveTests() => Start();

    [Fact]
    public void Closing_the_game_saves_everything_and_the_next_start_finds_it()
    {
        // A new player's start values; the sums in the other tests count from this 2000.
        Assert.Equal((1, 2000, "ktn_duke"), (Record.Level, Record.money, Assert.Single(Record.purchasedVehicleIDs)));
        var (id, name) = (Record.playerID, Record.playerName);
        Record.money = 12.5f;
        Record.purchasedVehicleIDs.Add(VehicleIds.Rc390);
        Record.SetCurrentVehicle(VehicleIds.Rc390);
        Record.claimedFreeBattlePassLevels.Add(3);
        Record.CollectTasks = () => new() { ["G02"] = new(5, 0, 0, 0, 0), ["G12"] = new(5, 0, 0, 0, 0) };
        Record.completedMissionCount = 4;
        // Riding waits in the preferences until a save folds it into the record. After the restart
        // the 1.5 is in distanceTaskProgress and the key is gone, so the same ride can't be added
        // twice.
        Prefs.Secure.SetFloat("distance-mission", 1.5f);

        Restart();

        Assert.Equal((id, name, 12.5f), (Record.playerID, Record.playerName, Record.money));
        // Compares the very prefab object that the list gives for the id, so the restarted game
        // has to resolve the saved vehicle through its own list.
        Assert.Same(Record.vehicleListData!.Find(VehicleIds.Rc390)!.vehiclePrefab, Record.currentVehicle);
        Assert.Equal([3], Record.claimedFreeBattlePassLevels);
        Assert.Equal((1.5f, 4), (Record.distanceTaskProgress, Record.completedMissionCount));
        Assert.False(Prefs.Secure.Has("distance-mission"));
    }

    [Fact]
    public void An_unchanged_record_is_not_sent_again_even_after_a_restart()
    {
        // 0.1 has no exact binary form, so a balance that came back slightly altered would look
        // like a change and be sent again.
        Record.AddMoney(0.1f, false, false);
        Restart();
        // Cleared only after the restart, so that a write made while closing doesn't count.
        Wire.Saves.Clear();

        Assert.True(Await(Record.SaveData()));

        Assert.Empty(Wire.Saves);
    }

    [Fact]
    public void The_copy_of_the_last_save_is_not_trusted_once_the_cloud_holds_something_else()
    {
        Await(Record.SaveData());
        // Changes the cloud behind the game's back; the game's copy of its last save still says
        // 2000.
        Store("money", 5);
        Restart();

        // The same 2000 that was saved last. Compared with the local copy alone nothing has
        // changed, and the 5 would stay in the cloud.
        Record.money = 2000;
        Await(Record.SaveData());

        Assert.Equal(2000, (float)Stored("money")!);
    }

    [Fact]
    public void A_save_asked_for_while_offline_folds_nothing_in_and_runs_when_the_connection_is_back()
    {
        Server.Stop();
        NetworkChecker.Instance!.TryAgain();
        Prefs.Secure.SetFloat("drift-mission", 2);
        Record.AddTicket(3);

        // The refused save must leave the drift value in the preferences, still 2 after the wait.
        // Once the server is back the save runs without another call, bringing both the 3 tickets
        // and the drift of 2.
        Assert.False(Await(Record.SaveData()));
        Player.Wait(20);
        Assert.Equal(2, Prefs.Secure.GetFloat("drift-mission"));

        Server.Start();
        Player.Wait(10);
        Assert.Equal((3, 2), ((int)Stored("ticket")!, Record.driftTaskProgress));
    }

    [Fact]
    public void A_failed_write_keeps_the_currency_list_and_is_tried_again_by_itself()
    {
        Wire.Drops = "/save";
        Record.AddSpecialCoin(7);
        Await(DataManager.Instance.SyncCacheToCloudAsync());
        Wire.Drops = null;
        // No further save is asked for here, so the 7 coins can reach the cloud only by the game's
        // own retry.
        Player.Wait(6);
        Assert.Equal(7, (float)Stored("specialCoin")!);

        // Losing focus saves only while a currency is listed, and this save takes the coins off the list.
        foreach (int level in new[] { 1, 2 })
        {
            Record.battlePassLevel = level;
            Player.App.SetFocus(true);
            Player.App.SetFocus(false);
            Player.Wait(1);
            // In the first round the coins are still listed, so losing focus saves level 1. In the
            // second the list is empty, nothing is saved, and the cloud still says 1 although the
            // level is 2.
            Assert.Equal(1, (float)Stored("battlePassLevel")!);
        }
    }

    [Fact]
    public void Riding_that_a_failed_write_took_along_outlasts_the_run_and_is_counted_once()
    {
        Wire.Drops = "/save";
        Prefs.Secure.SetFloat("distance-mission", 2);
        Assert.False(Await(Record.SaveData()));
        Restart();

        // The ride has now failed to save on both sides of a restart. The stored value must still
        // be 2: a lost ride would leave 0, and one counted twice would give 4.
        Assert.False(Await(Record.SaveData()));
        Wire.Drops = null;
        Assert.True(Await(Record.SaveData()));

        Assert.Equal(2, (float)Stored("taskProgress")!["G02"]!["cur"]!);
    }

    [Fact]
    public void A_write_that_landed_without_an_answer_is_undone_by_the_next_save()
    {
        Await(Record.SaveData());
        Wire.LosesReplyTo = "/save";
        Record.money = 1;
        // The 1 reaches the server, but without an answer the game has to take the save as failed.
        Assert.False(Await(Record.SaveData()));

        Wire.LosesReplyTo = null;
        // Back to the last confirmed value. The game may not conclude that there is nothing to
        // send, because the cloud may hold the unconfirmed 1.
        Record.money = 2000;
        Await(Record.SaveData());

        Assert.Equal(2000, (float)Stored("money")!);
    }

    [Fact]
    public void What_a_last_save_that_hangs_carries_is_kept_on_the_device_and_sent_at_the_next_start()
    {
        var never = new TaskCompletionSource();
        Record.AddMoney(300, withoutMissionIncrease: true, withoutBonus: true);
        // The gate's task stays incomplete, so the save made by Quit hangs and the game has to
        // close without its answer.
        Wire.Gate = never.Task;
        Player.Quit();
        // The hung request is let go, and lost on the way.
        Wire.Drops = "/save";
        never.SetResult();
        // Gives the released request real time to run into Drops before that is reset; otherwise
        // it could still deliver the 300 and the test would prove nothing.
        Thread.Sleep(200);
        Wire.Drops = null;

        Launch();

        // The 2000 from the cloud plus the 300 kept on the device; the wait below then sees the
        // sum arrive in the cloud.
        Assert.Equal(2300, Record.money);
        Player.WaitFor("the kept money to land", () => (float?)Stored("money") == 2300);
    }

    [Fact]
    public void Closing_while_the_progress_fits_neither_the_cloud_nor_the_device_warns_once()
    {
        Record.AddMoney(300, withoutMissionIncrease: true, withoutBonus: true);
        Wire.Drops = "/save";
        string secure = Path.Combine(Player.Options.DataFolder, "preferences.signed");
        File.Delete(secure);
        // A folder under the file's name makes writing the preferences fail. The file has to be
        // deleted first, as both can't have the same path.
        Directory.CreateDirectory(secure);

        // The first request to close is refused and brings up the warning; the second is granted
        // although still nothing could be saved, so the player isn't locked in.
        Assert.False(Player.Run.MayClose());
        Player.WaitForText("Progress not saved");
        Assert.True(Player.Run.MayClose());

        Directory.Delete(secure);
    }

    [Fact]
    public void A_save_waits_for_the_one_before_it()
    {
        var gate = new TaskCompletionSource();
        Wire.Saves.Clear();
        Wire.Gate = gate.Task;
        Record.money = 1;
        Record.SaveData().Forget();
        // Lets the first save take its values, money 1, and reach the gate before the balance
        // changes.
        Stage.Advance(Clock.StepSeconds);
        Record.money = 2;
        var second = Record.SaveData();
        Stage.Advance(Clock.StepSeconds);
        Record.money = 3;

        gate.SetResult();
        Await(second);

        // The second save takes its values when its turn comes, not when it is asked for: by then
        // the money is 3, and the 2 is never sent.
        Assert.Equal([1, 3], Wire.Saves.Select(values => (float)values["money"]!));
    }

    [Fact]
    public void Nothing_is_written_over_a_record_that_could_not_be_read_and_the_retry_button_brings_it()
    {
        Record.money = 900;
        // Only loading fails, so the closing half of the restart still stores the 900 and the
        // starting half can't read it.
        Wire.Drops = "/load";
        Restart();
        Wire.Saves.Clear();
        // Gives the unread record a change that the next closing could send. Written out, that
        // record would replace the 900 in the cloud.
        Record.AddVehicleToPurchaseList(VehicleIds.Rc390);
        Restart();
        Assert.Empty(Wire.Saves);

        Wire.Drops = null;
        Player.Click("Try again");
        Player.WaitFor("the record", () => Record.IsDataLoaded);

        Assert.Equal(900, Record.money);
    }

    /// <summary>
    /// Each row breaks one value in its own way: text for a number, an object for a list, a task
    /// entry with nothing but "req", and an id that yields no vehicle.
    /// </summary>
    [Theory]
    [InlineData("level", "\"high\"")]
    [InlineData("usedCouponCodes", "{}")]
    [InlineData("taskProgress", """{ "G02": { "req": 5 } }""")]
    [InlineData("currentVehicleID", "\"hoverbike\"")]
    public void A_value_that_cannot_be_read_is_set_aside_and_every_other_one_is_read(string key, string json)
    {
        // A witness saved next to the broken value; it shows below that the rest of the record was
        // still read.
        Record.isStarterOfferUsed = true;
        Await(Record.SaveData());
        RestartWith(key, JsonNode.Parse(json)!);

        Assert.True(Record.IsDataLoaded);
        Assert.True(Record.isStarterOfferUsed);
        Assert.NotNull(Record.currentVehicle);
        Assert.Contains(Errors, error => error.Contains($"\"{key}\""));
        Assert.True(Await(Record.SaveData()));
        // The unreadable value isn't discarded: the save keeps it in its stored form under the
        // prefixed key.
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(json), Stored(PlayerOperations.SetAsidePrefix + key)));
        Assert.False(Player.Sees("Could not load your progress"));
    }

    [Fact]
    public void A_side_record_that_cannot_be_read_is_set_aside_and_the_entry_days_count_on()
    {
        Await(Record.SaveData());
        int entries = Record.gameEntryCount;
        // Read day first this would be 31 February, which no calendar has.
        RestartWith("LastEntryDate", "31/02/20");

        Assert.True(Record.IsGameEntryDataLoaded);
        Player.WaitFor("the day to be counted", () => (string?)Stored("LastEntryDate") != "31/02/20");
        Assert.Equal("31/02/20", (string?)Stored(PlayerOperations.SetAsidePrefix + "LastEntryDate"));
        // With the date unreadable the start counts as another day, and the count goes up from its
        // old value instead of starting over.
        Assert.True(Record.gameEntryCount > entries);
    }

    [Fact]
    public void A_token_that_has_run_out_is_renewed_unnoticed()
    {
        Stage.Clock.Advance(TimeSpan.FromDays(30));
        Record.money = 1;

        // The test makes no second attempt, so the renewal has to be finished by the time this one
        // call returns.
        Assert.True(Await(Record.SaveData()));
    }
}
