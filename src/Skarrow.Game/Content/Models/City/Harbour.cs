/*
 * Sets out the harbour in seafront space, where z grows away from the promenade. Build places a
 * quay with three cranes, a freighter beside it, a lighthouse and a line of yachts. Fixed shapes
 * go into the caller's mesh, while the freighter's containers and the lighthouse's glow go through
 * the block. The mesh must therefore belong to that block, so that one placement moves both.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Game.Content.Models.Scenery;
using Skarrow.Game.World;
using static Skarrow.Game.Content.Models.City.Seafront;

namespace Skarrow.Game.Content.Models.City;

/// <summary>
/// What lies off the promenade, out of a rider's reach: cranes, a freighter, a lighthouse and yachts.
/// </summary>
static class Harbour
{
    const int Yachts = 14;

    public static void Build(SceneryBlock block, MeshBuilder mesh, Random random)
    {
        // The quay reaches from 0.5 to 31.5 past the promenade, and the crane legs stand at 9 and
        // 27, well within it.
        mesh.Block(Palette.Concrete, new Vector3(-425, SeaLevel, PromenadeWidth + 16), new Vector3(290, 2, 31));
        foreach (float x in (ReadOnlySpan<float>)[-490, -420, -350])
        {
            using (block.At(new Spot(x, PromenadeWidth + 18)))
                Crane(mesh);
        }
        // Turned by 90 degrees, the ship lies along the quay. Its hull spans 36 to 64 past the
        // promenade, under the crane booms, which reach 71.
        using (block.At(new Spot(new Vector3(-425, SeaLevel, PromenadeWidth + 50), 90)))
            Freighter(block, mesh, random);
        using (block.At(new Spot(new Vector3(420, SeaLevel, 210))))
            Lighthouse(block, mesh);
        for (int yacht = 0; yacht < Yachts; yacht++)
        {
            // Yachts are spaced 56 apart, from x = -250 to 478, and only their distance out is
            // random. The freighter's stacks draw from the same generator first, so changing them
            // also moves the yachts.
            var berth = new Vector3(-250 + yacht * 56, SeaLevel, random.Between(170, 380));
            using (mesh.At(berth, random.Between(50, 130), scale: 1.6f))
                Yacht(mesh, random.Pick(Palette.Festive));
        }
    }

    public static void Crane(MeshBuilder mesh)
    {
        const float Boom = 38;
        var paint = new Paint(0xe05424);
        var apex = new Vector3(0, Boom + 20, 8);
        mesh.BothSides(() =>
        {
            foreach (float z in (ReadOnlySpan<float>)[-9, 9])
            {
                mesh.Bar(paint, new Vector3(9, 0, z), new Vector3(9, Boom, z), 1.7f);
                mesh.Bar(paint, new Vector3(0, Boom, z), new Vector3(9, Boom, z), 1.7f);
            }
            mesh.Bar(paint, new Vector3(9, 14, -9), new Vector3(9, 14, 9), 1.3f);
            mesh.Bar(paint, new Vector3(9, 14, -9), new Vector3(9, Boom, 9), 1);
            mesh.Bar(paint, new Vector3(9, Boom, 9), apex, 1.1f);
        });
        // The boom runs from z = -23 to 53, much further over the water than over land, and the
        // two stays below tie both ends to the apex.
        mesh.Box(paint, new Vector3(0, Boom + 1, 15), new Vector3(4, 2.6f, 76));
        mesh.Box(Palette.Chalk, new Vector3(0, Boom + 5, -12), new Vector3(8, 6, 13));
        mesh.Bar(Palette.Iron, apex, new Vector3(0, Boom + 2, 48), 0.4f);
        mesh.Bar(Palette.Iron, apex, new Vector3(0, Boom + 2, -22), 0.4f);
    }

    public static void Freighter(SceneryBlock block, MeshBuilder mesh, Random random)
    {
        const float Deck = 9;
        var hull = new Brush((along, _) => new Paint(along < 0.5f ? 0xa82c28u : 0x182c54u));
        // The same outline is used three times, narrower towards the water, which gives the hull
        // its flare.
        mesh.Skin(hull, [Waterline(0, 0.88f), Waterline(2.5f, 0.92f), Waterline(Deck, 1)], crease: 30);
        mesh.Block(Palette.Chalk, new Vector3(0, Deck, -68), new Vector3(22, 17, 14));
        mesh.Block(new Paint(0x284868), new Vector3(0, Deck + 13, -68), new Vector3(22.6f, 2, 14.6f));
        mesh.Block(new Paint(Palette.Orange), new Vector3(0, Deck + 17, -71), new Vector3(5, 7, 5));
        // Nine stacks, from z = -50 to 54. Turned by 90 degrees, each container is 12 long along
        // the ship, so a step of 13 leaves a gap of 1.
        for (float z = -50; z < 60; z += 13)
            Docks.Stack(block, new Spot(new Vector3(10, Deck, z), -90), random);

        static Vector3[] Waterline(float y, float scale) => Array.ConvertAll<Vector3, Vector3>(
            [new(-13, 0, -82), new(-14, 0, 58), new(0, 0, 92), new(14, 0, 58), new(13, 0, -82)],
            point => point * scale + Vector3.UnitY * y);
    }

    public static void Lighthouse(SceneryBlock block, MeshBuilder mesh)
    {
        const int Bands = 5;
        const float Top = 46;
        mesh.Ball(new Paint(0x847c78), Vector3.Zero, new Vector3(26, 8, 22), roughness: 0.3f);
        // Five bands, counted from 0, make the even ones red, so the tower is red at both foot and
        // top.
        var stripes = new Brush((along, _) => new Paint((int)(along * Bands) % 2 == 0 ? Palette.Red : Palette.White));
        mesh.Turned(
            stripes, Vector3.Zero,
            [.. Enumerable.Range(0, Bands + 1).Select(band => new Hoop(Top * band / Bands, 6.5f - band * 0.55f))]);
        mesh.Turned(Palette.Lamplight, Vector3.UnitY * Top, [new(0, 2.6f), new(4, 2.6f)], sides: 8);
        mesh.Turned(Palette.Iron, Vector3.UnitY * (Top + 4), [new(0, 4), new(4, 0)], sides: 8);
        // The glow is level with the middle of the lantern and 5 towards the shore, clear of the
        // lantern's radius of 2.6.
        block.Glow(new Vector3(0, Top + 2, -5), 10, Color.Hex(0xffe8b0));
    }

    public static void Yacht(MeshBuilder mesh, uint color)
    {
        Vector3[] deck = [new(-1.3f, 1, -4), new(-1.5f, 1, 1), new(0, 1.2f, 5), new(1.5f, 1, 1), new(1.3f, 1, -4)];
        // The hull is skinned between the deck line and a lower outline made from it at 0.8 of the
        // size.
        mesh.Skin(Palette.Chalk, [Array.ConvertAll(deck, point => point.Flat * 0.8f), deck]);
        mesh.Sheet(new Paint(Palette.White, glow: 0.4f), new(0, 1.8f, 0.6f), new(0, 12, 0.6f), new(0.6f, 1.8f, -4));
        mesh.Sheet(new Paint(color, glow: 0.4f), new(0, 1.5f, 4.8f), new(0, 11, 0.8f), new(0.7f, 1.6f, 1));
    }
}
