using Skarrow.Game.World;

namespace Skarrow.Game.Content.Models.Stadium;

/// <summary>
/// The named places of the stadium. Its floor is level at y = 0, centred on the origin, and long along z.
/// </summary>
public static class StadiumLayout
{
    public const float HalfWidth = 150;
    public const float HalfLength = 200;
    public const float CornerRadius = 70;

    /// <summary>The lap that runs round the floor, along the wall.</summary>
    public const float TrackWidth = 18;

    public const float TutorialLaneLength = 200;
    public const float TutorialLaneWidth = 24;
    public const float PropsAreaRadius = 22;

    const int GridPlaces = 10;
    const float GridSpacing = 5.4f;

    /// <summary>Along the lap from the nearest point, so that another rider there need not keep one off it.</summary>
    static readonly float[] LapShifts = [0, 8, -8, 16, -16, 30];

    /// <summary>Across the lap from its middle: its two halves.</summary>
    static readonly float[] LapLanes = [-TrackWidth / 4, TrackWidth / 4];

    /// <summary>The middle of the starting grid, which looks north at a row of kickers.</summary>
    public static Spot Grid { get; } = new(0, -150);

    /// <summary>Side by side on the grid, from its middle outwards.</summary>
    public static IReadOnlyList<Spot> SpawnPoints { get; } =
    [
        .. Enumerable.Range(0, GridPlaces).Select(place =>
            Grid.Moved(right: (place + 1) / 2 * GridSpacing * (place % 2 == 0 ? -1 : 1))),
    ];

    /// <summary>Looks north along an open, level lane on the west side.</summary>
    public static Spot TutorialStart { get; } = new(-106, -120);

    /// <summary>Where that lane opens into the props area.</summary>
    public static Spot TutorialGate { get; } = TutorialStart.Moved(ahead: TutorialLaneLength);

    /// <summary>The middle of a level, empty circle behind the gate.</summary>
    public static Spot PropsArea { get; } = TutorialGate.Moved(ahead: PropsAreaRadius);

    public static Spot Kickers { get; } = new(0, -88);
    public static Spot GapJump { get; } = new(-62, -70);
    public static Spot BigAir { get; } = new(98, -45);

    /// <summary>The centre of the horseshoe, which is open to the south.</summary>
    public static Spot BankedCurve { get; } = new(0, 108);

    /// <summary>
    /// Places on the lap nearest to a point, facing round it whichever way is nearer to the given heading: the lap
    /// has no one way, but a rider who fell going round it would go on round.
    /// </summary>
    public static IEnumerable<Spot> LapPlacesNear(Vector3 point, float heading)
    {
        var (middle, along) = NearestOnLap(point);
        float way = Vector3.Dot(along, Rotations.Euler(0, heading, 0).Forward) < 0 ? -1 : 1;
        foreach (float shift in LapShifts)
        {
            var (place, tangent) = NearestOnLap(middle + along * way * shift);
            var spot = new Spot(place, (tangent * way).Heading);
            foreach (float across in LapLanes)
                yield return spot.Moved(right: across);
        }
    }

    /// <summary>The nearest point of the lap's middle line, and the way round it, anticlockwise from above.</summary>
    static (Vector3 Point, Vector3 Along) NearestOnLap(Vector3 point)
    {
        const float Radius = CornerRadius - TrackWidth / 2;
        var straights = new Vector2(HalfWidth - CornerRadius, HalfLength - CornerRadius);
        var flat = new Vector2(point.X, point.Z);
        var inner = Vector2.Clamp(flat, -straights, straights);
        Vector2 outward;
        if (flat != inner)
            outward = Vector2.Normalize(flat - inner);
        else if (straights.X - MathF.Abs(flat.X) < straights.Y - MathF.Abs(flat.Y))
        {
            // Within the straights, the nearer of the four is taken.
            outward = new Vector2(flat.X < 0 ? -1 : 1, 0);
            inner.X = straights.X * outward.X;
        }
        else
        {
            outward = new Vector2(0, flat.Y < 0 ? -1 : 1);
            inner.Y = straights.Y * outward.Y;
        }
        var onLap = inner + outward * Radius;
        return (new Vector3(onLap.X, 0, onLap.Y), new Vector3(-outward.Y, 0, outward.X));
    }
}
