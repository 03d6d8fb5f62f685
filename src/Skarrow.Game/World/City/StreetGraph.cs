using QuikGraph;
using QuikGraph.Algorithms;

namespace Skarrow.Game.World.City;

/// <summary>The roads of a city: what its traffic drives on, its routes follow and its map shows.</summary>
public sealed class StreetGraph
{
    /// <summary>Lays a road along every side of every block.</summary>
    /// <param name="spacing">The distance between neighbouring junctions.</param>
    public StreetGraph(IEnumerable<CityBlock> blocks, float spacing)
    {
        var junctions = new OrderedDictionary<Vector3, Junction>();
        foreach (var block in blocks)
        {
            var corners = block.Corners;
            for (int side = 0; side < corners.Length; side++)
            {
                var (start, end) = (corners[side], corners[(side + 1) % corners.Length]);
                for (var point = start; point != end; point = point.MoveTowards(end, spacing))
                    Join(JunctionAt(point), JunctionAt(point.MoveTowards(end, spacing)));
            }
        }
        Junctions = [.. junctions.Values];
        Streets = [.. Junctions.SelectMany(junction => junction.Exits)];
        Roads = [.. Streets.Where(street => street.RunsNorthOrEast)];

        Junction JunctionAt(Vector3 point)
        {
            point = Vector3.Round(point);
            junctions.TryAdd(point, new Junction(point));
            return junctions[point];
        }
    }

    public IReadOnlyList<Junction> Junctions { get; }

    /// <summary>Every road twice, once in each direction.</summary>
    public IReadOnlyList<Street> Streets { get; }

    /// <summary>Every road once.</summary>
    public IReadOnlyList<Street> Roads { get; }

    public Street NearestRoad(Vector3 point)
    {
        var (nearest, least) = (Roads[0], float.PositiveInfinity);
        for (int i = 0; i < Roads.Count; i++)
        {
            float distance = Vector3.DistanceSquared(Roads[i].NearestPoint(point), point);
            if (distance < least)
                (nearest, least) = (Roads[i], distance);
        }
        return nearest;
    }

    /// <summary>The streets of a shortest way, in order.</summary>
    public IReadOnlyList<Street> ShortestWay(Junction from, Junction to)
    {
        var graph = Junctions.ToDelegateVertexAndEdgeListGraph<Junction, Street>(junction => junction.Exits);
        var search = graph.ShortestPathsAStar(
            street => street.Length, junction => Vector3.Distance(junction.Position, to.Position), from);
        return search(to, out var way) ? [.. way] : [];
    }

    static void Join(Junction from, Junction to)
    {
        if (from.Exits.All(street => street.To != to))
            from.Join(to);
    }
}
