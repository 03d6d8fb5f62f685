/*
 * Supplies the housing district: rows of houses along a block's edges and a common with pines, and
 * on one block a water tower. The 14 house models are made once, when the class is first used, and
 * BuildRow picks among them at random. House puts together walls and roof from Gabled, a garage,
 * and Windows, and leaves out small details when the mesh is not the near one. Gabled is public
 * and takes its sizes and paints as arguments, so it does not depend on the houses' constants.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Engine.Rendering;
using Skarrow.Game.Content.Models.Scenery;
using Skarrow.Game.World;
using Skarrow.Game.World.City;

namespace Skarrow.Game.Content.Models.City;

/// <summary>Low houses in open gardens, round a wooded common.</summary>
static class Suburb
{
    const int LotsInRow = 5;
    const float FrontGarden = 6;
    const float HouseWidth = 12;
    const float HouseDepth = 9;
    const float StoreyHeight = 2.9f;

    static readonly Vector3 WaterTowerSite = new(-350, 0, 350);
    static readonly uint[] Sidings = [0xf0e4cc, 0x88b8d8, 0xf0cc70, 0xe09884, 0xa0c898, 0xc8b0d8, 0xb85c44];
    static readonly uint[] Roofs = [0xb04830, 0x48506c, 0x7c4834, 0x386c68, 0xc86838];

    /// <summary>
    /// House reads Sidings and Roofs as this list is filled, and static fields are set in written
    /// order, so both must stay above it. Fourteen is twice the seven sidings, and since seven is
    /// odd each siding appears once with one storey and once with two.
    /// </summary>
    static readonly Piece[] Houses = [.. Enumerable.Range(0, 14).Select(House)];

    /// <summary>The lot at the left-hand end belongs to the row round the corner.</summary>
    public static void BuildRow(SceneryBlock block, float length, Random random)
    {
        float lot = length / LotsInRow;
        // Starting at 1 leaves the left-hand lot empty. With a length of 100 a lot is 20 wide, and
        // the houses' lots are centred at -20, 0, 20 and 40.
        for (int i = 1; i < LotsInRow; i++)
        {
            using var _ = block.At(new Spot((i + 0.5f) * lot - length / 2, 0));
            block.Place(random.Pick(Houses), new Spot(-2, FrontGarden));
            // The drive lines up with the garage, which is 8.2 right of a house placed at -2, and
            // ends at its front, 8 back from the lot line.
            block.Near.Patch(Palette.Concrete, new Vector3(6.2f, Flats.Coat, 4), 3.6f, 8);
            block.Near.Patch(Palette.Chalk, new Vector3(-2, Flats.Coat, FrontGarden / 2), 1.3f, FrontGarden);
            var hedge = new Paint(random.Next(3) == 0 ? Palette.White : 0x38783cu);
            // The hedges cover -8.9 to -3.9 and -1.1 to 3.9, which leaves one gap for the path at
            // -2 and keeps the drive, from 4.4, open.
            foreach (float x in (ReadOnlySpan<float>)[-6.4f, 1.4f])
            {
                block.Near.Block(hedge, new Vector3(x, 0, 0.6f), new Vector3(5, 0.9f, 0.6f));
                block.Solid(new Vector3(x, 0.45f, 0.6f), new Vector3(5, 0.9f, 0.6f));
            }
            block.Place(Plants.Bush, new Spot(-6.5f, FrontGarden - 1.2f, random.Next(360)));
            block.Place(random.Next(3) == 0 ? Plants.Pine : random.Pick(Plants.Trees), new Spot(-8, 20), 1.4f);
        }
    }

    public static void BuildCommon(SceneryBlock block, CityBlock plan, Random random)
    {
        for (int tree = 0; tree < 5; tree++)
            block.Place(Plants.Pine, new Spot(Vector3.Zero, tree * 72).Moved(ahead: 20), random.Between(1.3f, 1.9f));
        // An exact comparison: the tower appears only if a block is centred on precisely this
        // point.
        if (plan.Center == WaterTowerSite)
            WaterTower(block, block.Backdrop(Surface.Matte));
    }

    static void WaterTower(SceneryBlock block, MeshBuilder mesh)
    {
        Hoop[] shape =
            [new(0, 5), new(8, 2.6f), new(38, 2.6f), new(44, 10), new(49, 13), new(55, 13), new(60, 9), new(63, 0)];
        var bands = new Brush((along, _) => new Paint(along is > 0.5f and < 0.72f ? Palette.Red : Palette.White));
        mesh.Turned(bands, Vector3.Zero, shape, sides: 14);
        block.Solid(Vector3.UnitY * 20, new Vector3(8, 40, 8));
    }

    // Its front wall is at the origin, and its garage stands to the right.
    static Piece House(int index)
    {
        // Even indices give one storey with eaves at 3.3, odd ones two storeys with eaves at 6.2.
        float eaves = (1 + index % 2) * StoreyHeight + 0.4f;
        Paint siding = new(Sidings[index % Sidings.Length]), tiles = new(Roofs[index % Roofs.Length]);
        var house = Piece.Tall(mesh =>
        {
            Gabled(mesh, siding, tiles, HouseWidth, HouseDepth, eaves);
            mesh.Block(siding.Shaded(0.92f), new Vector3(8.2f, 0, 5.5f), new Vector3(4.4f, 2.9f, 7), tiles);
            mesh.Panel(Palette.Chalk, new Vector3(8.2f, 1.15f, 1.9f), 3.4f, 2.3f);
            Windows(mesh, eaves, tiles);
            if (!mesh.IsNear)
                return;
            mesh.Block(new Paint(0x984c38), new Vector3(-3.5f, eaves + 1, 5.5f), new Vector3(1, 3.2f, 1));
            mesh.Panel(new Paint(Palette.Festive[index % 3]).Shaded(0.75f), new Vector3(0, 1.1f, -0.05f), 1.15f, 2.2f);
            mesh.Skin(tiles, [Porch(-2), Porch(0)], crease: 10);
            mesh.BothSides(() => mesh.Bar(Palette.Chalk, new(1.5f, 0, -1.8f), new(1.5f, 2.5f, -1.8f), 0.16f));
        });
        // One box covers house and garage: 10.4 is the garage's right-hand wall, 8.2 + 2.2. The
        // roof above the eaves is outside it.
        return house with { Solid = new Bounds(new(-HouseWidth / 2, 0, 0), new(10.4f, eaves, HouseDepth)) };

        static Vector3[] Porch(float z) => [new(-1.9f, 2.5f, z), new(0, 3.5f, z), new(1.9f, 2.5f, z)];
    }

    /// <summary>Walls from the origin back along z, under a roof whose ridge runs along x.</summary>
    public static void Gabled(MeshBuilder mesh, Paint walls, Paint roof, float width, float depth, float eaves)
    {
        const float Overhang = 0.6f;
        // The rise follows the depth, 3.06 for a depth of 9, until the cap of 4.5 takes over at a
        // little over 13.
        float ridge = eaves + MathF.Min(depth * 0.34f, 4.5f);
        mesh.Extrude(
            walls, [new(0, 0), new(0, eaves), new(depth / 2, ridge - 0.1f), new(depth, eaves), new(depth, 0)],
            -width / 2, width / 2, crease: 10);
        // The roof's ridge is 0.2 above the peak of the walls, so the gables do not poke through.
        Vector3 top = new(0, ridge + 0.1f, depth / 2), half = Vector3.UnitX * (width / 2 + Overhang);
        foreach (float z in (ReadOnlySpan<float>)[-Overhang, depth + Overhang])
        {
            var gutter = new Vector3(0, eaves - 0.1f, z);
            mesh.Sheet(roof, top - half, top + half, gutter + half, gutter - half);
        }
    }

    static void Windows(MeshBuilder mesh, float eaves, Paint shutters)
    {
        // Eaves at 3.3 allow one row of windows, at 1.7; eaves at 6.2 allow a second at 4.6. The
        // lambda captures this one y, so BothSides has to run it before the loop moves on.
        for (float y = 1.7f; y < eaves; y += StoreyHeight)
        {
            mesh.BothSides(() =>
            {
                Window(new Vector3(3.7f, y, 0), yaw: 0);
                Window(new Vector3(HouseWidth / 2, y, HouseDepth / 2), yaw: -90);
                if (mesh.IsNear)
                    Window(new Vector3(3, y, HouseDepth), yaw: 180);
            });
        }

        void Window(Vector3 center, float yaw)
        {
            using var _ = mesh.At(center, yaw);
            // Local -z points out of the wall. Shutters, frame, glass and bar lie at 0.03, 0.06,
            // 0.1 and 0.13, each narrower than the one behind, so all of them show without sharing
            // a plane.
            mesh.Panel(new Paint(0x385c84), -Vector3.UnitZ * 0.1f, 1.6f, 1.2f);
            if (!mesh.IsNear)
                return;
            mesh.Panel(shutters, -Vector3.UnitZ * 0.03f, 3, 1.35f);
            mesh.Panel(Palette.Chalk, -Vector3.UnitZ * 0.06f, 1.9f, 1.5f);
            mesh.Panel(Palette.Chalk, -Vector3.UnitZ * 0.13f, 0.1f, 1.2f);
        }
    }
}
