using Skarrow.Engine.Geometry;
using Skarrow.Game.World;
using static Skarrow.Game.Content.Models.Stadium.StadiumLayout;

namespace Skarrow.Game.Content.Models.Stadium;

/// <summary>
/// One slice of the stadium's bowl, between two spots at the foot of the wall that look outwards. In a section through
/// the bowl, a corner's z is its distance outwards from the wall.
/// </summary>
sealed record Bay(int Index, Spot Left, Spot Right)
{
    const float StraightWidth = 20;
    const int BaysInCorner = 6;

    /// <summary>Clockwise, all the way round.</summary>
    public static IReadOnlyList<Bay> All { get; } = Divide();

    /// <summary>The two ends are low and open to the sky, to make room for the screens.</summary>
    public bool IsAtEnd => MathF.Abs(Middle(0).Rotation.Forward.Z) > 0.95f;

    public Bay Next => All[(Index + 1) % All.Count];

    public static Vector3 Point(Spot edge, Corner corner) => edge.Moved(ahead: corner.Z, up: corner.Y).Position;

    public float Width(float outwards) =>
        Vector3.Distance(Left.Moved(ahead: outwards).Position, Right.Moved(ahead: outwards).Position);

    /// <summary>Midway between the edges, looking outwards.</summary>
    public Spot Middle(float outwards) => new(
        (Left.Moved(ahead: outwards).Position + Right.Moved(ahead: outwards).Position) / 2,
        (Left.Rotation.Forward + Right.Rotation.Forward).Heading);

    /// <summary>
    /// Draws a line of the section across the bay. Going outwards, its upper side shows. UVs are metres.
    /// </summary>
    public void Sweep(MeshBuilder mesh, Paint paint, Corner from, Corner to)
    {
        Vector3 a = Point(Left, from), b = Point(Right, from), c = Point(Right, to), d = Point(Left, to);
        var start = new Vector2(Index * 40, 0);
        var size = new Vector2(Width((from.Z + to.Z) / 2), Vector3.Distance(a, d));
        mesh.Quad(paint, Vector3.Cross(d - a, b - a), a, b, c, d, start, start + size);
    }

    static Bay[] Divide()
    {
        List<Spot> edges = [];
        for (int side = 0; side < 4; side++)
        {
            var (reach, half) = side % 2 == 0 ? (HalfLength, HalfWidth) : (HalfWidth, HalfLength);
            half -= CornerRadius;
            var facing = new Spot(Vector3.Zero, side * 90);
            for (float along = -half; along < half; along += StraightWidth)
                edges.Add(facing.Moved(along, reach));
            var pivot = facing.Moved(half, reach - CornerRadius);
            for (int step = 0; step < BaysInCorner; step++)
                edges.Add(pivot.Turned(step * 90f / BaysInCorner).Moved(ahead: CornerRadius));
        }
        return [.. edges.Select((edge, index) => new Bay(index, edge, edges[(index + 1) % edges.Count]))];
    }
}
