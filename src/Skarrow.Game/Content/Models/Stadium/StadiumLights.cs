/*
 * Builds one open end of the stadium, always on the +z side; the other end comes from turning the
 * block before the call. BuildEnd moves the block to each part's place, and Screen and Mast then
 * work in local coordinates, with the side that faces the riders towards -z. Hence a smaller z
 * means nearer to the viewer.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Engine.Rendering;
using Skarrow.Game.Content.Models.Scenery;
using Skarrow.Game.World;
using static Skarrow.Game.Content.Models.Stadium.StadiumLayout;

namespace Skarrow.Game.Content.Models.Stadium;

/// <summary>What stands over the two open ends: a big screen between two floodlight masts.</summary>
static class StadiumLights
{
    const float MastHeight = 96;
    const float ScreenWidth = 104;
    const float ScreenHeight = 40;

    /// <summary>Builds the end that lies along +z from the block's current place.</summary>
    public static void BuildEnd(SceneryBlock block, string headline)
    {
        var mesh = block.Backdrop(Surface.Matte);
        using (block.At(new Spot(new Vector3(0, 33 + ScreenHeight / 2, HalfLength + 34))))
            Screen(block, mesh, headline);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Each mast is turned 18 degrees outwards, so that its lamps, which are on its back,
            // look in towards the middle.
            using (block.At(new Spot(side * 84, HalfLength + 42, side * 18)))
                Mast(block, mesh);
        }
    }

    static void Screen(SceneryBlock block, MeshBuilder mesh, string headline)
    {
        const int Bands = 10;
        mesh.Box(Palette.Iron, Vector3.UnitZ * 2.5f, new Vector3(ScreenWidth + 4, ScreenHeight + 4, 3));
        // The origin is 53 above the floor, so the legs start at y = 13, hidden below the deck
        // that covers the low stands at 29.
        mesh.BothSides(() => mesh.Bar(Palette.Iron, new Vector3(36, -ScreenHeight, 3), new Vector3(36, 0, 3), 3));
        var picture = block.Backdrop(Surface.Unlit);
        for (int band = 0; band < Bands; band++)
        {
            // Dividing by one less than the number of bands makes the blend run from exactly 0 to
            // exactly 1.
            var color = Color.Hex(0xe0306c).Approach(Color.Hex(0x201868), band / (Bands - 1f));
            var middle = Vector3.UnitY * ScreenHeight * ((band + 0.5f) / Bands - 0.5f);
            picture.Panel(new Paint(color), middle, ScreenWidth, ScreenHeight / Bands);
        }
        // A drop shadow: shifted right and down, and half a metre behind the white name.
        picture.Text(new Paint(Palette.Navy), Brand.Skarrow.Name, new Vector3(0.9f, 4.1f, -0.5f), 15);
        picture.Text(new Paint(Palette.White), Brand.Skarrow.Name, new Vector3(0, 5, -1), 15);
        picture.Text(new Paint(Palette.Yellow), headline, new Vector3(0, -10.5f, -1), 6.5f);
    }

    static void Mast(SceneryBlock block, MeshBuilder mesh)
    {
        const int Columns = 6, Rows = 4;
        const float Pitch = 3.6f;
        var head = Vector3.UnitY * MastHeight;
        mesh.Truss(Palette.Steel, Vector3.UnitZ * 3, head + Vector3.UnitZ * 3, 4.5f);
        block.Glow(head - Vector3.UnitZ * 12, 52, Color.Hex(0xd8e4ff).WithAlpha(0.8f));
        using var _ = mesh.At(head, Rotations.Euler(-20, 0, 0));
        mesh.Box(Palette.Iron, Vector3.Zero, new Vector3(Columns * Pitch + 1, Rows * Pitch + 1, 1.5f));
        for (int lamp = 0; lamp < Columns * Rows; lamp++)
        {
            // The whole-number division picks the row. Taking off half the last index centres the
            // grid, so lamp 0 is at (-9, -5.4) and lamp 23 at (9, 5.4).
            var place = new Vector2(lamp % Columns - (Columns - 1) / 2f, lamp / Columns - (Rows - 1) / 2f) * Pitch;
            mesh.Panel(Palette.Lamplight, new Vector3(place, -1.2f), Pitch * 0.75f, Pitch * 0.75f);
        }
    }
}
