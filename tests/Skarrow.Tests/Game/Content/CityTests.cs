/*
 * Probes the collision shapes of the built city with rays and boxes, using the spots of CityPlan
 * as the places that must be free. The constructor adds the model to the app before each test, and
 * the static Query then looks into that world.
 */
using Skarrow.Engine.Physics;
using Skarrow.Game.Content.Models.City;
using Skarrow.Game.World.City;
using Skarrow.Tests.Engine;

namespace Skarrow.Tests.Game.Content;

public sealed class CityTests : IDisposable
{
    readonly TestApp app = new();

    public CityTests() => app.Add(CityModel.Build());

    public void Dispose() => app.Dispose();

    [Fact]
    public void Nothing_stands_on_a_road_or_where_a_prop_goes()
    {
        foreach (var street in CityPlan.Graph.Streets)
        {
            for (float right = 0; right < Street.HalfWidth; right += 0.25f)
            {
                var start = street.At(0, right).Moved(up: 0.05f).Position;
                Assert.False(Query.Ray(start, street.Direction, street.Length, out _), $"From {start}");
            }
        }
        Assert.True(CityPlan.PropSpots.Count >= 120, "Only half of the props are out in a ride.");
        Assert.All(CityPlan.PropSpots, spot =>
        {
            // The box is centred 1 m up to stay clear of the ground. The ray from the same point
            // then demands ground no more than 1 cm below the spot.
            Assert.Equal(0, Query.CountInBox(spot.Moved(up: 1).Position, new Vector3(1.5f, 0.9f, 1.5f), Layers.All));
            Assert.True(Query.Ray(spot.Moved(up: 1).Position, -Vector3.UnitY, 1.01f, out _));
        });
    }

    [Fact]
    public void The_edge_has_no_gap_and_there_is_ground_up_to_it()
    {
        for (float yaw = 0; yaw < 360; yaw += 0.1f)
        {
            var heading = Rotations.Euler(0, yaw, 0).Forward;
            Assert.True(Query.Ray(Vector3.UnitY * 150, heading, 900, out var hit), $"At {yaw}");
            // Steps 0.2 m back from the wall to look down beside it; from 150 m up, the ray
            // reaches 1 m below zero.
            Assert.True(Query.Ray(hit.Point - heading * 0.2f, -Vector3.UnitY, 151, out _), $"Below {hit.Point}");
        }
    }
}
