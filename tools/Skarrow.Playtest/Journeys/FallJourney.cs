/*
 * Rides one bike into opposite sides of the stadium and checks how each fall ends: by countdown,
 * by the restart button, and by the button behind an ad. The falls must stay in this order,
 * because the third revive is the one expected to wait for an ad. Parking and leaving follow on
 * the same ride.
 */
using Skarrow.Engine.Input;
using Skarrow.Engine.Physics;
using Skarrow.Game.Content.Models.Stadium;
using Skarrow.Game.Riding;
using Skarrow.Playtest.Driving;

namespace Skarrow.Playtest.Journeys;

/// <summary>Three crashes into the stadium's wall, each ended another way, then parking and going home.</summary>
public sealed class FallJourney : IJourney
{
    /// <summary>Far beyond the side walls, along the open ground behind the grid.</summary>
    static readonly Vector3 East = StadiumLayout.Grid.Moved(right: 400).Position, West = East with { X = -East.X };

    public void Play(Stage stage)
    {
        var player = stage.Start().ReachMenu();
        var node = player.StartRide("Stunt");
        var (bike, status) = (node.Require<MotoController>(), node.Require<MotoStatus>());

        // Speed is built up in two steps, past 22 and then 25, so that each camera view is
        // pictured on a moving bike.
        player.RideTowards(node, East, "some speed", () => bike.currentSpeed > 22);
        player.Picture("at-speed");
        player.Click("Camera");
        player.RideTowards(node, East, "more speed", () => bike.currentSpeed > 25);
        player.Picture("dashboard");
        // The second click undoes the first before the crash.
        player.Click("Camera");

        Crash(East);
        player.Wait(0.2f);
        player.Picture("ragdoll");
        player.WaitForText("wait 2s");
        player.Picture("countdown");
        player.WaitFor("the countdown to revive the rider", () => !status.dislodged, seconds: 3);
        player.Wait(1);
        player.Picture("revived");

        Crash(West);
        player.Click(RideTags.RestartButtonName);
        player.Expect("the restart button to revive at once", !status.dislodged);

        Crash(East);
        player.Click(RideTags.RestartButtonName);
        // Checked first, because SitThroughAd returns quietly when no ad is showing.
        player.Expect("the third revive to wait for an ad", status.dislodged && player.App.Clock.IsPaused);
        player.Wait(1);
        player.Picture("ad");
        player.SitThroughAd();
        player.PointAt("Keep riding");
        player.Picture("vip-plus");
        player.Click("Keep riding");

        player.Tap(Key.Return);
        // The bike counts as parked once its body is frozen on all axes.
        player.WaitFor("the bike to lean on its stand", () => bike.rb.Frozen == Axes.All);
        player.Drag(new Vector2(400, 300), new Vector2(650, 300));
        player.Picture("parked");

        player.LeaveRide();
        player.Picture("menu");

        // Steers at a point far beyond the wall, so the bike never arrives, and stops waiting once
        // the rider is off.
        void Crash(Vector3 towards) => player.RideTowards(node, towards, "a fall", () => status.dislodged);
    }
}
