/*
 * Checks the rider's pose on the bike and his getting on and off. Tests press keys on a TestRide,
 * let it run and then compare bone positions with points on the bike model, converted between
 * local and world space. Grips turn with the handlebars, whereas pegs stay fixed to the model, so
 * the two are measured through different nodes.
 */
using Skarrow.Engine.Input;
using Skarrow.Game.Content.Models.Bikes;
using Skarrow.Game.Riding.Riders;

namespace Skarrow.Tests.Game.Riding.Riders;

public sealed class RiderTests
{
    /// <summary>
    /// Reflection finds the designs, so a new concrete BikeDesign subclass in that assembly is
    /// tested without a change here. It needs a parameterless constructor, since the test creates
    /// it without arguments.
    /// </summary>
    public static TheoryData<Type> Designs =>
        [.. typeof(BikeDesign).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(BikeDesign)) && !type.IsAbstract)];

    [Theory]
    [MemberData(nameof(Designs))]
    public void The_hands_never_leave_the_grips_and_the_feet_ride_on_the_pegs(Type design)
    {
        using var ride = new TestRide(design: (BikeDesign)Activator.CreateInstance(design)!);
        var (model, rider) = (ride.Model, ride.Rider);
        var fit = model.Design.Fit;
        // Taken before any steering, while the bars are straight. From then on the points are
        // fixed to the handlebars and turn with them. The fit holds right-hand points, which Left
        // mirrors.
        var (leftGrip, rightGrip) = (OnBars(Left(fit.Grip)), OnBars(fit.Grip));

        Hold(1, Key.D);
        // No throttle has been given yet, so the left foot is expected near the ground. The pegs
        // are checked after eight further seconds of riding.
        Assert.InRange(rider[Bone.LeftFoot].Position.Y, 0.09f, 0.19f);
        Hold(2, Key.W, Key.A);
        Hold(2, Key.W, Key.LeftShift);
        Hold(4, Key.W);
        Assert.InRange(OffPeg(Bone.LeftFoot, Left(fit.Peg)), 0, 0.01f);
        Assert.InRange(OffPeg(Bone.RightFoot, fit.Peg), 0, 0.01f);

        void Hold(float seconds, params Key[] keys)
        {
            Array.ForEach(keys, ride.Input.Press);
            ride.Run(seconds, () =>
            {
                // Checked on each callback of the run, so a hand that slips for a moment during
                // steering or a wheelie is caught too.
                Assert.InRange(OffGrip(Bone.LeftHand, leftGrip), 0, 0.01f);
                Assert.InRange(OffGrip(Bone.RightHand, rightGrip), 0, 0.01f);
            });
            Array.ForEach(keys, ride.Input.Release);
        }

        Vector3 OnBars(Vector3 point) => model.Handles.ToLocal(model.ToWorld(point));

        float OffGrip(Bone hand, Vector3 grip) =>
            Vector3.Distance(rider[hand].ToWorld(RiderSkeleton.Fist), model.Handles.ToWorld(grip));

        float OffPeg(Bone foot, Vector3 peg) =>
            Vector3.Distance(rider[foot].ToLocal(model.ToWorld(peg)), RiderSkeleton.Instep);
    }

    [Theory]
    [InlineData(Key.A, -1, Bone.LeftFoot, Bone.RightFoot)]
    [InlineData(Key.D, 1, Bone.RightFoot, Bone.LeftFoot)]
    public void Coasting_through_a_bend_he_leans_in_and_puts_the_inside_foot_out(
        Key steer, float side, Bone inside, Bone outside)
    {
        using var ride = new TestRide(speed: 18);
        ride.Input.Press(steer);
        ride.Run(1.5f);

        Assert.InRange(Inward(Bone.Head), 0.05f, 0.3f);
        // Feet at equal distances on either side cancel out: 0.2 and -0.2 give 0. With the inside
        // foot out at 0.45 the sum is 0.25, so it measures how far that foot is put out.
        Assert.InRange(Inward(inside) + Inward(outside), 0.2f, 0.35f);

        // Multiplying by side makes inward positive for both bends: with A, an X of -0.1 becomes
        // 0.1.
        float Inward(Bone bone) => ride.Model.ToLocal(ride.Rider[bone].Position).X * side;
    }

    [Fact]
    public void Return_gets_him_off_and_on_but_only_at_rest_and_not_twice_in_a_moment()
    {
        using var ride = new TestRide(speed: 5);
        var animation = ride.Bike.Node.GetBelow<MotoAnimController>()!;
        Assert.True(IsSeatedAfterReturn());

        // High in the air the bike is not at rest either, so Return must again leave him seated.
        ride.Bike.rb.Teleport(Vector3.UnitY * 20, Quaternion.Identity);
        ride.Run(0.1f);
        Assert.True(IsSeatedAfterReturn());

        ride.Bike.StandUp(heading: 0);
        ride.Run(0.1f);
        Assert.False(IsSeatedAfterReturn());
        // This press comes about 0.9 seconds after the one that took him off and must be ignored.
        // The third, about 1.8 seconds after it, puts him back on.
        Assert.False(IsSeatedAfterReturn());
        Assert.InRange(ride.Bike.Node.ToLocal(animation.externalCharacter.Position).X, -0.51f, -0.49f);
        Assert.Equal(1, animation.externalCharacter.Up.Y, 1e-4f);
        Assert.True(IsSeatedAfterReturn());

        bool IsSeatedAfterReturn()
        {
            ride.Tap(Key.Return);
            ride.Run(0.9f);
            // The seated figure and the standing one swap places, so exactly one of them shows
            // after each press.
            Assert.Equal(ride.Status.onBike, animation.characterGeometry.Active);
            Assert.NotEqual(ride.Status.onBike, animation.externalCharacter.Active);
            return ride.Status.onBike;
        }
    }

    static Vector3 Left(Vector3 right) => right with { X = -right.X };
}
