/*
 * Checks what happens when the day turns while the game stays open, and that time zones don't move
 * it. Tests set the stage clock's zone, advance it across local or UTC midnight, and read the
 * countdown, the tickets and the offer timer. The clock starts at noon UTC, from which the
 * expected times follow. After a jump the player has to wait a little, so that the running game
 * notices the new time.
 */
using Skarrow.Game.Garage.Store;
using Skarrow.Game.Missions.Tasks;
using Skarrow.Game.Platform;
using Skarrow.Game.Profile;
using Skarrow.Game.Rewards.Calendar;
using Skarrow.Playtest.Driving;

namespace Skarrow.Tests.Game.Rewards;

// The game's day turns at midnight UTC wherever the machine is; the machine's own midnight changes nothing.
public sealed class DayTurnTests : OnlineGame
{
    static DailyRewardsManager Calendar => DailyRewardsManager.Instance!;

    [Theory]
    [InlineData(14)]
    [InlineData(-11)]
    public void A_game_that_stays_open_gets_the_next_day_and_its_tickets_at_midnight_utc_as_a_restart_does(int zone)
    {
        // 05:00 UTC, so that the machine's midnight (10:00 or 11:00 UTC) comes first.
        Stage.Clock.Zone = StageClock.ZoneAt(zone);
        Stage.Clock.Advance(TimeSpan.FromHours(-7));
        Start();
        Player.ReachMenu();
        Calendar.CollectRewards();
        SpendAllTickets();
        Player.Click("Daily");

        // 05:00 + 6.5 hours is 11:30 UTC, past the machine's midnight in both zones. With 12.5
        // hours left the countdown has just dropped below 12:30, and neither a day nor tickets may
        // have come.
        Stage.Clock.Advance(TimeSpan.FromHours(6.5));
        Player.WaitForText("Next reward in 12:29:");
        Assert.Empty(Calendar.availableDays);
        Assert.Equal(0, TicketPurse.Current.Count);

        // Stops one second short of midnight UTC; the two seconds added next carry the clock
        // across it while the game runs.
        Stage.Clock.Advance(Calendar.TimeToNextReward - TimeSpan.FromSeconds(1));
        Player.WaitForText("Next reward in 00:00:00");
        Stage.Clock.Advance(TimeSpan.FromSeconds(2));
        Player.WaitForText("Reward available!");
        Assert.Equal([2], Calendar.availableDays);
        Assert.Equal(TicketPurse.Current.DailyAllowance, TicketPurse.Current.Count);
        Assert.Equal(2, MotoTaskManager.Instance.ProgressOf(MissionType.GameEntryCount));

        Calendar.CollectRewards();
        // The day was already brought and collected in the open game, so the restart on the same
        // date must not offer it again.
        Restart();
        Player.ReachMenu().Click("Daily");
        Player.WaitForText("Next reward in 23:59:");
        Assert.Empty(Calendar.availableDays);
        Assert.Equal([1, 2], Calendar.claimedDays);
        Assert.Equal(TicketPurse.Current.DailyAllowance, TicketPurse.Current.Count);
    }

    [Fact]
    public void Tickets_run_out_on_the_highway_and_are_back_in_the_menu_after_midnight()
    {
        Start();
        // Leaves one ticket, which the ride on the highway then uses up.
        Player.Prepare(() => Prefs.Secure.SetInt(TicketPurse.CountKey, 1));
        Restart();
        Player.ReachMenu().Click("Play");
        Player.Click("Highway");
        Player.WaitForScene(GameScenes.Highway);
        Assert.Equal(0, TicketPurse.Current.Count);

        // Noon + 12.5 hours is 00:30 UTC of the next day.
        Stage.Clock.Advance(TimeSpan.FromHours(12.5));
        Player.Wait(0.5f);

        Assert.Equal(TicketPurse.Current.DailyAllowance, TicketPurse.Current.Count);
    }

    [Fact]
    public void The_offers_end_stays_put_when_the_machine_changes_zone_and_an_end_stored_without_zone_is_read_once()
    {
        Stage.Clock.Zone = StageClock.ZoneAt(14);
        Start();
        Stage.Clock.Advance(TimeSpan.FromHours(1));
        // Moves the machine's local time back by 25 hours. An end kept in local time would shift
        // by as much, but 23 of the offer's 24 hours must be left.
        Stage.Clock.Zone = StageClock.ZoneAt(-11);
        Restart();
        Player.ReachMenu().Wait(0.1f);
        Assert.StartsWith("22:59:", Find.First<OfferTimer>()!.offerTimerText.Text);

        // Written by an earlier build in this machine's zone: noon at UTC-11 is 23:00 UTC, 11 hours from now.
        Player.Prepare(() => Prefs.Secure.SetString("OfferEndTime", "03/04/2030 12:00:00"));
        Restart();
        Player.ReachMenu().Wait(0.1f);
        // The clock stands at 13:00 UTC, so an end at 23:00 UTC leaves just under ten hours.
        Assert.StartsWith("09:59:", Find.First<OfferTimer>()!.offerTimerText.Text);
        // The old text is replaced by one in UTC, so a later change of zone can't give it another
        // meaning.
        Assert.Equal("2030-03-04T23:00:00.0000000Z", Prefs.Secure.GetString("OfferEndTime"));
    }

    void SpendAllTickets() => Player.Prepare(() =>
    {
        Prefs.Secure.SetInt(TicketPurse.CountKey, 0);
    });
}
