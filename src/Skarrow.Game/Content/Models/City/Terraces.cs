/*
 * Fills a row from left to right with five buildings of shuffled widths and ends it with a square
 * corner building, leaving one Depth free at the left for the next row's corner.
 */
using Skarrow.Game.Content.Models.Scenery;
using Skarrow.Game.World;

namespace Skarrow.Game.Content.Models.City;

/// <summary>An unbroken row of town buildings. Four of them, each with one corner, close a block.</summary>
static class Terraces
{
    const float Depth = 19;

    /// <summary>
    /// The shares add up to 1, so in any order they end exactly where the corner begins.
    /// </summary>
    static readonly float[] Shares = [0.16f, 0.24f, 0.2f, 0.16f, 0.24f];

    public static void Build(SceneryBlock block, TownBuilding kind, float length, Random random)
    {
        var walls = block.Backdrop(Facades.Day);
        float left = Depth - length / 2;
        foreach (float share in Shares.OrderBy(_ => random.Next()))
        {
            float width = share * (length - 2 * Depth);
            kind.Build(block, walls, new Lot(new Spot(left + width / 2, 0), width, Depth - 2), random);
            left += width;
        }
        kind.Build(block, walls, new Lot(new Spot(left + Depth / 2, 0), Depth, Depth) { IsCorner = true }, random);
    }
}
