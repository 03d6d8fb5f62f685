/*
 * Covers the whole course of a fall: what throws the rider, what does not, and how they get back
 * on by countdown, button or key. MotoStatus.dislodged is the state watched throughout. Tests
 * about getting up use Fall to throw the rider directly, without a crash, while the others build
 * walls or ramps and let the physics decide. Interstitials are played by the ride's Ads, where a
 * test sets availability and closes them.
 */
using Skarrow.Engine.Input;
using Skarrow.Engine.Physics;
using Skarrow.Game.Content.Vehicles;
using Skarrow.Game.Platform;
using Skarrow.Game.Profile;
using Skarrow.Game.Riding;
using static Skarrow.Game.Riding.Controls.RideButtons;

namespace Skarrow.Tests.Game.Riding;

public sealed class FallTests
{
    [Theory]
    [InlineData(20, false, true)]
    [InlineData(70, false, true)]
    [InlineData(25, true, true)]
    [InlineData(10, false, false)]
    public void A_wall_throws_the_rider_only_at_speed(float speed, bool wheelie, bool thrown)
    {
        // Moves the wall by quarters of a physics step's travel, so that the result cannot depend
        // on where within a step the bike meets it.
        for (float offset = 0; offset < 1; offset += 0.25f)
        {
            using var ride = new TestRide(Handling.Superbike, speed);
            // Two seconds ahead at the starting speed, for instance 40 m at 20 m/s, which leaves a
            // second of the run for the crash.
            ride.Box(new Vector3(0, 5, speed * (2 + offset * Clock.StepSeconds)), new Vector3(100, 10, 1));
            if (wheelie)
            {
                ride.Touch(Wheelie);
                ride.Touch(Gas);
            }
            ride.Run(3);
            Assert.Equal(thrown, ride.Status.dislodged);
        }
    }

    [Theory]
    [InlineData(10, 40, false)]
    [InlineData(15, 25, false)]
    [InlineData(20, 25, true)]
    [InlineData(15, 40, true)]
    public void An_ordinary_jump_with_the_throttle_open_is_ridden_out(float slope, float speed, bool freestyle)
    {
        using var ride = new TestRide(speed: speed);
        ride.Bike.airTimeSettings.freestyle = freestyle;
        ride.Ramp(foot: 30, length: 8, slope);
        ride.Input.Press(Skarrow.Engine.Input.Key.W);
        // The jump has to be seen to begin before its end is awaited, or the second wait would
        // finish on the approach. Two more seconds catch a fall that follows the landing.
        ride.RunUntil(() => ride.Bike.isAirborne);
        ride.RunUntil(() => !ride.Bike.isAirborne);
        ride.Run(2);
        Assert.False(ride.Status.dislodged);
        Assert.True(ride.Speed > 20);
    }

    [Fact]
    public void Nothing_throws_the_rider_in_the_tutorial()
    {
        using var ride = new TestRide(speed: 40);
        // The same speed and wall distance throw the rider in the countdown test below, so here it
        // is the tutorial that prevents it.
        ride.App.Spawn(new TutorialStateManager()).StartTutorial();
        ride.Box(new Vector3(0, 5, 20), new Vector3(100, 10, 1));
        ride.Run(2);
        Assert.False(ride.Status.dislodged);
    }

    [Fact]
    public void The_countdown_stands_the_bike_up_clear_of_the_wall_with_room_to_ride_off()
    {
        using var ride = new TestRide(speed: 40);
        ride.Box(new Vector3(0, 5, 20), new Vector3(200, 10, 1));
        ride.RunUntil(() => ride.Status.dislodged);
        ride.Run(2);
        // Two of the five seconds have passed, so the notice says 3 and the rider is back about
        // three seconds later.
        Assert.Equal("Press ↻ or wait 3s", ride.Screen.restartNotification.Text);
        // Taken while the fall lasts, so that its destruction can be checked after the rider is
        // back.
        var ragdoll = ride.Status.instantiatedRagdoll!;
        Assert.Equal(3, ride.RunUntil(() => !ride.Status.dislodged), 0.1f);
        ride.Run(0.1f);
        Assert.True(ragdoll.IsDestroyed);
        Assert.False(ride.Screen.restartNotification.Active);
        Assert.Equal(1, ride.Bike.Node.Up.Y, 0.01f);
        ride.Touch(Gas);
        ride.Run(1.5f);
        // Speed alone could be gained by going through the wall, so the position must still be on
        // the near side.
        Assert.True(ride.Speed > 7 && ride.Position.Z < 20, $"At {ride.Position} and {ride.Speed} m/s.");
    }

    [Fact]
    public void A_restart_ends_its_countdown_so_that_the_next_fall_gets_its_whole_five_seconds()
    {
        using var ride = new TestRide();
        Fall(ride);
        ride.Run(3);
        ride.Click(RideTags.RestartButtonName);
        Assert.False(ride.Status.dislodged);
        Fall(ride);
        // Had the first countdown survived the restart, it would have ended this fall after about
        // two seconds. Fall has already used 0.1 of the new five.
        Assert.Equal(4.9f, ride.RunUntil(() => !ride.Status.dislodged), 0.1f);
    }

    /// <summary>
    /// A count below 2 rises by one and revives without an ad. From 2 on, a ready ad is shown and
    /// the count returns to 0. At VIP level 2, or with no ad ready, the count stays at 2 and the
    /// revive is immediate.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, 1, false, false)]
    [InlineData(2, 0, true, 0, true, false)]
    [InlineData(7, 0, true, 0, true, false)]
    [InlineData(2, 2, true, 2, false, false)]
    [InlineData(2, 0, false, 2, false, false)]
    [InlineData(0, 0, true, 1, false, true)]
    [InlineData(2, 0, true, 0, true, true)]
    public void A_revive_by_button_or_key_waits_for_an_interstitial_once_enough_have_gone_without(
        int skipped, int vipLevel, bool adIsReady, int skippedAfter, bool showsAd, bool byKey)
    {
        using var ride = new TestRide();
        Prefs.Secure.SetInt(MotoStatus.SkippedAdCountKey, skipped);
        PlayerOperations.Instance.vipLevel = vipLevel;
        ride.Ads.IsInterstitialAvailable = adIsReady;
        Fall(ride);
        if (byKey)
            ride.Tap(Key.R);
        else
            ride.Click(RideTags.RestartButtonName);
        // Longer than the five-second countdown, so a rider still down is being held by the open
        // ad. Closing it revives them at once, with no further frame needed.
        ride.Run(6);
        Assert.Equal(showsAd, ride.Status.dislodged);
        if (showsAd)
            ride.Ads.Close();
        Assert.False(ride.Status.dislodged);
        Assert.Equal(showsAd, ride.Screen.vip2Popup.Active);
        Assert.Equal(skippedAfter, Prefs.Secure.GetInt(MotoStatus.SkippedAdCountKey));
    }

    [Fact]
    public void A_parked_bike_leans_on_its_stand_until_the_rider_gets_back_on()
    {
        using var ride = new TestRide();
        ride.Run(1);
        ride.Status.onBike = false;
        ride.Run(2);
        // The throttle stays pressed from here on: the parked bike must ignore it, and it moves
        // the bike once the rider is back.
        ride.Touch(Gas);
        ride.Run(1);
        Assert.Equal((Axes.All, 0), (ride.Bike.rb.Frozen, ride.Speed));
        Assert.Equal(5, ride.Bike.Node.Rotation.EulerAngles.Z, 0.1f);
        ride.Status.onBike = true;
        ride.Run(2);
        Assert.True(ride.Speed > 5);
    }

    /// <summary>
    /// The short runs let the ride settle before the throw and let the fall take hold after it.
    /// </summary>
    static void Fall(TestRide ride)
    {
        ride.Run(0.1f);
        ride.Status.SetDislodged(true);
        ride.Run(0.1f);
    }
}
