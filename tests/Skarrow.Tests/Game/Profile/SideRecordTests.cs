/*
 * Covers the small records stored beside the main one: claimed buttons, calendar dates and the
 * count of entry days. Each test starts online, breaks the wire or plants a stored value,
 * restarts, and checks that a record which couldn't be read is neither overwritten nor counted on.
 */
using Skarrow.Game.Catalogue;

namespace Skarrow.Tests.Game.Profile;

public sealed class SideRecordTests : OnlineGame
{
    public SideRecordTests() => Start();

    [Fact]
    public void A_reward_and_the_note_that_it_was_taken_land_in_one_transaction_even_after_a_failure()
    {
        Wire.Saves.Clear();
        Wire.Drops = "/save";
        Record.AddVehicleToPurchaseList(VehicleIds.Rc390);
        Record.socialMediaRewardStatus.Add("page");
        Assert.False(Await(Record.SaveButtonClickStatus()));

        Wire.Drops = null;
        Player.Wait(6);

        // Exactly one write holds both the vehicle and the note, so no failure in between can
        // leave a reward that could be taken again.
        var save = Assert.Single(Wire.Saves);
        Assert.Contains(VehicleIds.Rc390, save["purchasedVehicleIDs"]!.ToJsonString());
        Assert.Equal("""["page"]""", save["ClickedButtons"]!.ToJsonString());
    }

    [Fact]
    public void A_side_record_whose_read_failed_is_not_written_over()
    {
        Record.socialMediaRewardStatus.Add("page");
        Await(Record.SaveButtonClickStatus());
        // The text to drop names a single key, so this record's read fails while the game still
        // starts.
        Wire.Drops = "[\"ClickedButtons\"]";
        Restart();
        Wire.Drops = null;

        Assert.False(Await(Record.SaveButtonClickStatus()));
        Restart();

        Assert.Equal(["page"], Record.socialMediaRewardStatus);
    }

    /// <summary>
    /// The slashed form is day first, so 03/04 is 3 April. A day that doesn't exist falls back to
    /// the earliest DateTime.
    /// </summary>
    [Theory]
    [InlineData("2029-04-03", "2029-04-03")]
    [InlineData("03/04/2029", "2029-04-03")]
    [InlineData("2029-02-30", "0001-01-01")]
    public void Calendar_dates_are_read_in_both_forms(string stored, string expected)
    {
        RestartWith("LRD", stored);

        Assert.Equal(expected, $"{Record.lastDailyCollectedTime:yyyy-MM-dd}");
    }

    [Fact]
    public void The_entry_day_is_counted_once_a_day_and_never_after_a_failed_read()
    {
        Assert.Equal(1, (int)Stored("GameEntryCount")!);
        Restart();
        Assert.Equal(1, Record.gameEntryCount);

        Stage.Clock.Advance(TimeSpan.FromDays(1));
        Restart();
        Assert.Equal(2, (int)Stored("GameEntryCount")!);

        Stage.Clock.Advance(TimeSpan.FromDays(1));
        // Drops the read of the entry date on a new day. The count stays at 2, because without the
        // date the game can't know whether today was counted.
        Wire.Drops = "LastEntryDate\",";
        Restart();
        Assert.Equal(2, (int)Stored("GameEntryCount")!);
    }
}
