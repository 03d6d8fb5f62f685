/*
 * Throws the rider off in crashes and checks the ragdoll that takes his place, then checks that a
 * reset removes it again. Bones of ragdoll and seated rider are compared pair by pair, which
 * relies on both listing them in the same order.
 */
using Skarrow.Engine.Input;
using Skarrow.Engine.Physics;
using Skarrow.Game.Content.Vehicles;
using Skarrow.Game.Riding.Riders;

namespace Skarrow.Tests.Game.Riding.Riders;

public sealed class RagdollTests
{
    [Theory]
    [InlineData(22, 0.9f)]
    [InlineData(65, 0.9f)]
    [InlineData(65, 40)]
    public void He_flies_over_a_barrier_or_drops_before_a_wall_in_one_piece_and_comes_to_rest(float speed, float height)
    {
        using var ride = new TestRide(Handling.Superbike, speed);
        // Centred at half its height, the box stands on y 0; it is one unit deep, from z 19.5 to
        // 20.5.
        ride.Box(new Vector3(0, height / 2, 20), new Vector3(60, height, 1));
        ride.RunUntil(() => ride.Status.dislodged);
        var ragdoll = ride.Status.instantiatedRagdoll!.GetBelow<MotoRagdollJointImitation>()!.ragdoll;
        foreach (var (thrown, seated) in ragdoll.Bones.Zip(ride.Rider.Bones))
        {
            // Each position is taken relative to its own figure, so this compares poses: the
            // ragdoll must start as the rider sat.
            var offset = ragdoll.ToLocal(thrown.Position) - ride.Rider.ToLocal(seated.Position);
            Assert.InRange(offset.Length(), 0, 0.02f);
        }

        ride.Run(4.9f, () => Assert.InRange(WidestJoint(), 0, 0.25f));

        var hips = ragdoll[Bone.Hips];
        // He must end beyond the 0.9 barrier but short of the 40 wall.
        Assert.Equal(height < 1, hips.Position.Z > 20);
        Assert.InRange(hips.Position.Y, 0.05f, 0.6f);
        Assert.InRange(hips.Require<Body>().Speed, 0, speed / 20);
        Assert.InRange(WidestJoint(), 0, 0.01f);

        // A bone's local position is its offset from its parent, so the distance shows how far a
        // joint has been pulled apart.
        float WidestJoint() => ragdoll.Bones.Zip(ride.Rider.Bones).Skip(1)
            .Max(pair => Vector3.Distance(pair.First.LocalPosition, pair.Second.LocalPosition));
    }

    [Fact]
    public void R_puts_him_back_and_leaves_no_body_behind()
    {
        using var ride = new TestRide(speed: 10);
        ride.Run(0.5f);
        // Counted before the fall, so ragdoll bodies that survive the reset would show as a
        // surplus.
        int bodies = PhysicsWorld.Current.BodyCount;
        ride.Status.SetDislodged(true);
        ride.Run(0.5f);
        Assert.False(ride.Rider.Active);

        ride.Tap(Key.R);

        Assert.False(ride.Status.dislodged);
        Assert.True(ride.Rider.Active);
        Assert.Equal(bodies, PhysicsWorld.Current.BodyCount);
    }
}
