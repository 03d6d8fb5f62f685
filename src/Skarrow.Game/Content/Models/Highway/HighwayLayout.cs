using Skarrow.Game.World;

namespace Skarrow.Game.Content.Models.Highway;

/// <summary>
/// The highway across, in metres from the middle of the rider's lanes. From the left: the sea, a promenade, the four
/// lanes between their barriers, a local road, its pavement, and the land.
/// </summary>
public static class HighwayLayout
{
    public const int Lanes = 4, LocalLanes = 2;
    public const float LaneWidth = 3.6f;
    public const float SeaWall = -14;

    /// <summary>To either side.</summary>
    public const float BarrierX = 8.6f;

    public const float LocalRoad = 13.2f, LocalKerb = 17.4f, Frontage = 22;
    public const float KerbHeight = 0.15f;

    /// <summary>Even what is seen from afar has faded out by here, so that new pieces can be added beyond it.</summary>
    public const float Sight = 900;

    /// <summary>Ahead of where a rider fell, and a little behind, so that a car there need not keep them off.</summary>
    static readonly float[] Shifts = [0, 8, 16, -8, 24, 32];

    public static float LaneX(int lane) => (lane - (Lanes - 1) / 2f) * LaneWidth;

    /// <summary>Places in the middle of the rider's lanes, nearest lane first, facing the way that they run.</summary>
    public static IEnumerable<Spot> LanePlacesNear(Vector3 point) =>
        from lane in Enumerable.Range(0, Lanes).OrderBy(lane => MathF.Abs(LaneX(lane) - point.X))
        from shift in Shifts
        select new Spot(LaneX(lane), point.Z + shift);

    public static float LocalLaneX(int lane) => LocalRoad + (lane - (LocalLanes - 1) / 2f) * LaneWidth;
}
