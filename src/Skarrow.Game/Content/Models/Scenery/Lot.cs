using Skarrow.Game.World;

namespace Skarrow.Game.Content.Models.Scenery;

/// <summary>The ground of one building.</summary>
/// <param name="Front">The middle of its street front, looking into the building.</param>
public readonly record struct Lot(Spot Front, float Width, float Depth)
{
    /// <summary>It has a second street front, on the right as seen from the first.</summary>
    public bool IsCorner { get; init; }
}
