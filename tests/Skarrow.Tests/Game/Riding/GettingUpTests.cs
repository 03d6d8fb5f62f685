using Skarrow.Engine.Physics;
using Skarrow.Game.Content.Models.City;
using Skarrow.Game.Content.Models.Highway;
using Skarrow.Game.Content.Models.Stadium;
using Skarrow.Game.Content.Scenes;
using Skarrow.Game.Platform;
using Skarrow.Game.World.City;

namespace Skarrow.Tests.Game.Riding;

/// <summary>Wherever a rider falls, they get up on the road, facing the way along it.</summary>
public sealed class GettingUpTests
{
    const float Along = 0.995f;

    /// <summary>Pavements in front of shops and houses, the middle of junctions, and across a street.</summary>
    [Theory]
    [InlineData(152, -204, 90)]
    [InlineData(128, -180, 270)]
    [InlineData(140, -140, 45)]
    [InlineData(153, -153, 135)]
    [InlineData(2, 60, 90)]
    [InlineData(70, 3, 180)]
    [InlineData(-268, 300, 0)]
    [InlineData(300, 153, 270)]
    public void In_the_city_on_the_nearest_lane_facing_its_traffic(float x, float z, float heading)
    {
        using var ride = FallIn(
            GameScenes.City, new Vector3(x, 0.5f, z), heading, CityModel.Build(), RoadGuides.City());

        // Of the streets that run the bike's way, the nearest, since each road is two streets on one centre line.
        var forward = ride.Bike.Node.Forward;
        var road = CityPlan.Graph.Streets.Where(street => Vector3.Dot(street.Direction, forward) > 0.5f)
            .MinBy(street => Vector3.Distance(street.NearestPoint(ride.Position).Flat, ride.Position.Flat))!;
        var fromMiddle = ride.Position.Flat - road.NearestPoint(ride.Position).Flat;
        float right = Vector3.Dot(fromMiddle, Vector3.Cross(Vector3.UnitY, road.Direction));
        Assert.InRange(right, 0, Street.Lanes * Street.LaneWidth);
        Assert.True(Vector3.Dot(forward, road.Direction) > Along, $"It faces {ride.Yaw} on {road}.");
    }

    /// <summary>The promenade, the lanes and the local road beyond the barrier.</summary>
    [Theory]
    [InlineData(-14, 120)]
    [InlineData(-5.4f, 0)]
    [InlineData(2, 270)]
    [InlineData(13, 90)]
    [InlineData(20, 200)]
    public void On_the_highway_in_a_lane_facing_ahead(float x, float heading)
    {
        // A plain for the road, which the scene lays out around the camera as it goes.
        var road = new Node("Road").At(Vector3.UnitY * -1).With(new BoxCollider { Size = new Vector3(100, 2, 1000) });
        using var ride = FallIn(GameScenes.Highway, new Vector3(x, 0.5f, 300), heading, road, RoadGuides.Highway());

        float outer = HighwayLayout.LaneX(HighwayLayout.Lanes - 1) + HighwayLayout.LaneWidth / 2;
        Assert.InRange(ride.Position.X, -outer, outer);
        Assert.True(ride.Bike.Node.Forward.Z > Along, $"It faces {ride.Yaw}.");
    }

    /// <summary>The grid, beside the ramps, in a corner, on the lap and inside the banked curve.</summary>
    [Theory]
    [InlineData(0, -150, 0)]
    [InlineData(-62, -75, 90)]
    [InlineData(110, -45, 200)]
    [InlineData(121, -171, 45)]
    [InlineData(-140, 0, 10)]
    [InlineData(0, 195, 100)]
    [InlineData(0, 108, 300)]
    public void In_the_stadium_on_the_lap_facing_round_it(float x, float z, float heading)
    {
        using var ride = FallIn(
            GameScenes.Stunt, new Vector3(x, 1, z), heading, StadiumModel.Build(), RoadGuides.Stadium());

        // The wall runs beside the lap, parallel to the bike but for the facets of the corners.
        var side = ride.Bike.Node.Right;
        var eye = ride.Position + Vector3.UnitY;
        bool beside = Query.Ray(eye, side, StadiumLayout.TrackWidth, out var hit, Layers.Scenery)
            || Query.Ray(eye, -side, StadiumLayout.TrackWidth, out hit, Layers.Scenery);
        Assert.True(beside, $"No wall beside {ride.Position}.");
        Assert.InRange(MathF.Abs(Vector3.Dot(hit.Normal.Flat.Normalized, ride.Bike.Node.Forward)), 0, 0.2f);
    }

    /// <summary>Throws the rider off there, in a scene of those nodes, and waits until they are back on.</summary>
    static TestRide FallIn(int scene, Vector3 place, float heading, params Node[] world)
    {
        var ride = new TestRide(scene: scene, withGround: false);
        foreach (var node in world)
            ride.App.Add(node);
        ride.Run(0.5f);
        ride.Bike.rb.Teleport(place, Rotations.Euler(0, heading, 0));
        ride.Run(0.2f);
        ride.Status.SetDislodged(true);
        ride.Run(1);
        ride.Status.SetDislodged(false);
        ride.Run(1);
        return ride;
    }
}
