/*
 * Describes crates, barrels, a fence and a market stall as lists of PropPieces, each with a
 * centre, a size and a way to shape its mesh around that centre. Of picks the list, and Pyramid
 * arranges crates and barrels alike through the piece function it is given. The sequences are
 * lazy, so going through one twice makes its pieces twice. Shaping code uses positions relative to
 * the piece, while centres are relative to the prop.
 */
using Skarrow.Engine.Geometry;

namespace Skarrow.Game.Content.Models.Props;

/// <summary>The pieces of each kind of prop. A prop stands on the origin, with its width along x.</summary>
static class PropDesigns
{
    const float CrateSide = 0.9f;
    const float BarrelRadius = 0.33f, BarrelHeight = 0.92f;

    static readonly Paint Pine = new(0xC08A45), Oak = new(0x7A4E25), White = new(0xEDE8DF), Red = new(0xD22F2A);

    /// <summary>
    /// A kind that is not named here gets a stall.
    /// </summary>
    public static IEnumerable<PropPiece> Of(PropKind kind) => kind switch
    {
        PropKind.Crates => Pyramid(CrateSide + 0.06f, CrateSide, Crate),
        PropKind.Barrels => Pyramid(2 * BarrelRadius + 0.05f, BarrelHeight, Barrel),
        PropKind.Fence => Fence(),
        _ => Stall(),
    };

    /// <summary>
    /// Rows of three, two and one. At level 0 the places are -1, 0 and 1 spacings from the middle,
    /// at level 1 they are -0.5 and 0.5, so each upper piece rests over the gap between two lower
    /// ones. The variants run 0, 1, 2, then 2, 3, then 4.
    /// </summary>
    static IEnumerable<PropPiece> Pyramid(float spacing, float height, Func<Vector3, int, PropPiece> piece) =>
        from level in Enumerable.Range(0, 3)
        from place in Enumerable.Range(0, 3 - level)
        let center = new Vector3((place - (2 - level) / 2f) * spacing, (level + 0.5f) * height, 0)
        select piece(center, place + 2 * level);

    static PropPiece Crate(Vector3 center, int variant)
    {
        const float batten = 0.12f, edge = (CrateSide - batten) / 2;
        // Turns each crate a little, yet the same way each time: variants 0 to 4 give -8, -3, 2, 7
        // and -4 degrees.
        return new PropPiece(center, new Vector3(CrateSide), Shape, new Vector3(0, variant * 37 % 16 - 8, 0));

        void Shape(MeshBuilder mesh)
        {
            mesh.Box(Pine.Shaded(1 - variant % 3 * 0.1f), Vector3.Zero, new Vector3(CrateSide - 0.06f));
            foreach (float y in (float[])[-edge, edge])
                mesh.Box(Oak, new(0, y, 0), new(CrateSide, batten, CrateSide));
            for (int yaw = 0; yaw < 360; yaw += 90)
            {
                using var side = mesh.At(Vector3.Zero, yaw);
                mesh.Box(Oak, new(edge, 0, edge), new(batten, CrateSide - 2 * batten, batten));
                // The brace lies at 0.435, between the panel's face at 0.42 and the battens' at
                // 0.45, so its ends disappear behind the frame. Its placement builds on that of
                // the side, and the two are undone in reverse order at the end of each pass.
                using var brace = mesh.At(new Vector3(0, 0, CrateSide / 2 - 0.015f), Rotations.Euler(0, 0, 45));
                mesh.Quad(Oak, Vector3.UnitZ, new(-0.5f, -0.05f, 0), new(0.5f, -0.05f, 0), new(0.5f, 0.05f, 0),
                    new(-0.5f, 0.05f, 0));
            }
        }
    }

    static PropPiece Barrel(Vector3 center, int variant)
    {
        const float half = BarrelHeight / 2, wall = BarrelRadius - 0.02f;
        uint[] colors = [0xD8402A, 0x1F6FC4, 0xF2B51E];
        var enamel = new Paint(colors[variant % colors.Length], metal: 0.3f, smooth: 0.6f);
        // Without the test for the cap, the white band could colour the lids as well.
        var brush = new Brush((along, around) => around != Brush.Cap && along is > 0.4f and < 0.6f ? White : enamel);
        return new PropPiece(center, new(2 * wall, BarrelHeight, 2 * wall), mesh =>
        {
            // The hoops are set out along x, so a quarter turn about z stands the barrel up.
            using var upright = mesh.At(Vector3.Zero, Rotations.Euler(0, 0, 90));
            Hoop[] lower =
            [
                new(-half, BarrelRadius), new(0.04f - half, wall), new(-0.19f, wall), new(-0.15f, BarrelRadius),
            ];
            // The upper half is the lower one with X negated. It also has to be reversed, so that
            // X keeps rising through the list: -0.46, -0.42, -0.19, -0.15, then 0.15 up to 0.46.
            mesh.Lathe(
                brush,
                [.. lower, .. Enumerable.Reverse(lower).Select(hoop => hoop with { X = -hoop.X })], sides: 10);
        });
    }

    static IEnumerable<PropPiece> Fence()
    {
        const float span = 2;
        var lamp = new Paint(0xFFA51E, glow: 2);
        for (int post = -1; post <= 1; post++)
        {
            yield return new PropPiece(new(post * span, 0.7f, 0), new(0.14f, 1.4f, 0.14f), mesh =>
            {
                mesh.Box(White, new(0, -0.06f, 0), new(0.12f, 1.28f, 0.12f));
                mesh.Box(Oak, new(0, -0.66f, 0), new(0.16f, 0.08f, 0.6f));
                mesh.Ball(lamp, new(0, 0.64f, 0), new(0.1f, 0.1f, 0.06f), sides: 8);
            });
        }
        foreach (float x in (float[])[-span / 2, span / 2])
        {
            // A board is 2 - 0.14 = 1.86 m long, which exactly fills the space between two posts.
            foreach (float y in (float[])[0.5f, 1])
                yield return Striped(new(x, y, 0), new(span - 0.14f, 0.26f, 0.05f), stripes: 5);
        }
    }

    static IEnumerable<PropPiece> Stall()
    {
        yield return PropPiece.Board(Pine, new(0, 0.88f, 0), new(2.6f, 0.08f, 1.2f));
        yield return Striped(new(0, 2.32f, 0), new(3, 0.06f, 1.8f), stripes: 9) with { Angles = new(-12, 0, 0) };
        foreach (float side in (float[])[-1, 1])
        {
            yield return PropPiece.Board(new Paint(0x24705A), new(0, 0.44f, side * 0.55f), new(2.5f, 0.78f, 0.05f));
            // The posts stand at 1.36, just outside the counter, whose ends are at 1.3, and carry
            // the awning.
            yield return PropPiece.Board(Oak, new(side * 1.36f, 1.14f, 0), new(0.09f, 2.28f, 0.09f));
        }
        uint[] fruits = [0xF28A1B, 0x7DBB2A, 0xD62B35];
        // A tray is 0.24 m high, so a centre at 1.05 puts its bottom at 0.93, just above the
        // counter's top at 0.92. The offset centres exactly three trays.
        for (int tray = 0; tray < fruits.Length; tray++)
            yield return FruitTray(new((tray - 1) * 0.82f, 1.05f, 0), new Paint(fruits[tray], smooth: 0.6f));
    }

    static PropPiece FruitTray(Vector3 center, Paint fruit) => new(center, new(0.74f, 0.24f, 0.8f), mesh =>
    {
        mesh.Box(Oak, new(0, -0.05f, 0), new(0.74f, 0.14f, 0.8f));
        // Three across and two deep: i % 3 gives the column, and the whole-number division i / 3
        // gives row 0 or 1, at z -0.17 or 0.17.
        for (int i = 0; i < 6; i++)
            mesh.Ball(fruit, new((i % 3 - 1) * 0.23f, 0.08f, (i / 3 - 0.5f) * 0.34f), new Vector3(0.13f), sides: 6);
    });

    /// <summary>
    /// Stripes are centred on the piece: five over 1.86 m are 0.372 wide, with centres from -0.744
    /// to 0.744. Red comes first, so an odd count makes both ends red.
    /// </summary>
    static PropPiece Striped(Vector3 center, Vector3 size, int stripes) => new(center, size, mesh =>
    {
        var stripe = size with { X = size.X / stripes };
        for (int i = 0; i < stripes; i++)
            mesh.Box(i % 2 == 0 ? Red : White, new((i - (stripes - 1) / 2f) * stripe.X, 0, 0), stripe);
    });
}
