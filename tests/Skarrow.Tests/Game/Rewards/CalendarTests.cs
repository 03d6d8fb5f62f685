/*
 * Runs the daily reward calendar against a server while the stage clock moves from day to day. A
 * test collects, advances the clock or breaks a request, restarts, and compares the offered and
 * claimed days with the player's money. Two rules run through it: a date pays at most once, and a
 * failed read or fetch neither offers a day nor uses one up.
 */
using Skarrow.Game.Catalogue;
using Skarrow.Game.Missions.Tasks;
using Skarrow.Game.Platform;
using Skarrow.Game.Profile;
using Skarrow.Game.Rewards.Calendar;
using Skarrow.Playtest.Driving;
using Skarrow.Protocol.Web;

namespace Skarrow.Tests.Game.Rewards;

public sealed class CalendarTests : OnlineGame
{
    public CalendarTests() => Start();

    static DailyRewardsManager Calendar => DailyRewardsManager.Instance!;

    [Fact]
    public void Each_date_brings_one_day_one_entry_and_one_refill_through_a_missed_day_and_a_whole_cycle()
    {
        const int missedDate = 2;
        // Missing date 2 sends the calendar back to day 1 on date 3. Days 1 to 14 then fill dates
        // 3 to 16, and date 17 begins the next cycle.
        int[] offered = [1, 2, .. Enumerable.Range(1, 14), 1];
        // Owned beforehand, so that the day which would give this bike pays money instead.
        Record.AddVehicleToPurchaseList(VehicleIds.EzfR6);
        for (int date = 1; date <= offered.Length; date++)
        {
            Assert.Equal(TicketPurse.Current.DailyAllowance, TicketPurse.Current.Count);
            Prefs.Secure.SetInt(TicketPurse.CountKey, 0);
            // Restarts within the same day on dates 2, 7, 12 and 17. The spent tickets must stay
            // at 0 and the entry count must not grow.
            if (date % 5 == 2)
                Restart();

            Assert.Equal([offered[date - 1]], Calendar.availableDays);
            Assert.Equal(0, TicketPurse.Current.Count);
            Assert.Equal(date, MotoTaskManager.Instance.ProgressOf(MissionType.GameEntryCount));
            if (date != missedDate)
            {
                Calendar.CollectRewards();
                // The second call on the same date must pay nothing; the sums after the loop would
                // show it.
                Calendar.CollectRewards();
            }

            Stage.Clock.Advance(TimeSpan.FromDays(1));
            Restart();
        }

        const int cycleMoney = 25_000, insteadOfOwnedBike = 30_000;
        // The start money, day 1 on date 1, the full cycle, the pay instead of the bike, and day 1
        // again on date 17.
        Assert.Equal(2000 + 1000 + cycleMoney + insteadOfOwnedBike + 1000, Record.money);
        Assert.Equal(14, Record.GetTicketCount());
        Assert.Contains(VehicleIds.Rc390, Record.purchasedVehicleIDs);
    }

    [Fact]
    public void The_date_and_the_countdown_are_the_servers_however_wrong_the_device_is()
    {
        var serverClock = new StageClock();
        // Puts the server at 15:00 on the following day while the device stands at noon, so both
        // the date and the hours left differ.
        serverClock.Advance(TimeSpan.FromHours(27));
        Player.Quit();
        var server = Stage.StartServer(options => options with { Clock = serverClock });
        var player = Stage.Start(server.Serve).ReachMenu();

        Calendar.CollectRewards();
        Stage.Clock.Advance(TimeSpan.FromHours(2));

        Assert.Equal(serverClock.GetUtcNow().Date, Calendar.currentDateTime);
        // The server's day ends in seven hours, the device's in ten.
        Assert.Equal(7, Calendar.TimeToNextReward.TotalHours, tolerance: 0.01);
        player.Click("Daily");
        player.WaitForText("Next reward in 06:59");
    }

    [Fact]
    public void A_day_is_saved_with_its_pay_and_is_neither_offered_again_nor_written_over_after_a_failed_read()
    {
        Wire.Saves.Clear();
        Calendar.CollectRewards();
        Player.Wait(1);
        var save = Assert.Single(Wire.Saves);
        // The claimed day and its pay, 2000 + 1000, travel in one save, so neither can land
        // without the other.
        Assert.Equal(("[1]", 3000), ((string?)save["CD"], (int)save["money"]!));

        Wire.Drops = "[\"SD\"";
        Restart();
        // With the calendar's read failed this must do nothing: day 1 would otherwise be paid
        // twice or the stored claims replaced.
        Calendar.CollectRewards();
        Assert.Empty(Calendar.availableDays);
        Wire.Drops = null;
        Restart();

        Assert.Equal([1], Calendar.claimedDays);
        Assert.Equal(3000, Record.money);
    }

    [Fact]
    public void A_failed_fetch_is_shown_and_neither_brings_a_day_nor_costs_one()
    {
        Calendar.CollectRewards();
        Stage.Clock.Advance(TimeSpan.FromDays(1));
        Wire.Drops = ApiPaths.RemoteValues;
        Restart();

        Player.ReachMenu().Click("Daily");
        Player.WaitForText("Error fetching remote config: RequestFailed");
        Calendar.CollectRewards();
        Assert.Equal(3000, Record.money);
        Wire.Drops = null;
        Restart();

        // The day on which the fetch failed isn't counted as missed, so day 2 is still on offer
        // instead of day 1.
        Assert.Equal([2], Calendar.availableDays);
        Assert.Equal([1], Calendar.claimedDays);
    }
}
