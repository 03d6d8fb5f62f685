/*
 * Lays out the central square around the origin: the tower, a paved disc of coloured rays, and
 * four corners of fountains and flags. Each corner is built with the same coordinates inside a
 * frame turned by a further 90 degrees, which ends with its pass of the loop. Needle models the
 * tower into the backdrop mesh and adds its collision to the block separately.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Engine.Rendering;
using Skarrow.Game.Content.Models.Scenery;
using Skarrow.Game.World;

namespace Skarrow.Game.Content.Models.City;

/// <summary>The open square in the middle of the city, round a tower that can be seen from everywhere.</summary>
static class NeedleSquare
{
    const float DeckHeight = 128;

    public static void Build(SceneryBlock block)
    {
        Needle(block, block.Backdrop(Surface.Matte));
        var lift = Vector3.UnitY * Flats.Coat;
        // The 24 steps match the ring's 24 sides, so each side gets one colour; an even count
        // keeps the two alternating where the ring closes.
        var rays = new Brush((_, around) => new Paint((int)(around * 24) % 2 == 0 ? 0xb86044u : 0xe8dcc4u));
        block.On(Surface.Paving).Ring(rays, lift, 0, 30, sides: 24);
        block.On(Surface.Paving).Ring(new Paint(0x486c8c), lift, 30, 33, sides: 24);
        for (int corner = 0; corner < 4; corner++)
        {
            using var _ = block.At(new Spot(Vector3.Zero, corner * 90));
            Fountain.Build(block, new Vector3(42, 0, -42), scale: 1);
            for (int flag = -2; flag <= 2; flag++)
                block.Plain.Flag(Palette.Festive[flag + 2], new Vector3(flag * 7, 0, -52), 9);
            if (corner % 2 == 0)
                Ramp.Kicker(1.6f, 16).Build(block, block.Plain, new Spot(-26, -30), 8, Palette.Orange, Brand.Skarrow);
        }
    }

    static void Needle(SceneryBlock block, MeshBuilder mesh)
    {
        var deck = Vector3.UnitY * DeckHeight;
        mesh.Turned(Palette.Chalk, Vector3.Zero, [new(0, 9), new(14, 6), new(70, 4.2f), new(DeckHeight, 3.4f)]);
        // From here on hoop heights count from the deck, so -12 is 116 above the ground and the
        // spire's 86 is 214.
        mesh.Turned(new Paint(Palette.Orange, glow: 0.2f), deck, [new(-12, 3.5f), new(0, 19), new(2, 21)], sides: 16);
        mesh.Turned(new Paint(0x204878, glow: 0.2f), deck, [new(2, 20), new(8, 21.5f)], sides: 16);
        mesh.Turned(Palette.Chalk, deck, [new(8, 23), new(10, 22), new(16, 8), new(24, 3)], sides: 16);
        var bands = new Brush((along, _) => new Paint((int)(along * 4) % 2 == 0 ? Palette.Red : Palette.White));
        mesh.Turned(bands, deck, [new(24, 2.2f), new(40, 1.8f), new(55, 1.3f), new(70, 0.9f), new(86, 0.3f)], sides: 6);
        // Two square boxes, one turned by 45 degrees, stand in for the round shaft from the ground
        // up to the deck.
        foreach (int yaw in (ReadOnlySpan<int>)[0, 45])
        {
            using (block.At(new Spot(Vector3.Zero, yaw)))
                block.Solid(deck / 2, new Vector3(13.5f, DeckHeight, 13.5f));
        }
    }
}
