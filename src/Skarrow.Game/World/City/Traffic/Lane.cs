namespace Skarrow.Game.World.City.Traffic;

/// <summary>A stretch that cars follow in single file: along a street, or on a curve across a junction.</summary>
public sealed class Lane
{
    readonly Vector3 start, bend, end;
    readonly List<Lane> next = [];

    Lane(Street street, Vector3 start, Vector3 bend, Vector3 end)
    {
        (Street, this.start, this.bend, this.end) = (street, start, bend, end);
        // Between the chord and the way round the corner, which is close enough for a right angle.
        Length = (2 * Vector3.Distance(start, end) + Vector3.Distance(start, bend) + Vector3.Distance(bend, end)) / 3;
    }

    /// <summary>The street that it runs along, or across a junction the one that it comes from.</summary>
    public Street Street { get; }

    /// <summary>Across a junction, the lane that leads into it; along a street, null.</summary>
    public Lane? Approach { get; private init; }

    /// <summary>-1 for a left turn, 1 for a right turn, otherwise 0.</summary>
    public int Turn { get; private init; }

    public float Length { get; }
    public IReadOnlyList<Lane> Next => next;

    /// <summary>The lanes along every street, linked through the junctions.</summary>
    public static IReadOnlyList<Lane> LayOut(StreetGraph graph)
    {
        var lanes = new OrderedDictionary<(Street Street, int Index), Lane>();
        foreach (var street in graph.Streets)
        {
            for (int index = 0; index < Street.Lanes; index++)
            {
                var start = street.At(Street.StopLine, Street.LaneOffset(index)).Position;
                var end = street.At(street.Length - Street.StopLine, Street.LaneOffset(index)).Position;
                lanes[(street, index)] = new Lane(street, start, (start + end) / 2, end);
            }
        }
        foreach (var ((street, index), lane) in lanes)
        {
            foreach (var exit in ExitsFor(street, index))
                lane.Link(lanes[(exit, index)]);
        }
        return [.. lanes.Values];
    }

    /// <param name="share">From 0 at the start to 1 at the end.</param>
    public Vector3 PointAt(float share) =>
        Vector3.Lerp(Vector3.Lerp(start, bend, share), Vector3.Lerp(bend, end, share), share);

    /// <summary>Points along the lane; its length is the metres covered for a whole unit of share.</summary>
    public Vector3 TangentAt(float share) => 2 * Vector3.Lerp(bend - start, end - bend, share);

    // Left turns are for the inner lane and right turns for the outer, so that cars side by side never cross.
    static IEnumerable<Street> ExitsFor(Street street, int index)
    {
        var exits = street.To.Exits.Where(exit => exit.To != street.From).ToList();
        int barredTurn = index == 0 ? 1 : -1;
        return exits.Count == 1 ? exits : exits.Where(exit => TurnBetween(street, exit) != barredTurn);
    }

    static int TurnBetween(Street from, Street to) => (int)MathF.Round(Vector3.Cross(from.Direction, to.Direction).Y);

    void Link(Lane exit)
    {
        int turn = TurnBetween(Street, exit.Street);
        float toBend = Vector3.Dot(exit.start - end, Street.Direction) * (turn == 0 ? 0.5f : 1);
        next.Add(new Lane(Street, end, end + Street.Direction * toBend, exit.start)
        {
            Approach = this,
            Turn = turn,
            next = { exit },
        });
    }
}
