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
}
