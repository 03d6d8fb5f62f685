/*
 * Builds shopfronts from pieces that are made once per brand and then placed on many walls. When
 * the type is first used, Fit turns each entry of Shops into a Fittings record; static fields are
 * set in the order they are written, so Shops and Displays must stay above AllFittings. Build then
 * picks one record and places its windows, a door and a sign along a wall centred on x = 0, with
 * the street towards -z. The caller's Random drives these picks, so an added or moved draw changes
 * what it yields later.
 */
using Skarrow.Engine.Geometry;

namespace Skarrow.Game.Content.Models.Scenery;

/// <summary>The windows, awnings and sign of a shop, on a wall in the x-y plane.</summary>
static class Shopfront
{
    public const float Height = 4.8f;

    /// <summary>
    /// The least spacing: Build rounds the number of windows down and spreads them over the whole
    /// wall, so they stand 5 or more apart and the awnings, 4.4 wide, do not touch.
    /// </summary>
    const float WindowPitch = 5;
    const int AwningStripes = 5;

    /// <summary>The sign style of a short board with a second one hung across the pavement.</summary>
    const int HangingStyle = 3;

    static readonly Brand[] Shops =
    [
        new("CAFE", 0x184838, 0xffe8b0),
        new("PIZZA", 0xb82020, Palette.White),
        new("BOOKS", 0x203c80, Palette.White),
        new("MOTO", Palette.Navy, Palette.Orange),
        new("DELI", 0x287830, Palette.White),
        new("GELATO", 0xe05890, Palette.White),
        new("VINYL", 0x301860, Palette.Cyan),
        new("NOODLE", 0xd85818, Palette.White),
        new("SURF", 0x0c88a8, Palette.White),
        new("BAKERY", 0x70381c, 0xffe0a0),
        new("FLORA", 0x8c2c88, Palette.White),
        new("TAILOR", 0x20242c, Palette.Yellow),
    ];

    static readonly uint[] Displays = [0xe8a850, 0xf0c880, 0x6898b0, 0xd88848];

    static readonly Fittings[] AllFittings = [.. Shops.Select(Fit)];

    public static void Build(SceneryBlock block, float width, Random random)
    {
        var shop = random.Pick(AllFittings);
        // A wall 12 wide gets (int)2.4 = 2 windows, centred at -3 and 3. One narrower than 5 gets
        // neither window nor door: random.Next(0) gives 0 and the loop is skipped.
        int windows = (int)(width / WindowPitch), door = random.Next(windows);
        for (int window = 0; window < windows; window++)
            block.Place(window == door ? shop.Door : shop.Window, new(((window + 0.5f) / windows - 0.5f) * width, 0));
        // Shops name themselves in several ways, so that a street of them is not one long row of boards.
        int style = random.Next(shop.Signs.Length);
        // The style is an index into Signs in the order that Fit lists them, and HangingStyle is
        // the fourth, so the two must change together.
        block.Place(shop.Signs[style], default);
        if (style == HangingStyle)
            block.Place(shop.Hanger, new(width / 2 - 0.9f, 0));
        // The far mesh gets the whole row as two flat strips: the display from 0.5 to 2.7 high,
        // and the cloth from there to 3.9.
        block.Far.Panel(shop.Display.Shaded(0.75f), new Vector3(0, 1.6f, -0.1f), width - 2, 2.2f);
        block.Far.Panel(shop.Cloth, new Vector3(0, 3.3f, -0.5f), width - 2, 1.2f);
    }

    static Fittings Fit(Brand shop, int index)
    {
        // Seeded by the brand's index, so its panes and wares come out alike in each run, but
        // change if the brand moves within Shops. The window and door pieces share this generator.
        var random = new Random(index);
        var cloth = new Paint(shop.Ground, glow: 0.1f).Shaded(1.15f);
        var display = new Paint(Displays[index % Displays.Length], glow: 0.45f);
        var window = Piece.Small(mesh =>
        {
            Window(mesh, display, isDoor: false, random);
            Awning(mesh, cloth, stripe: index % 3 > 0 ? Palette.Chalk : cloth.Shaded(0.85f));
        });
        return new Fittings(
            window,
            Piece.Small(mesh => Window(mesh, display, isDoor: true, random)),
            [
                Piece.Small(mesh => mesh.Sign(shop, new Vector3(0, 4.05f, -0.12f), 8, 1.15f)),
                Piece.Small(mesh => Framed(mesh, shop)),
                Piece.Small(mesh => Lettered(mesh, shop)),
                Piece.Small(mesh => mesh.Sign(shop, new Vector3(0, 4.1f, -0.12f), 4.6f, 0.9f)),
            ],
            Piece.Small(mesh => Hanging(mesh, shop)),
            cloth,
            display);
    }

    static void Framed(MeshBuilder mesh, Brand shop)
    {
        var center = new Vector3(0, 4.1f, -0.1f);
        mesh.Panel(new Paint(shop.Ink), center, 6.3f, 1.4f);
        // Moved 0.03 towards the street to lie in front of the ink panel, which shows as a rim of
        // 0.2 at the ends and 0.175 above and below.
        mesh.Sign(shop, center - Vector3.UnitZ * 0.03f, 5.9f, 1.05f);
    }

    // Letters standing off the wall on their own, lit, with a shadow in the shop's colour so they read on any wall.
    static void Lettered(MeshBuilder mesh, Brand shop)
    {
        float letters = Lettering.HeightToFit(shop.Name, 7, 1);
        mesh.Text(new Paint(shop.Ground).Shaded(0.6f), shop.Name, new Vector3(0.06f, 3.99f, -0.08f), letters);
        mesh.Text(new Paint(shop.Ink, glow: 0.5f), shop.Name, new Vector3(0, 4.05f, -0.14f), letters);
    }

    // A board on a bracket, across the pavement, read by those walking along it.
    static void Hanging(MeshBuilder mesh, Brand shop)
    {
        mesh.Bar(Palette.Iron, new Vector3(0, 4.62f, 0), new Vector3(0, 4.62f, -2), 0.08f);
        var board = new Vector3(0, 4.1f, -1.15f);
        mesh.Box(new Paint(shop.Ink), board, new Vector3(0.08f, 1, 1.8f));
        foreach (int yaw in (ReadOnlySpan<int>)[90, -90])
        {
            // A sign faces -z in its own frame, so the two yaws turn one to each side. Its 0.05
            // from the centre clears the board's half thickness of 0.04.
            using (mesh.At(board, Rotations.Euler(0, yaw, 0)))
                mesh.Sign(shop, -Vector3.UnitZ * 0.05f, 1.65f, 0.86f, glow: 0.35f);
        }
    }

    static void Window(MeshBuilder mesh, Paint display, bool isDoor, Random random)
    {
        float sill = isDoor ? 0.05f : 0.6f;
        // The frame runs from 0.05 below the sill up to 3.05, so that of a door, with its sill at
        // 0.05, stands right on the ground.
        mesh.Panel(Palette.Iron, new Vector3(0, (3 + sill) / 2, -0.03f), 4, 3.1f - sill);
        if (isDoor)
            mesh.BothSides(() => Planter(mesh, new Vector3(1.5f, 0, -0.35f)));
        for (int pane = -1; pane <= 1; pane++)
        {
            var glass = isDoor && pane == 0 ? new Paint(0x38506c) : display.Shaded(random.Between(0.78f, 1.05f));
            mesh.Panel(glass, new Vector3(pane * 1.28f, (3 + sill) / 2, -0.06f), 1.16f, 2.8f - sill);
            if (isDoor)
                continue;
            float tall = random.Between(0.4f, 1.2f);
            var ware = new Paint(random.Pick(Palette.Festive)).Shaded(0.8f);
            // Wares stand on the lower edge of the glass, at sill + 0.1. Frame, glass and ware lie
            // 0.03 apart in z so that no two share a plane.
            mesh.Panel(ware, new Vector3(pane * 1.28f, sill + 0.1f + tall / 2, -0.09f), 0.55f, tall);
        }
    }

    static void Planter(MeshBuilder mesh, Vector3 foot)
    {
        mesh.Block(new Paint(0xa85838), foot, new Vector3(0.5f));
        mesh.Turned(new Paint(0x38843c), foot, [new(0.5f, 0.42f), new(2, 0)], sides: 4);
    }

    static void Awning(MeshBuilder mesh, Paint cloth, Paint stripe)
    {
        const float Width = 4.4f, Pitch = Width / AwningStripes;
        Vector3 wall = new(-Width / 2, 3.45f, 0), rim = new(-Width / 2, 2.8f, -1.5f), across = Vector3.UnitX * Width;
        mesh.Quad(cloth.Shaded(0.7f), -Vector3.UnitY, wall, wall + across, rim + across, rim);
        for (int i = 0; i < AwningStripes; i++)
        {
            // Stripes 0, 2 and 4 of the five are cloth, so both ends match; an even count would
            // end on the other paint.
            var paint = i % 2 == 0 ? cloth : stripe;
            Vector3 left = Vector3.UnitX * i * Pitch, right = Vector3.UnitX * (i + 1) * Pitch;
            mesh.Quad(paint, Vector3.UnitY, wall + left, wall + right, rim + right, rim + left);
            mesh.Panel(paint, rim + (left + right) / 2 - Vector3.UnitY * 0.14f, Pitch, 0.28f);
        }
    }

    sealed record Fittings(Piece Window, Piece Door, Piece[] Signs, Piece Hanger, Paint Cloth, Paint Display);
}
