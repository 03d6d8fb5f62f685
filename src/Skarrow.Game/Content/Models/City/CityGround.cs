/*
 * Lays the flat ground of the city and the colliders under it. Build first puts down one solid
 * slab, then draws roads, junctions and blocks from the city plan. Roads lie a coat's thickness
 * below zero and block tops lie at kerb height. Road and junction pieces share their edges, so a
 * change to one length in Road has to be matched in the others.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Engine.Rendering;
using Skarrow.Game.Content.Models.Scenery;
using Skarrow.Game.World.City;

namespace Skarrow.Game.Content.Models.City;

/// <summary>The roads, pavements and lawns of the whole city, in one draw for each surface.</summary>
static class CityGround
{
    static readonly Vector3 RoadLevel = Vector3.UnitY * -Flats.Coat;
    static readonly Surface Carriageway = Surface.Road(2 * Street.Lanes, Street.LaneWidth, twoWay: true);

    static Paint Tarmac => new(0x484a54);

    public static Paint Pavement => new(0xb4a89c);
    public static Paint Lawn => new(0x5c9838);

    public static void Build(SceneryBlock block)
    {
        const float Span = 2 * CityPlan.HalfSize + 200;
        // The slab is 10 thick and centred at -5, so its top is at exactly zero.
        block.Solid(-Vector3.UnitY * 5, new Vector3(Span, 10, Span));
        var roads = block.Backdrop(Carriageway);
        foreach (var road in CityPlan.Graph.Roads)
            Road(block, roads, road);
        foreach (var junction in CityPlan.Graph.Junctions)
        {
            block.Backdrop(Surface.Asphalt)
                .Patch(Tarmac, junction.Position + RoadLevel, 2 * Street.HalfWidth, 2 * Street.HalfWidth);
        }
        foreach (var plan in CityPlan.Blocks)
            Land(block, plan);
    }

    static void Road(SceneryBlock block, MeshBuilder mesh, Street road)
    {
        const int Stretches = 3;
        const float Half = Street.HalfWidth, Unmarked = Street.StopLine - Half;
        // The road mesh was fetched before this call, and it follows the block's current
        // placement, so the quads below can use the road's own axes.
        using var _ = block.At(road.At(0).Moved(up: RoadLevel.Y));
        // The marked part runs from one stop line to the other and is cut into three equal quads.
        // Their texture coordinates are distances along the road, so the markings carry on across
        // the cuts.
        float stretch = (road.Length - 2 * Street.StopLine) / Stretches;
        for (int i = 0; i < Stretches; i++)
        {
            float near = Street.StopLine + i * stretch, far = near + stretch;
            mesh.Quad(
                Tarmac, Vector3.UnitY, new(-Half, 0, near), new(Half, 0, near), new(Half, 0, far), new(-Half, 0, far),
                new Vector2(-Half, near), new Vector2(Half, far));
        }
        // These two patches fill the gap from the junction's edge, at Half, to the stop line at
        // each end, and carry no lane markings.
        foreach (float along in (ReadOnlySpan<float>)[Half + Unmarked / 2, road.Length - Half - Unmarked / 2])
            block.Backdrop(Surface.Asphalt).Patch(Tarmac, Vector3.UnitZ * along, 2 * Half, Unmarked);
    }

    static void Land(SceneryBlock block, CityBlock plan)
    {
        const float Width = CityBlock.PavementWidth;
        var top = plan.Center with { Y = CityBlock.KerbHeight };
        // The box is 2 high and centred 1 below the top, so its upper face is level with the
        // paving.
        block.Solid(top - Vector3.UnitY, new Vector3(plan.Size, 2, plan.Size));
        var paving = block.Backdrop(Surface.Paving);
        // A strip is one pavement width shorter than the block and shifted by half that width.
        // With size 100 and width 6 it runs from -44 to 50, and the next side's strip fills the
        // corner it leaves.
        for (int side = 0; side < 4; side++)
        {
            // Each side takes one corner with it.
            using (paving.At(top, side * 90))
                paving.Tiled(
                    PavementOf(plan.District), new(Width / 2, 0, (plan.Size - Width) / 2), plan.Size - Width, Width);
        }
        var (surface, paint) = plan.District switch
        {
            District.Houses or District.Park => (Surface.Grass, Lawn),
            District.Docks => (Surface.Asphalt, new Paint(0x84807c)),
            District.Square => (Surface.Paving, new Paint(0xd0b490)),
            _ => (Surface.Paving, new Paint(0x8c90a0)),
        };
        block.Backdrop(surface).Tiled(paint, top, plan.PlotSize, plan.PlotSize);
    }

    static Paint PavementOf(District district) => district switch
    {
        District.Shops => new Paint(0xb88870),
        District.Waterfront => new Paint(0xd0bc98),
        District.Towers => new Paint(0xa4a4ac),
        _ => Pavement,
    };
}
