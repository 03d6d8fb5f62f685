/*
 * Assembles the city from independent parts: ground, blocks, land edges, seafront, wheel and
 * balloons. Each part is a delegate, so they can be built on several threads and then joined under
 * one node in list order. A block dresses its kerbs and street fronts first and its interior last,
 * with one random generator running through all of it.
 */
using Skarrow.Game.Content.Models.Scenery;
using Skarrow.Game.World.City;

namespace Skarrow.Game.Content.Models.City;

/// <summary>
/// All of the city that is neither traffic nor a prop, with its colliders. It is alike on every machine.
/// </summary>
public static class CityModel
{
    public static Node Build() => Build(_ => true);

    /// <summary>With only some of its blocks built on, which is enough for a picture.</summary>
    public static Node Build(Func<CityBlock, bool> isBuiltOn)
    {
        // The index is taken before the filter, so a block keeps its seed, and so its look,
        // whichever others are left out. Parts run at the same time, so a builder must not write
        // to state that another one uses.
        Func<Node>[] parts =
        [
            () => SceneryBlock.BuildFixed("Ground", CityGround.Build),
            .. CityPlan.Blocks.Index().Where(each => isBuiltOn(each.Item))
                .Select(each => (Func<Node>)(() => Block(each.Item, new Random(each.Index)))),
            .. CityEdge.LandSides.Select(side => (Func<Node>)(() => CityEdge.Build(side))),
            Seafront.Build,
            FerrisWheel.Build,
            Balloons.Build,
        ];
        // AsOrdered keeps the children in the order of the list, whichever part finishes first,
        // and ToList completes the work before the node takes them.
        return new Node("City").Holding(parts.AsParallel().AsOrdered().Select(build => build()).ToList());
    }

    /// <summary>
    /// Every draw from the generator shifts the later ones, so an extra draw in a frontage also
    /// changes the following sides and the interior.
    /// </summary>
    static Node Block(CityBlock plan, Random random) => SceneryBlock.BuildFixed(plan.District.ToString(), block =>
    {
        foreach (var kerb in Kerbside.Around(plan))
        {
            using (block.At(kerb))
            {
                Kerbside.Build(block, plan.District, random);
                using (block.At(new(new Vector3(0, CityBlock.KerbHeight, CityBlock.PavementWidth))))
                    Frontage(block, plan, random);
            }
            block.EndSection();
        }
        using (block.At(new(plan.Center with { Y = CityBlock.KerbHeight })))
            Interior(block, plan, random);
    });

    // What faces one street, built from the back of its pavement.
    static void Frontage(SceneryBlock block, CityBlock plan, Random random)
    {
        // Parks, squares and docks have no case here, as their content is built from the middle in
        // Interior.
        switch (plan.District)
        {
            case District.Shops:
                Terraces.Build(block, TownBuilding.OldTown, plan.PlotSize, random);
                break;
            case District.Waterfront:
                Terraces.Build(block, TownBuilding.Seaside, plan.PlotSize, random);
                break;
            case District.Houses:
                Suburb.BuildRow(block, plan.PlotSize, random);
                break;
            case District.Towers:
                Downtown.BuildCorner(block, plan, random);
                break;
        }
    }

    static void Interior(SceneryBlock block, CityBlock plan, Random random)
    {
        // Houses appear in both switches: rows along the streets here joined by a common in the
        // middle.
        switch (plan.District)
        {
            case District.Houses:
                Suburb.BuildCommon(block, plan, random);
                break;
            case District.Park:
                Park.Build(block, plan.PlotSize, random);
                break;
            case District.Square:
                NeedleSquare.Build(block);
                break;
            case District.Docks:
                Docks.BuildYard(block, random);
                break;
        }
    }
}
