using QuikGraph;

namespace Skarrow.Game.World.City;

/// <summary>
/// One direction of the straight, level road between two neighbouring junctions. Traffic keeps to the right.
/// Distances along it count from the middle of <see cref="From"/>.
/// </summary>
public sealed record Street(Junction From, Junction To) : IEdge<Junction>
{
    public const int Lanes = 2;
    public const float LaneWidth = 3.5f;

    /// <summary>From the centre line to the kerb: the lanes and a shoulder.</summary>
    public const float HalfWidth = 9;

    /// <summary>From the middle of a junction to the line at which traffic waits, behind the zebra crossing.</summary>
    public const float StopLine = 15;

    public Vector3 Direction { get; } = (To.Position - From.Position).Normalized;
    public float Length { get; } = Vector3.Distance(From.Position, To.Position);

    /// <summary>Of the two directions of a road, this holds for exactly one.</summary>
    public bool RunsNorthOrEast => Direction.X + Direction.Z > 0;

    Junction IEdge<Junction>.Source => From;
    Junction IEdge<Junction>.Target => To;

    /// <summary>How far right of the centre line a lane's middle lies. Lane 0 is the inner one.</summary>
    public static float LaneOffset(int lane) => (lane + 0.5f) * LaneWidth;

    /// <summary>The point of the centre line that is nearest to the given one.</summary>
    public Vector3 NearestPoint(Vector3 point) =>
        From.Position + Direction * Math.Clamp(Vector3.Dot(point - From.Position, Direction), 0, Length);

    public Spot At(float along, float right = 0) => new Spot(From.Position, Direction.Heading).Moved(right, along);
}
