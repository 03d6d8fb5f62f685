/*
 * Rides bikes through the stadium's ramps and banked curve in simulated time, steering them by key
 * presses or touch buttons as a player would. StartAt builds the ride with the stadium shifted
 * under it, so positions read from the ride are relative to the start of the run. RideUntil then
 * advances the ride until a condition holds, failing at once if the rider falls.
 */
using Skarrow.Engine.Input;
using Skarrow.Game.Content.Models.Stadium;
using Skarrow.Game.Content.Vehicles;
using Skarrow.Game.Garage.Advertising;
using Skarrow.Game.Platform;
using Skarrow.Game.Riding.Controls;
using Skarrow.Game.World;
using Skarrow.Tests.Game.Riding;

namespace Skarrow.Tests.Game.Content;

public class StuntCourseTests
{
    const float Gravity = 9.81f;

    static readonly Handling[] Tunings = [Handling.Scooter, Handling.Street, Handling.Superbike];

    /// <summary>
    /// A case carries an index into Tunings, so a failure for 2 is one of the superbike.
    /// </summary>
    public static TheoryData<int> EachTuning => [.. Enumerable.Range(0, Tunings.Length)];

    [Theory]
    [InlineData("large kicker", 0, -150, 4, 10)]
    [InlineData("small kicker", 21.6f, -150, 2, 10)]
    [InlineData("table-top", 58, -175, 3, -55)]
    [InlineData("gap jump", -62, -160, 6, 20)]
    public void The_base_bike_flies_from_a_ramp_and_rides_on(string ramp, float x, float z, float height, float finish)
    {
        using var ride = StartAt(new Spot(x, z), Handling.Street);
        ride.Input.Press(Key.W);
        float highest = 0;

        RideUntil(ride, () =>
        {
            highest = MathF.Max(highest, ride.Position.Y);
            // The finish is given in stadium coordinates, and the start lies at the ride's origin.
            // For the large kicker the run ends at 10 - (-150) = 160.
            return ride.Position.Z > finish - z;
        });

        Assert.True(highest > height, $"Only {highest} m from the {ramp}.");
    }

    [Theory]
    [MemberData(nameof(EachTuning))]
    public void The_big_air_ramp_gives_time_to_turn_a_whole_flip_and_land_it(int tuning)
    {
        using var ride = StartAt(StadiumLayout.BigAir.Moved(ahead: -105), Tunings[tuning]);
        ride.Input.Press(Key.W);

        RideUntil(ride, () => ride.Bike.stuntMode);
        // The flip is counted from the pitch the bike already has when stunt mode begins, then
        // summed step by step, since an angle read at the end could not tell a whole turn from
        // none.
        float turned = ride.Pitch;
        RideUntil(ride, () =>
        {
            float rate = -float.RadiansToDegrees(ride.Bike.rb.AngularVelocity.X), climb = ride.Bike.rb.Velocity.Y;
            // Solves height + climb * t - Gravity * t * t / 2 = 0 for the later root. At 14.715 m
            // up and climbing at 9.81 m/s it gives 3 s.
            float secondsLeft = (climb + MathF.Sqrt(climb * climb + 2 * Gravity * ride.Position.Y)) / Gravity;
            turned += rate * Clock.StepSeconds;
            // As a rider does: off the gas once the spin will carry the bike round.
            if (turned + rate * secondsLeft > 360)
                ride.Input.Release(Key.W);
            return !ride.Bike.isAirborne;
        });
        ride.Run(1);

        Assert.InRange(turned, 300, 400);
        Assert.False(ride.Status.dislodged);
        Assert.True(ride.Bike.Node.Up.Y > 0.9f && ride.Bike.ForwardSpeed > 10);
    }

    [Theory]
    [MemberData(nameof(EachTuning))]
    public void The_banked_curve_is_ridden_round_on_both_wheels(int tuning)
    {
        const float Radius = 48, Speed = 20, LookAheadDegrees = 22;
        var start = StadiumLayout.BankedCurve.Moved(right: -Radius, ahead: -33);
        using var ride = StartAt(start, Tunings[tuning]);
        var center = StadiumLayout.BankedCurve.Position - start.Position;
        float highest = 0;

        RideUntil(ride, () =>
        {
            var outward = ride.Position - center;
            // Aims at a point on the circle 22 degrees further round than the bike, so the target
            // moves on as the bike does. Within 2 degrees of it neither steering button is held.
            var aim = new Spot(center, outward.Heading + LookAheadDegrees).Moved(ahead: Radius).Position;
            float error = Scalar.SignedAngle((aim - ride.Position).Heading - ride.Yaw);
            ride.Touch(RideButtons.Right, error > 2);
            ride.Touch(RideButtons.Left, error < -2);
            ride.Touch(RideButtons.Gas, ride.Speed < Speed);
            highest = MathF.Max(highest, ride.Position.Y);
            Assert.False(ride.Bike.isAirborne);
            // If the curve's spot is unturned, outward starts at X -48 and Z -33, where the Z test
            // already holds. The X test keeps the run going until the bike is on the far side.
            return outward is { X: > 0, Z: < -12 };
        });

        Assert.InRange(highest, 2, 4);
        Assert.Equal(Speed, ride.Speed, tolerance: 2);
    }

    // The bike stays at the origin, and the stadium is moved to put it at the start of the run.
    static TestRide StartAt(Spot start, Handling handling)
    {
        var ride = new TestRide(handling, scene: GameScenes.Stunt, withGround: false);
        // The stadium is moved but not turned, so a start spot must face the way the bike does at
        // the origin.
        ride.App.Add(StadiumModel.Build().At(-start.Position).With(new InGameAds { vip2Popup = new Node() }));
        ride.RunUntil(() => ride.Bike.airTimeSettings.freestyle);
        return ride;
    }

    static void RideUntil(TestRide ride, Func<bool> done) => ride.RunUntil(() =>
    {
        // Checked whenever the condition is asked, so the failure names the place of the fall.
        Assert.False(ride.Status.dislodged, $"Fell at {ride.Position}.");
        return done();
    });
}
