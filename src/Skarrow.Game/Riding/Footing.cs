using Skarrow.Engine.Physics;

namespace Skarrow.Game.Riding;

/// <summary>Finds where a stranded or fallen bike can stand with room to ride away.</summary>
static class Footing
{
    const float BikeLength = 2;
    const float BikeHalfWidth = 0.45f;
    const float BodyHeight = 0.85f;
    const float RunUp = 9;
    const float DeepestDrop = 60;
    const float FlatNormalY = 0.97f;
    const float TallestBump = 0.2f;

    /// <summary>Traffic this close behind a lane's place would run into the bike as it pulls away.</summary>
    const float TrafficBehind = 25;

    /// <summary>Enough to pass a parked car or a queue at the lights, without trying every lane of the map.</summary>
    const int MostRoadPlaces = 40;

    static readonly Vector3 ElbowRoom = new(1.6f, BodyHeight - TallestBump, 1.6f);
    static readonly float[] Distances = [0, 2, 4, 7, 11];

    /// <summary>From straight on to straight back.</summary>
    static readonly float[] Turns = [0, 45, -45, 90, -90, 135, -135, 180];

    /// <summary>The ground under the rear wheel, and the yaw. Where nothing is free, the place given.</summary>
    public static (Vector3 Ground, float Yaw) Find(Vector3 from, float heading)
    {
        foreach (float distance in Distances)
        {
            foreach (float side in Turns)
            {
                // Only places in plain sight, or the bike might be set down beyond the wall that it hit.
                var above = from + Vector3.UnitY * BodyHeight - Direction(heading + side) * distance;
                if (!IsInSight(from, above) || GroundUnder(above) is not { } ground)
                    continue;
                foreach (float turn in Turns)
                {
                    if (HasRoom(ground, Direction(heading + turn)))
                        return (ground, heading + turn);
                }
            }
        }
        return (from, heading);
    }

    /// <summary>The first free place on the nearest lanes that the scene's road guide offers; null with none.</summary>
    public static (Vector3 Ground, float Yaw)? OnRoad(Vector3 from, float heading)
    {
        if (Engine.Scenes.Find.First<RoadGuide>() is not { } guide)
            return null;
        foreach (var (place, yaw) in guide.placesNear(from, heading).Take(MostRoadPlaces))
        {
            if (GroundUnder(place + Vector3.UnitY * BodyHeight) is { } ground && HasRoom(ground, Direction(yaw))
                && IsClearBehind(ground, Direction(yaw)))
            {
                return (ground, yaw);
            }
        }
        return null;
    }

    static Vector3 Direction(float yaw) => Rotations.Euler(0, yaw, 0).Forward;

    static bool IsInSight(Vector3 from, Vector3 to) =>
        !Query.Ray(from, to - from, Vector3.Distance(from, to), out _, Layers.Scenery);

    static Vector3? GroundUnder(Vector3 point) =>
        Query.Ray(point, -Vector3.UnitY, DeepestDrop, out var hit, Query.Ground)
        && hit.Collider.Layer == Layers.Scenery && hit.Normal.Y > FlatNormalY
            ? hit.Point
            : null;

    static bool HasRoom(Vector3 ground, Vector3 forward)
    {
        var tail = ground + Vector3.UnitY * BodyHeight;
        return GroundUnder(tail + forward * BikeLength) is { } ahead && MathF.Abs(ahead.Y - ground.Y) < TallestBump
            && Query.CountInBox(tail, ElbowRoom, Query.Ground) == 0
            && Query.Sweep(tail, tail + forward * RunUp, BikeHalfWidth, Query.Ground) == 1;
    }

    static bool IsClearBehind(Vector3 ground, Vector3 forward)
    {
        var tail = ground + Vector3.UnitY * BodyHeight;
        return Query.Sweep(tail, tail - forward * TrafficBehind, BikeHalfWidth, Layers.TrafficCar) == 1;
    }
}
