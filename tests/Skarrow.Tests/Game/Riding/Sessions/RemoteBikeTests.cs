/*
 * Puts riders on separate devices over a lossy simulated network and checks what each sees of the
 * others. Join sets up a device, enters the shared scene and spawns its bike. Own then gives a
 * device's own component, and CopyOf the one that stands for another rider's there. Input and
 * changes are made on the owner's device, and the copies are checked after network.Run has carried
 * them over.
 */
using Skarrow.Engine.Input;
using Skarrow.Engine.Physics;
using Skarrow.Game.Content.Models.Bikes;
using Skarrow.Game.Content.Models.Props;
using Skarrow.Game.Content.Scenes;
using Skarrow.Game.Content.Vehicles;
using Skarrow.Game.Platform;
using Skarrow.Game.Profile;
using Skarrow.Game.Riding;
using Skarrow.Game.Riding.Displays;
using Skarrow.Game.World.Breakables;
using Skarrow.Protocol.Sessions;
using Skarrow.Tests.Game.Platform;
using Skarrow.Tests.Game.Platform.Sessions;

namespace Skarrow.Tests.Game.Riding.Sessions;

public sealed class RemoteBikeTests : IDisposable
{
    readonly SimulatedNetwork network = new() { Delay = 0.15, Jitter = 0.02, Loss = 0.05 };

    public void Dispose() => network.Dispose();

    [Fact]
    public void Another_riders_bike_wheelies_leans_shifts_and_turns_its_wheels_and_never_jumps()
    {
        var (rider, watcher) = (Join("Ada", x: 0), Join("Bob", x: 500));
        var (own, copy) = (rider.Own<MotoController>(), watcher.CopyOf<MotoController>(rider)!);
        void Ride(float seconds, params Key[] keys)
        {
            Array.ForEach(keys, rider.App.Input.Press);
            for (float time = 0; time < seconds; time += Clock.StepSeconds)
            {
                // Taken before the step, so that the copy's next position can be compared with
                // where its velocity would carry it. A copy that snapped to a late update would
                // miss that point by more than 0.1.
                var (position, velocity) = (copy.Node.Position, copy.rb.Velocity);
                network.Run(Clock.StepSeconds);
                Assert.InRange(Vector3.Distance(position + velocity * Clock.StepSeconds, copy.Node.Position), 0, 0.1f);
            }
            Array.ForEach(keys, rider.App.Input.Release);
        }

        Ride(5, Key.W, Key.LeftShift);
        // Nose-up pitch is negative, so it is negated: a wheelie at -30 degrees counts as 30.
        Assert.InRange(-Scalar.SignedAngle(copy.Node.Rotation.EulerAngles.X), 20, 40);
        Assert.True(copy is { wheelieInput: true, rawCustomAccelerationAxis: > 0 });

        Ride(6, Key.W, Key.D);
        Assert.InRange(Scalar.SignedAngle(copy.Node.Rotation.EulerAngles.Z), -35, -20);
        // The copy trails its owner by the network delay, hence the tolerance of 2 while the gear
        // must match exactly.
        Assert.Equal(own.currentSpeed, copy.currentSpeed, tolerance: 2);
        Assert.Equal(own.currGear, copy.currGear);
        var wheel = copy.motoGeometry.rVisualWheel.LocalRotation;
        Ride(Clock.StepSeconds, Key.W, Key.D);
        Assert.NotEqual(wheel, copy.motoGeometry.rVisualWheel.LocalRotation);
        // The rider's keys must not drive the bike that the watcher owns.
        Assert.Equal(0, watcher.Own<MotoController>().currentSpeed, tolerance: 0.2);
    }

    [Fact]
    public void A_late_joiner_sees_names_and_falls_and_no_badge_that_the_server_did_not_grant()
    {
        var rider = Join("<b>Ada</b>", x: 0, claimsAdmin: true);
        // The fall happens before Bob joins, so he can learn of it only from the state sent to a
        // newcomer, not from the event.
        rider.Do(() => rider.Own<MotoStatus>().SetDislodged(true));
        var late = Join("Bob", x: 5);

        var tag = late.CopyOf<PlayerBadgeController>(rider)!;
        // The name loses its markup, and the admin flag that the device set for itself does not
        // change the badge.
        Assert.Equal((true, "Ada", BadgeType.Player), (tag.nameTag.Active, tag.playerNameText.Text, tag.Badge));
        Assert.False(late.Own<PlayerBadgeController>().nameTag.Active);
        Assert.True(late.CopyOf<MotoStatus>(rider) is { dislodged: true, instantiatedRagdoll: null });

        network.Run(5);
        // Nobody pressed a key: the fall ends by itself within five seconds, and the copy must
        // follow.
        Assert.False(late.CopyOf<MotoStatus>(rider)!.dislodged);
    }

    [Fact]
    public void Names_of_riders_side_by_side_give_way_to_the_nearer_one_and_every_other_name_still_shows()
    {
        var watcher = Join("Eve", x: 0, z: -20);
        // From Eve at z -20 the bikes are about 24.3, 25 and 26.3 units away. The middle name
        // gives way to the nearer left one; once hidden, it no longer displaces the right one, so
        // that shows although it is farthest.
        Device[] row = [Join("WildComet312", x: -4, z: 4), Join("BoldArrow218", x: 0, z: 5),
            Join("StormRider232", x: 4, z: 6)];
        network.Run(1);

        float[] shown = [.. row.Select(rider => watcher.CopyOf<PlayerBadgeController>(rider)!.playerNameText.Opacity)];
        Assert.Equal([1f, 0f, 1f], shown);
    }

    [Fact]
    public void A_prop_that_another_rider_breaks_bursts_here_too_but_pays_only_them()
    {
        Device[] devices = [Join("Ada", x: 0), Join("Bob", x: 50)];
        float[] Money() => [.. devices.Select(device => device.Get(() => PlayerOperations.Instance.money))];
        // Each device gets its own prop at the same place. ToList builds them once; left lazy, the
        // query would add new props each time it was read.
        var props = devices.Select(device =>
            device.Get(() => device.App.Scenes.Add(PropTemplates.Build(default).At(Vector3.UnitZ * 8)))).ToList();
        float[] before = Money();

        devices[0].App.Input.Press(Key.W);
        network.Run(3);

        Assert.All(props, prop => Assert.False(prop.GetBelow<BreakableObject>()!.whole.Active));
        // Compares each device's money with its own earlier amount, so the pair stands for Ada,
        // who hit the prop, and Bob, who did not.
        Assert.Equal([true, false], Money().Zip(before, (now, then) => now > then));
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(25, true)]
    public void Another_riders_bike_is_solid_and_only_a_hard_hit_throws_the_one_who_ran_into_it(float speed, bool falls)
    {
        var (rider, parked) = (Join("Ada", x: 0), Join("Bob", x: 0, z: 12));
        var (own, other) = (rider.Own<MotoController>(), parked.Own<MotoController>());

        // Set on the rider's own device, which moves that bike; the parked one is owned by the
        // other device.
        rider.Do(() => own.rb.Velocity = Vector3.UnitZ * speed);
        network.Run(3);

        Assert.Equal(falls, parked.CopyOf<MotoStatus>(rider)!.dislodged);
        Assert.False(parked.Own<MotoStatus>().dislodged);
        // The bike must have moved forward but not through the parked one, which may itself be
        // pushed by at most 8 units.
        Assert.InRange(own.Node.Position.Z, 5, other.Node.Position.Z);
        Assert.InRange(Vector3.Distance(other.Node.Position, Vector3.UnitZ * 12), 0, 8);
    }

    Device Join(string name, float x, float z = 0, bool claimsAdmin = false)
    {
        static Node Bike() => BikeTemplate.Build(new DukeDesign(), Handling.Street);
        var device = network.AddDevice(new SceneDefinition(GameScenes.City, "Plain", root =>
        {
            RideKit.AddTo(root, GameScenes.City);
            // Two units high and centred at y -1, the ground has its surface at y 0, and the bike
            // is spawned one wheel radius above it.
            root.Add(new Node().At(-Vector3.UnitY).With(new BoxCollider { Size = new Vector3(4000, 2, 4000) }));
        }));
        // Set before joining, so that the name and the claim are in place when the device enters
        // the room.
        device.Do(() =>
            (PlayerOperations.Instance.playerName, PlayerOperations.Instance.isPlayerAdmin) = (name, claimsAdmin));
        device.Do(() => FakeAds.Install());
        device.Join(GameScenes.City, _ => Bike);
        device.Spawn("duke", Bike, new Vector3(x, BikeDesign.WheelRadius, z));
        return device;
    }
}
