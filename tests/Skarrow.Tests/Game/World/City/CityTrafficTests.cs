/*
 * Runs the city's traffic without a bike and checks the cars' behaviour from outside. The
 * constructor spawns the traffic with its lights and a bare node that is tagged as the player;
 * cars appear only when a test calls Start. The tests move that node and the camera by hand, step
 * the app and compare the cars' places, lanes and speeds. Corners and Covers give the shape of a
 * car for the tests of overlap.
 */
using Skarrow.Engine.Physics;
using Skarrow.Engine.Rendering;
using Skarrow.Game.Content.Vehicles;
using Skarrow.Game.Riding;
using Skarrow.Game.World.City;
using Skarrow.Game.World.City.Traffic;
using Skarrow.Tests.Engine;

namespace Skarrow.Tests.Game.World.City;

public sealed class CityTrafficTests : IDisposable
{
    const int CarCount = 25;

    readonly TestApp app = new();
    readonly CityTraffic traffic;
    readonly Node rider;

    public CityTrafficTests()
    {
        traffic = app.Spawn(new CityTraffic { Graph = CityPlan.Graph, Lights = app.Spawn(new TrafficLights()) });
        rider = app.Add(new Node().Tagged(RideTags.Player));
    }

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(155, -125)] // Crossings all round.
    [InlineData(-545, -545)] // A corner of the ring road, where the cars crowd into few streets.
    public void In_ten_minutes_no_car_leaves_the_road_runs_a_light_meets_another_or_stands_for_a_minute(
        float x, float z)
    {
        // The rider is put in place before the start, because the cars are spread around it.
        Camera.Main.Node.Position = rider.Position = new Vector3(x, 0, z);
        Start(rider);
        // Holds for each car the lane of the last step and the time when it last moved faster than
        // 0.5 m/s. A car not seen before begins with its present lane and time.
        var last = new Dictionary<CityCar, (Lane Lane, float Moved)>();
        int turns = 0;

        while (Time.Now < 600)
        {
            app.Run(0.1f);
            foreach (var car in traffic.Cars)
            {
                var (lane, moved) = last.GetValueOrDefault(car, (car.Lane, Time.Now));
                // The new lane is approached from the old one, so the car has crossed the line in
                // this step, and the light that counts is that of the street it left.
                if (car.Lane.Approach == lane)
                {
                    Assert.True(SawNoRedFor(lane.Street), $"A red light was run at {car.Node.Position}.");
                    // Adds 1 for a turn to either side and nothing for straight on, so the sum
                    // below proves that cars do turn.
                    turns += Math.Abs(car.Lane.Turn);
                }
                Assert.True(Time.Now - moved < 60, $"Standing at {car.Node.Position}");
                last[car] = (car.Lane, car.Speed > 0.5f ? Time.Now : moved);
                foreach (var corner in Corners(car))
                {
                    float offCentre = Vector3.Distance(CityPlan.Graph.NearestRoad(corner).NearestPoint(corner), corner);
                    Assert.True(offCentre < Street.HalfWidth, $"Off the road at {corner}");
                    // Two cars meet when a corner of one lies within the outline of the other. As
                    // each car is tested against the rest, both directions are covered.
                    Assert.DoesNotContain(traffic.Cars, other => other != car && Covers(other, corner));
                }
            }
        }

        Assert.True(turns > 100);
        Assert.True(traffic.Cars.Count > CarCount - 5);

        // A car that was too near to stop at yellow is over the line within the next second.
        bool SawNoRedFor(Street street) => traffic.Lights.SignalFor(street, Time.Now) != Signal.Red
            || traffic.Lights.SignalFor(street, Time.Now - 1) != Signal.Red;
    }

    [Fact]
    public void Cars_stop_short_of_a_rider_in_their_lane_and_drive_on_when_the_way_is_free()
    {
        Start(rider);
        // The car needs more than 40 m of its street ahead, since the rider is put 30 m before it
        // and should stand in its lane, not beyond the bend.
        var car = traffic.Cars.First(each => each.Lane.Street.At(100).Position is var end
            && Vector3.Dot(end - each.Node.Position, each.Node.Forward) > 40);
        Camera.Main.Node.Position = rider.Position = car.Node.Position + car.Node.Forward * 30;

        app.Run(20);
        Assert.Equal(0, car.Speed);
        Assert.DoesNotContain(traffic.Cars, each => Covers(each, rider.Position));
        // In the car's own space the rider must still lie beyond the front bumper, at half the
        // car's length.
        Assert.True(car.Node.ToLocal(rider.Position).Z > car.Length / 2);

        // Nine metres to the side frees the lane, and the car must pick up speed within 3 s.
        rider.Position += car.Node.Right * 9;
        app.Run(3);
        Assert.True(car.Speed > 3);
    }

    [Fact]
    public void After_the_start_no_car_comes_or_goes_in_the_open_before_the_camera()
    {
        Start(rider);
        var before = traffic.Cars.ToDictionary(car => car, car => car.Node.Position);
        while (Time.Now < 40)
        {
            // Moves the rider on at 12 m/s along Z, so the traffic has to be renewed around it all
            // the time.
            Camera.Main.Node.Position = rider.Position = new Vector3(12, 1, Time.Now * 12);
            app.Frame();
            var now = traffic.Cars.ToDictionary(car => car, car => car.Node.Position);
            // Compared both ways, this finds cars that appeared as well as cars that vanished. A
            // car that jumps more than 1 m in one frame counts as both.
            foreach (var (one, other) in new[] { (now, before), (before, now) })
            {
                var changed = one.Where(car =>
                    !other.TryGetValue(car.Key, out var there) || Vector3.Distance(there, car.Value) > 1);
                // Only changes ahead of the rider and nearer than the sight distance, less 1 m of
                // margin, are forbidden.
                Assert.DoesNotContain(changed, car =>
                    car.Value - rider.Position is { Z: > 1 } seen && seen.Length() < CityTraffic.SightDistance - 1);
            }
            before = now;
        }
        // After 40 s the rider is near Z = 480, so at least 21 of the 25 cars must have been
        // brought along to within about 200 m behind it or further ahead.
        Assert.True(traffic.Cars.Count(car => car.Node.Position.Z > 280) > CarCount - 5, "The traffic stayed behind.");
    }

    [Fact]
    public void Starting_without_a_player_or_twice_does_no_harm()
    {
        Start(null);
        app.Run(1);
        Assert.Empty(traffic.Cars);

        Start(rider);
        Start(rider);
        rider.Destroy();
        app.Run(5);
        // Counts the nodes rather than the traffic's own list, so cars left over from the first of
        // the two starts would show.
        Assert.Equal(CarCount, traffic.Node.AllBelow<CityCar>().Count());
    }

    static IEnumerable<Vector3> Corners(CityCar car) =>
        from side in new[] { -1, 1 }
        from end in new[] { -1, 1 }
        select car.Node.ToWorld(car.Node.Require<BoxCollider>().Size * new Vector3(side, 0, end) / 2);

    /// <summary>
    /// The distance rules out cars far away before the point is turned into the car's space, where
    /// the outline is 1 m to each side and half the length to front and back.
    /// </summary>
    static bool Covers(CityCar car, Vector3 point) => Vector3.Distance(car.Node.Position, point) < 4
        && Vector3.Abs(car.Node.ToLocal(point)) is var offset && offset.X < 1 && offset.Z < car.Length / 2;

    void Start(Node? around) => traffic.Initialize(around, CarCount, CityCarTemplate.All, 35, 195, -1, -1);
}
