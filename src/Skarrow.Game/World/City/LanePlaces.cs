namespace Skarrow.Game.World.City;

/// <summary>Places in the middle of the city's lanes, for setting a rider back on the road.</summary>
public static class LanePlaces
{
    const int LanesTried = 4;

    /// <summary>Along a lane from the nearest point, so that a car there need not keep the rider off it.</summary>
    static readonly float[] Shifts = [0, 6, -6, 12, -12, 20];

    /// <summary>
    /// Places on the nearest lanes, nearest first, each facing the lane's travel. Junctions are left out, since cross
    /// traffic runs there.
    /// </summary>
    public static IEnumerable<Spot> Near(StreetGraph graph, Vector3 point)
    {
        var nearest = graph.Streets
            .SelectMany(street => Enumerable.Range(0, Street.Lanes).Select(lane => (street, lane)))
            .Select(pair => (pair.street, pair.lane, along: Along(pair.street, pair.lane, point)))
            .OrderBy(found => Vector3.Distance(
                found.street.At(found.along, Street.LaneOffset(found.lane)).Position with { Y = point.Y }, point))
            .Take(LanesTried);
        foreach (var (street, lane, along) in nearest)
        {
            foreach (float shift in Shifts)
            {
                float at = Math.Clamp(along + shift, Street.StopLine, street.Length - Street.StopLine);
                yield return street.At(at, Street.LaneOffset(lane));
            }
        }
    }

    static float Along(Street street, int lane, Vector3 point)
    {
        var start = street.At(0, Street.LaneOffset(lane)).Position;
        return Math.Clamp(
            Vector3.Dot(point - start, street.Direction), Street.StopLine, street.Length - Street.StopLine);
    }
}
