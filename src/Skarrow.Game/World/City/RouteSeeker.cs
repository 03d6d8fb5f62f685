namespace Skarrow.Game.World.City;

/// <summary>Keeps a shortest way along the streets from its node to a target.</summary>
public sealed class RouteSeeker(StreetGraph graph) : Component
{
    /// <summary>The metres that turning round is worth, so that of two equal ways the one ahead is taken.</summary>
    const float TurningCost = 50;

    readonly List<Vector3> path = [];
    readonly Dictionary<Junction, Way> ways = [];
    Street? targetRoad;

    /// <summary>It must stand still: the ways to it are remembered.</summary>
    public Node? Target
    {
        get => field.Alive();
        set
        {
            field = value;
            targetRoad = value is null ? null : graph.NearestRoad(value.Position);
            ways.Clear();
            Seek();
        }
    }

    /// <summary>From the road nearest the node, through junctions, to the target; empty without one.</summary>
    public IReadOnlyList<Vector3> CurrentPath => path;

    protected override void OnFrame() => Seek();

    void Seek()
    {
        path.Clear();
        if (Target is not { } target)
            return;
        var road = graph.NearestRoad(Node.Position);
        var start = road.NearestPoint(Node.Position);
        path.Add(start);
        if (road != targetRoad)
            path.AddRange(WayFrom(Cost(road.From) < Cost(road.To) ? road.From : road.To).Corners);
        path.Add(target.Position);

        float Cost(Junction end) => Vector3.Distance(start, end.Position) + WayFrom(end).Length
            + (Vector3.Dot(end.Position - start, Node.Forward) < 0 ? TurningCost : 0);
    }

    Way WayFrom(Junction start) => ways.TryGetValue(start, out var way) ? way : ways[start] = FindWay(start);

    Way FindWay(Junction start) => new[] { targetRoad!.From, targetRoad.To }.Select(end =>
    {
        var streets = graph.ShortestWay(start, end);
        return new Way(
            [start.Position, .. streets.Select(street => street.To.Position)],
            streets.Sum(street => street.Length) + Vector3.Distance(end.Position, Target!.Position));
    }).MinBy(way => way.Length)!;

    sealed record Way(Vector3[] Corners, float Length);
}
