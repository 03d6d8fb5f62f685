/*
 * Checks the endless highway and its chase in the full game, played from the menu on. The long
 * ride and the lane change let a Fugitive steer in every frame, while the tests about the end of a
 * run use GetCaught to stop the bike until the chase is lost. Money, tickets and the ad count live
 * in saved settings, so tests set them before the run and read them after it. The last test covers
 * only the text forms of times and distances.
 */
using Skarrow.Engine.Input;
using Skarrow.Engine.Physics;
using Skarrow.Game.Content.Models.Highway;
using Skarrow.Game.Platform;
using Skarrow.Game.Profile;
using Skarrow.Game.Riding;
using Skarrow.Game.World.Chase;
using Skarrow.Game.World.Roads;
using Skarrow.Game.World.Traffic;
using Skarrow.Playtest.Driving;

namespace Skarrow.Tests.Game.World;

public sealed class HighwayTests
{
    /// <summary>
    /// Searched anew on each read, because a restart brings a new chase and the old one would still
    /// say that the game is over.
    /// </summary>
    static HelicopterController Chase => Find.First<HelicopterController>()!;

    [Fact]
    public void Twenty_kilometres_have_road_below_traffic_ahead_and_a_steady_count_of_objects()
    {
        using var stage = new Stage();
        var player = stage.Start().ReachMenu();
        var bike = player.StartRide("Highway");
        player.EachFrame = new Fugitive(player, bike).SplitLanes;
        List<int> nodeCounts = [];

        for (int metres = 500; metres <= 20_000; metres += 500)
        {
            // Allows 30 s for each 500 m, so a bike that is stuck or slower than about 17 m/s on
            // average fails at the stretch where it happens.
            player.WaitFor($"{metres} m", () => bike.Position.Z > metres, seconds: 30);
            Assert.True(Query.Ray(bike.Position, -Vector3.UnitY, 0.5f, out _, Layers.Scenery));
            Assert.Contains(Find.All<CarMovement>(), car => car.Node.Position.Z > bike.Position.Z);
            Assert.True(Find.First<NextTrigger>()!.Son.Position.Z - bike.Position.Z > HighwayLayout.Sight);
            nodeCounts.Add(player.App.Scenes.AllNodes().Count());
        }

        Assert.False(Chase.isGameOver);
        // Of the 40 counts, the highest over the last 5 km may exceed the highest over the first 5
        // km by 10 at most. Road or cars that were never removed or reused would drive it far
        // beyond that.
        Assert.InRange(nodeCounts[^10..].Max(), 0, nodeCounts[..10].Max() + 10);
        // Far more than the pool holds, since a recycled car counts anew.
        Assert.True(Find.First<InfiniteMapMissions>()!.totalPassedCars > 300);
    }

    [Fact]
    public void Closing_the_game_on_the_end_panel_pays_the_score_once()
    {
        using var stage = new Stage();
        var player = stage.Start().ReachMenu();
        GetCaught(player);
        // Read while the end panel is open, when the score is saved but not yet added to the
        // money.
        var (money, score) = (PlayerOperations.Instance.money, Prefs.Secure.GetInt(HelicopterController.ScoreKey));
        Assert.True(score > 0);

        // The first restart has to pay the score, and the second shows that it is not paid again.
        for (int restarts = 0; restarts < 2; restarts++)
        {
            player.Restart();
            player.ReachMenu();
            Assert.Equal(money + score, PlayerOperations.Instance.money);
        }
    }

    /// <summary>
    /// With 3 tickets the run leaves 2 and the restart 1. An unlimited purse stays as it is, and at
    /// VIP level 2 both runs start with no ticket at all.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1)]
    [InlineData(0, TicketPurse.Unlimited, TicketPurse.Unlimited)]
    [InlineData(2, 0, 0)]
    public void A_run_and_its_restart_each_cost_a_ticket_unless_they_are_unlimited(int vipLevel, int tickets, int left)
    {
        using var stage = new Stage();
        var player = stage.Start().ReachMenu();
        PlayerOperations.Instance.vipLevel = vipLevel;
        Prefs.Secure.SetInt(TicketPurse.CountKey, tickets);
        var bike = GetCaught(player);

        player.Click("Restart");
        // The old bike goes with its scene, which shows that the new run has really begun before
        // the tickets are counted.
        player.WaitFor("a new run", () => bike.IsDestroyed);

        Assert.Equal(left, TicketPurse.Current.Count);
        Assert.False(Chase.isGameOver);
    }

    [Fact]
    public void The_revive_after_a_fall_puts_no_ad_over_the_end_panel()
    {
        using var stage = new Stage();
        var player = stage.Start().ReachMenu();
        // So that this revive is the one that comes with an ad elsewhere.
        int limit = Prefs.Secure.GetInt(MotoStatus.AdSkipLimitKey, 2);
        Prefs.Secure.SetInt(MotoStatus.SkippedAdCountKey, limit);
        var status = player.StartRide("Highway").Require<MotoStatus>();
        player.Wait(1);
        // Sets the fall directly, so the test does not depend on a crash that throws the rider.
        status.SetDislodged(true);
        player.WaitForText("Busted!");

        player.WaitFor("the countdown's revive", () => !status.dislodged, seconds: 6);
        player.Wait(1);

        Assert.True(Chase.isGameOver);
        Assert.DoesNotContain(player.App.Ui.Screens, screen => screen.Name == "Ad");
        Assert.True(player.CanClick("Restart") && player.CanClick("Score x2") && player.CanClick("Main menu"));
        // Like any revive without an ad, it leaves the count for the next ride.
        Assert.Equal(limit, Prefs.Secure.GetInt(MotoStatus.SkippedAdCountKey));
    }

    [Fact]
    public void A_car_of_the_lane_pool_really_steers_into_the_next_lane()
    {
        using var stage = new Stage();
        var player = stage.Start().ReachMenu();
        var bike = player.StartRide("Highway");
        player.EachFrame = new Fugitive(player, bike).SplitLanes;
        player.Wait(8);
        // The nearest car to a point 70 m ahead of the bike comes first, which leaves it room to
        // change lanes before the bike arrives.
        var cars = Find.All<SKRW_TrafficCar>().OrderBy(each => MathF.Abs(each.Node.Position.Z - bike.Position.Z - 70));
        var car = cars.First();
        // Without their colliders the other cars cannot block the change or make the car give it
        // up.
        cars.Skip(1).ToList().ForEach(other => other.bodyCollider.Enabled = false);
        // The lanes are numbered 0 and 1, so this is always the other one.
        int lane = 1 - car.currentLine;

        car.changingLines = lane == 0 ? SKRW_TrafficCar.ChangingLines.Left : SKRW_TrafficCar.ChangingLines.Right;
        player.WaitFor("the change to end", () => car.changingLines == SKRW_TrafficCar.ChangingLines.Straight, 5);

        Assert.Equal(lane, car.currentLine);
        // The lower bound matters as much as the upper: a car simply set onto the middle of the
        // lane would be 0 m off, while one that steers ends slightly beside it.
        Assert.InRange(MathF.Abs(car.Node.Position.X - HighwayLayout.LocalLaneX(lane)), 0.01f, 0.5f);
    }

    /// <summary>
    /// Below a minute the seconds are rounded, so 59.6 gives "60 s", but above it they are cut, so
    /// 119.9 gives 59 s after the minute. Metres are rounded before they are split, so 1999.6
    /// becomes 2 km 0 m.
    /// </summary>
    [Theory]
    [InlineData(59.6f, "60 s", 999.6f, "1000 m")]
    [InlineData(60, "1 min 0 s", 1500, "1 km 500 m")]
    [InlineData(119.9f, "1 min 59 s", 1999.6f, "2 km 0 m")]
    public void Times_and_distances_change_their_form_at_a_minute_and_a_kilometre(
        float seconds, string time, float metres, string distance) =>
        Assert.Equal((time, distance), (ChaseTexts.FormatTime(seconds), ChaseTexts.FormatDistance(metres)));

    /// <summary>
    /// Rides for 3 s and then holds Space until the chase catches the bike. The key is released at
    /// the end so that it does not act on the next run, and the bike is returned so that a test can
    /// see it replaced.
    /// </summary>
    static Node GetCaught(Player player)
    {
        var bike = player.StartRide("Highway");
        player.Hold(Key.W, 3);
        player.Hold(Key.Space);
        player.WaitForText("Busted!", seconds: 40);
        player.Release(Key.Space);
        return bike;
    }
}
