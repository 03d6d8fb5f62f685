/*
 * Measures how the three tunings and the default bike ride: sprint, turning, braking, wheelies,
 * standing still, kerbs, walls and recovery. Tests hold touch buttons or keys on a TestRide, run
 * the simulation and compare times, distances and angles with target figures, mostly through
 * AssertNear with a tolerance of a quarter. Speeds are in metres a second and converted where a
 * test gives km/h. Checks passed to Run as a callback apply during the ride, not only at its end.
 */
using Skarrow.Engine.Input;
using Skarrow.Game.Content.Vehicles;
using Skarrow.Game.Platform;
using Skarrow.Game.Profile;
using static Skarrow.Game.Riding.Controls.RideButtons;

namespace Skarrow.Tests.Game.Riding;

public sealed class HandlingTests
{
    /// <summary>
    /// 100 km/h in metres a second, about 27.8.
    /// </summary>
    const float Hundred = 100 / 3.6f;

    /// <summary>
    /// Attribute arguments must be constants, so the theories name a tuning and look it up here.
    /// </summary>
    static readonly Dictionary<string, Handling> Tunings = new()
    {
        ["scooter"] = Handling.Scooter,
        ["street"] = Handling.Street,
        ["superbike"] = Handling.Superbike,
    };

    [Theory]
    [InlineData("scooter", 6.1f)]
    [InlineData("street", 5.2f)]
    [InlineData("superbike", 3.6f)]
    public void It_sprints_straight_through_its_gears_and_holds_its_top_speed(string tuning, float seconds)
    {
        var handling = Tunings[tuning];
        using var ride = new TestRide(handling);
        ride.Touch(Gas);
        // The target is the lower of 100 km/h and 95% of top speed, since a slow bike may not
        // reach 100 and closes in on its limit only gradually.
        AssertNear(seconds, ride.RunUntil(() => ride.Speed >= MathF.Min(Hundred, handling.TopSpeed * 0.95f)));
        ride.Run(12);
        Assert.Equal(handling.TopSpeed, ride.Speed, 0.3f);
        Assert.Equal(handling.Gears, ride.Bike.currGear);
        Assert.Equal(0, ride.Position.X, 0.1f);
        // Riding straight from the start makes Z the distance covered. It is divided by 1000
        // because the stored total is in kilometres.
        AssertNear(ride.Position.Z / 1000, Prefs.Secure.GetFloat(PlayerOperations.DistanceAmountKey), share: 0.01f);
    }

    [Theory]
    [InlineData("scooter", 4.6f, 1.5f)]
    [InlineData("street", 4.9f, 1.35f)]
    [InlineData("superbike", 6.0f, 1.25f)]
    public void It_turns_tightly_at_low_speed_and_changes_lane_at_top_speed(
        string tuning, float radius, float laneSeconds)
    {
        var handling = Tunings[tuning];
        using (var slow = new TestRide(handling, speed: 5))
        {
            slow.Touch(Right);
            // Opens the throttle below 5 m/s and closes it above, so the radius is measured at a
            // steady pace.
            slow.Run(4, () => slow.Touch(Gas, slow.Speed < 5));
            // Radius is speed over turning rate: 5 m/s at 1 radian a second is a circle of 5 m.
            AssertNear(radius, slow.Speed / slow.Bike.rb.AngularVelocity.Y);
            // A lean to the right is negative, and SignedAngle brings the Euler angle into signed
            // form for the comparison.
            AssertNear(-handling.Lean, Scalar.SignedAngle(slow.Bike.Node.Rotation.EulerAngles.Z));
        }
        using var fast = new TestRide(handling, handling.TopSpeed);
        fast.Touch(Gas);
        fast.Run(2);
        fast.Touch(Left);
        // A change of lane is taken as 3.5 m to the left.
        AssertNear(laneSeconds, fast.RunUntil(() => fast.Position.X < -3.5f));
    }

    /// <summary>A held key sweeps round a junction as a leaning bike does, wider the faster it goes.</summary>
    [Theory]
    [InlineData(20, 5.5f, 8)]
    [InlineData(50, 15, 30)]
    [InlineData(100, 45, 90)]
    public void A_held_key_turns_wider_with_speed_and_a_tap_only_nudges_the_line(float kmh, float least, float most)
    {
        float speed = kmh / 3.6f;
        using (var held = new TestRide(speed: speed))
        {
            held.Input.Press(Key.D);
            float turning = 0;
            // Four seconds let the turn settle before two are measured. Each step adds its turning
            // rate times its share of those two seconds, so the sum is the average rate. At 50
            // km/h, 13.9 m/s over 0.7 radians a second would be a radius of about 20 m.
            held.Run(4, () => KeepPace(held, speed));
            held.Run(2, () =>
            {
                KeepPace(held, speed);
                turning += held.Bike.rb.AngularVelocity.Y * Clock.StepSeconds / 2;
            });
            Assert.InRange(held.Speed / turning, least, most);
        }
        using var tapped = new TestRide(speed: speed);
        tapped.Run(0.5f, () => KeepPace(tapped, speed));
        tapped.Input.Press(Key.D);
        tapped.Run(0.1f);
        tapped.Input.Release(Key.D);
        tapped.Run(1.5f, () => KeepPace(tapped, speed));
        // After a tap of a tenth of a second the bike must have turned a little, but by less than
        // a degree.
        Assert.InRange(tapped.Yaw, 0.05f, 0.7f);
    }

    /// <summary>
    /// Has to run at every step: a key stays down until released, so one press alone would keep
    /// accelerating past the speed.
    /// </summary>
    static void KeepPace(TestRide ride, float speed)
    {
        if (ride.Speed < speed)
            ride.Input.Press(Key.W);
        else
            ride.Input.Release(Key.W);
    }

    [Theory]
    [InlineData("scooter", Brake, 30)]
    [InlineData("scooter", Drift, 35)]
    [InlineData("street", Brake, 35)]
    [InlineData("street", Drift, 43)]
    [InlineData("superbike", Brake, 31)]
    [InlineData("superbike", Drift, 43)]
    public void It_stops_within_its_distance(string tuning, string brake, float metres)
    {
        float speed = MathF.Min(Hundred, Tunings[tuning].TopSpeed);
        // Starts 5 m/s short and accelerates, so braking begins from a bike under power at the
        // exact speed. Gas is let go before the brake is applied.
        using var ride = new TestRide(Tunings[tuning], speed - 5);
        ride.Touch(Gas);
        ride.RunUntil(() => ride.Speed >= speed);
        float start = ride.Position.Z;
        ride.Touch(Gas, down: false);
        ride.Touch(brake);
        ride.RunUntil(() => ride.Bike.ForwardSpeed < 0.3f);
        AssertNear(metres, ride.Position.Z - start);
    }

    [Theory]
    [InlineData("scooter", 29.5f)]
    [InlineData("street", 30.5f)]
    [InlineData("superbike", 34)]
    public void It_holds_and_steers_a_wheelie_and_comes_down_again(string tuning, float pitch)
    {
        using var ride = new TestRide(Tunings[tuning], speed: 8);
        ride.Touch(Gas);
        // Press and release make one tap, after which the wheelie holds by itself. The second
        // press, further down, ends it.
        ride.Touch(Wheelie);
        ride.Touch(Wheelie, down: false);
        ride.Run(2);
        // After two seconds to rise, the pitch is checked for a whole second, so a wheelie that
        // merely passes through the angle fails.
        ride.Run(1, () => AssertNear(pitch, ride.Pitch));
        ride.Touch(Right);
        ride.Run(2);
        Assert.InRange(ride.Yaw, 8, 60);
        Assert.True(Prefs.Secure.GetFloat(PlayerOperations.WheelieAmountKey) > 0.03f);
        ride.Touch(Wheelie);
        ride.RunUntil(() => ride.Pitch < 1, limit: 1.5f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(15)]
    public void It_stands_still_at_rest(float slope)
    {
        using var ride = new TestRide(withGround: false);
        ride.Ramp(foot: 0, length: 50, slope);
        var onSlope = Rotations.Euler(-slope, 0, 0);
        // Places the bike 10 m up the ramp and 0.33 above its surface, turned to match it. The
        // offset is rotated with the slope, or the bike would start inside the ramp or in the air
        // above it.
        ride.Bike.rb.Teleport(onSlope.Rotate(new Vector3(0, 0.33f, 10)), onSlope);
        ride.Run(1);
        var rest = ride.Position;
        // The first second lets the suspension settle, so the ten that follow measure creeping
        // alone, with 1 cm allowed.
        ride.Run(10);
        Assert.InRange(Vector3.Distance(rest, ride.Position), 0, 0.01f);
    }

    [Theory]
    [InlineData(0, 0.01f)]
    [InlineData(0.15f, 0.3f)]
    public void It_crosses_seams_and_kerbs_without_being_launched(float step, float highestHop)
    {
        using var ride = new TestRide(Handling.Superbike, speed: 50, withGround: false);
        // Slabs 20 m long lie end to end with their tops at 0 and at the step height in turn. A
        // step of 0 leaves bare seams, and 0.15 gives a kerb up or down every 20 m.
        for (int slab = 0; slab < 20; slab++)
            ride.Box(new Vector3(0, slab % 2 * step - 1, slab * 20), new Vector3(20, 2, 20));
        ride.Touch(Gas);
        // 0.33 is the bike's height at rest, so the range limits the hop above the ground.
        ride.Run(5, () => Assert.InRange(ride.Position.Y - 0.33f, -0.05f, highestHop));
        Assert.True(ride.Speed > 55);
    }

    [Fact]
    public void It_never_passes_through_a_thin_wall()
    {
        // Shifts the wall through 1.4 m, what 70 m/s covers in a fiftieth of a second, so that
        // contact comes at varied points between steps. The position is checked during the run, as
        // a bike could pass through and come back.
        for (float wall = 20; wall < 21.4f; wall += 0.2f)
        {
            using var ride = new TestRide(Handling.Superbike, speed: 70);
            ride.Box(new Vector3(0, 5, wall), new Vector3(100, 10, 0.2f));
            ride.Run(1, () => Assert.True(ride.Position.Z < wall));
        }
    }

    [Theory]
    [InlineData(0, 180, true)]
    [InlineData(-90, 0, false)]
    [InlineData(0, 0, false)]
    public void It_rights_itself_when_upended_or_beached(float pitch, float roll, bool freestyle)
    {
        using var ride = new TestRide();
        ride.Bike.airTimeSettings.freestyle = freestyle;
        // A block 1.2 high just ahead of the bike, which is dropped from 2.5 on its back, on its
        // tail or level, so that it can come to rest on the edge.
        ride.Box(new Vector3(0, 0.6f, 0.75f), new Vector3(4, 1.2f, 0.7f));
        ride.Bike.rb.Teleport(new Vector3(0, 2.5f, 0), Rotations.Euler(pitch, 0, roll));
        ride.Run(5);
        var start = ride.Position;
        ride.Touch(Gas);
        ride.Run(3);
        Assert.Equal(0, ride.Pitch, 2f);
        // Standing level is not enough: the bike must also ride away under throttle, over 4 m in
        // three seconds.
        Assert.True(Vector3.Distance(start, ride.Position) > 4, $"It went from {start} to {ride.Position}.");
    }

    [Fact]
    public void It_covers_the_same_ground_at_any_frame_rate()
    {
        var (slow, fast) = (RideAt(30), RideAt(144));
        // The bike starts near the origin, so the length of its position is roughly the distance
        // covered, and the two rides may differ by 2% of it.
        Assert.InRange(Vector3.Distance(slow, fast), 0, 0.02f * fast.Length());

        static Vector3 RideAt(float framesPerSecond)
        {
            using var ride = new TestRide();
            ride.Input.Press(Key.W);
            ride.App.Run(5, framesPerSecond);
            ride.Input.Press(Key.D);
            ride.App.Run(2, framesPerSecond);
            return ride.Position;
        }
    }

    /// <summary>
    /// The tolerance is a share of the expected value: 30 m accepts 22.5 to 37.5. Abs keeps it
    /// positive for negative targets such as the lean.
    /// </summary>
    static void AssertNear(float expected, float actual, float share = 0.25f) =>
        Assert.Equal(expected, actual, MathF.Abs(expected) * share);
}
