using Skarrow.Engine.Input;
using Skarrow.Engine.Physics;
using Skarrow.Playtest.Driving;

namespace Skarrow.Tests.Game.Riding;

public sealed class RoundTripTests
{
    [Fact]
    public void Twenty_trips_from_the_menu_to_a_ride_and_back_leave_nothing_behind()
    {
        using var stage = new Stage();
        var player = stage.Start().ReachMenu();
        var left = new List<WeakReference>();
        Trip(player, left);
        var (nodes, bodies) = (player.App.Scenes.AllNodes().Count(), PhysicsWorld.Current.BodyCount);
        for (int trip = 1; trip < 20; trip++)
            Trip(player, left);

        Assert.Equal(bodies, PhysicsWorld.Current.BodyCount);
        // The menu has a few short-lived effects, so its count wavers; a leak grows with every trip.
        Assert.InRange(player.App.Scenes.AllNodes().Count(), 0, nodes + 18);
        GC.Collect();
        // A handler that was never removed would keep its whole scene alive.
        Assert.Empty(left.Select(reference => reference.Target).OfType<Node>());
    }

    static void Trip(Player player, List<WeakReference> left)
    {
        left.Add(new WeakReference(player.App.Ui.Screens[0]));
        var bike = player.StartRide("Stunt");
        left.Add(new WeakReference(bike));
        left.Add(new WeakReference(Find.Named(Skarrow.Game.Riding.RideTags.ScreenName)));
        player.Hold(Key.W, 0.3f);
        player.LeaveRide();
    }
}
