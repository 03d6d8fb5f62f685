/*
 * Models roadside objects as pieces that are made once, when the type is first used, and then
 * shared. Single objects are properties, while Lamp, Parasol and Billboard make one piece for each
 * colour or sponsor in a list. Initialisers run in the order they are written: LampHead must come
 * before Lamps, and Lamps before LitLamps, which copies each lamp and adds a halo. Lamp and
 * Railing draw fewer or simpler parts when mesh.IsNear is false.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Engine.Rendering;

namespace Skarrow.Game.Content.Models.Scenery;

/// <summary>What stands along a road. Each piece has the road in front of it, towards -z.</summary>
public static class StreetFurniture
{
    /// <summary>The length, along x, of one <see cref="Railing"/> or <see cref="Barrier"/>.</summary>
    public const float FenceLength = 10;

    /// <summary>
    /// Shared by the far pole's arm, the light and the halo. The near pole's knots are written out
    /// separately and must be moved along with it.
    /// </summary>
    static readonly Vector3 LampHead = new(0, 8.4f, -2.8f);

    /// <summary>Street lamps that lean over the road, one with a banner in each festive colour.</summary>
    public static IReadOnlyList<Piece> Lamps { get; } = [.. Palette.Festive.Select(Lamp)];

    /// <summary>The same with a halo, for the evening.</summary>
    public static IReadOnlyList<Piece> LitLamps { get; } =
    [
        .. Lamps.Select(lamp => lamp with { Halo = new Halo(LampHead, 1.9f, Color.Hex(0xffc878).WithAlpha(0.75f)) }),
    ];

    public static Piece Lantern { get; } = Piece.Small(mesh =>
    {
        mesh.Block(Palette.Iron, Vector3.Zero, new Vector3(0.26f, 0.9f, 0.26f));
        mesh.Bar(Palette.Iron, Vector3.Zero, Vector3.UnitY * 4, 0.11f);
        mesh.Turned(new Paint(0xffe8b8, glow: 0.8f), Vector3.UnitY * 4, [new(0, 0.14f), new(0.55f, 0.3f)], sides: 4);
        mesh.Turned(Palette.Iron, Vector3.UnitY * 4.55f, [new(0, 0.4f), new(0.3f, 0)], sides: 4);
    }) with
    { Solid = Piece.Post(0.25f, 4) };

    public static Piece Bench { get; } = Piece.Small(mesh =>
    {
        // The seat's underside is at 0.4, the height of the legs, and the back stands at +z, away
        // from the road.
        mesh.Block(Palette.Timber, Vector3.UnitY * 0.4f, new Vector3(1.9f, 0.08f, 0.5f));
        mesh.Block(Palette.Timber, new Vector3(0, 0.58f, 0.26f), new Vector3(1.9f, 0.34f, 0.06f));
        mesh.BothSides(() => mesh.Block(Palette.Iron, Vector3.UnitX * 0.8f, new Vector3(0.08f, 0.4f, 0.5f)));
    }) with
    { Solid = Bounds.Around(Vector3.UnitY * 0.45f, new Vector3(1.9f, 0.9f, 0.55f)) };

    public static Piece Hydrant { get; } = Piece.Small(mesh =>
    {
        var red = new Paint(Palette.Red);
        mesh.Turned(red, Vector3.Zero, [new(0, 0.15f), new(0.62f, 0.15f), new(0.8f, 0)], sides: 5);
        mesh.Block(Palette.Chalk, Vector3.UnitY * 0.42f, new Vector3(0.44f, 0.12f, 0.12f));
    });

    public static Piece BusStop { get; } = Piece.Small(mesh =>
    {
        mesh.Box(new Paint(Palette.Red), Vector3.UnitY * 2.6f, new Vector3(4.6f, 0.16f, 1.7f));
        mesh.Block(new Paint(0x80b0c8), new Vector3(0, 0.3f, 0.7f), new Vector3(4.2f, 2.2f, 0.06f));
        mesh.Block(Palette.Timber, new Vector3(0, 0.45f, 0.4f), new Vector3(3, 0.08f, 0.45f));
        mesh.BothSides(() =>
            mesh.Bar(Palette.Iron, new Vector3(2.15f, 0, 0.7f), new Vector3(2.15f, 2.6f, 0.7f), 0.12f));
        // The front face of the back wall is at z = 0.67, so the sign hangs 0.03 in front of it.
        mesh.Sign(Brand.Sponsor(6), new Vector3(0, 1.7f, 0.64f), 3.4f, 1.1f);
    }) with
    { Solid = Bounds.Around(new Vector3(0, 1.3f, 0.5f), new Vector3(4.4f, 2.6f, 0.5f)) };

    public static Piece SpeedSign { get; } = Piece.Small(mesh =>
    {
        mesh.Bar(Palette.Steel, Vector3.Zero, Vector3.UnitY * 3, 0.07f);
        // It faces the traffic on its side of the road, which comes from +x.
        using var _ = mesh.At(new Vector3(0.06f, 2.7f, 0), yaw: -90);
        mesh.Text(Palette.Iron, "50", -Vector3.UnitZ * 0.03f, 0.27f);
        // Turned shapes stand round the y axis, and this second frame, inside the first, tips them
        // to face the traffic. Both frames last to the end of the lambda, so the digits must be
        // drawn before it.
        using var upright = mesh.At(Vector3.Zero, Rotations.Euler(-90, 0, 0));
        mesh.Turned(new Paint(Palette.Red), Vector3.Zero, [new(-0.01f, 0.45f), new(0, 0.45f)], sides: 10);
        // Lies between the red at 0 and the digits at 0.03, and leaves a red rim of 0.11.
        mesh.Ring(Palette.Chalk, Vector3.UnitY * 0.015f, 0, 0.34f, sides: 10);
    });

    /// <summary>A parasol in each festive colour.</summary>
    public static IReadOnlyList<Piece> Parasols { get; } = [.. Palette.Festive.Select(Parasol)];

    public static Piece Railing { get; } = Piece.Tall(mesh =>
    {
        var half = Vector3.UnitX * FenceLength / 2;
        mesh.Bar(Palette.Chalk, Vector3.UnitY * 1.1f - half, Vector3.UnitY * 1.1f + half, 0.12f);
        if (!mesh.IsNear)
            return;
        mesh.Bar(Palette.Chalk, Vector3.UnitY * 0.6f - half, Vector3.UnitY * 0.6f + half, 0.06f);
        // Posts stand at -3.75, -1.25, 1.25 and 3.75, half a gap from either end, so the spacing
        // of 2.5 carries on through a row of railings.
        for (float x = 1.25f - half.X; x < half.X; x += 2.5f)
            mesh.Bar(Palette.Chalk, Vector3.UnitX * x, new Vector3(x, 1.1f, 0), 0.13f);
    });

    /// <summary>A low concrete wall. Like the railing it has no collider: a row of them wants one long box.</summary>
    public static Piece Barrier { get; } = Piece.Tall(mesh => mesh.Extrude(
        Palette.Concrete,
        [new(-0.35f, 0), new(-0.14f, 0.3f), new(-0.1f, 0.9f), new(0.1f, 0.9f), new(0.14f, 0.3f), new(0.35f, 0)],
        0.03f - FenceLength / 2, FenceLength / 2 - 0.03f, crease: 10));

    /// <summary>A hoarding on two legs for each sponsor.</summary>
    public static IReadOnlyList<Piece> Billboards { get; } = [.. Brand.Sponsors.Select(Billboard)];

    static Piece Lamp(uint banner) => Piece.Tall(mesh =>
    {
        mesh.Sheet(
            new Paint(banner, glow: 0.25f), new(0, 4.2f, -0.12f), new(0, 4.2f, -0.8f), new(0, 6, -0.8f),
            new(0, 6, -0.12f));
        if (!mesh.IsNear)
        {
            mesh.Bar(Palette.Iron, Vector3.Zero, Vector3.UnitY * 7.8f, 0.16f);
            mesh.Bar(Palette.Iron, Vector3.UnitY * 7.8f, LampHead, 0.14f);
            return;
        }
        Knot[] post =
            [new(0, 0, 0, 0.14f), new(0, 6.6f, 0, 0.08f), new(0, 8.1f, -0.8f, 0.06f), new(0, 8.5f, -2.4f, 0.05f)];
        mesh.Tube(Palette.Iron, post, sides: 5, capped: false);
        // The housing's underside, 0.04 above LampHead, is also the top of the light box below.
        // The pole's last knot, at z = -2.4, ends inside the housing.
        mesh.Block(Palette.Iron, LampHead + Vector3.UnitY * 0.04f, new Vector3(0.36f, 0.13f, 1));
        mesh.Box(Palette.Lamplight with { Glow = 2 }, LampHead, new Vector3(0.3f, 0.08f, 0.9f));
    }) with
    { Solid = Piece.Post(0.25f, 6) };

    static Piece Parasol(uint color) => Piece.Small(mesh =>
    {
        mesh.Bar(Palette.Chalk, Vector3.Zero, Vector3.UnitY * 2.3f, 0.06f);
        // With around as a share of the full turn, 0.3 gives (int)2.4 = 2, which is even and so
        // takes the colour. The 8 must match sides below, or the stripes no longer follow the
        // folds.
        var stripes = new Brush((_, around) => (int)(around * 8) % 2 == 0 ? new Paint(color) : Palette.Chalk);
        mesh.Turned(stripes, Vector3.UnitY * 2.2f, [new(0, 1.5f), new(0.55f, 0)], sides: 8);
    });

    static Piece Billboard(Brand brand) => Piece.Tall(mesh =>
    {
        // The legs end at 4, inside the board, which spans 3.6 to 8.8.
        mesh.BothSides(() => mesh.Bar(Palette.Iron, new Vector3(4, 0, 0.4f), new Vector3(4, 4, 0.4f), 0.4f));
        // TownBuilding puts a billboard on a roof only if the lot is wider than 14, which leaves
        // room for this width of 13.6.
        mesh.Box(Palette.Iron, new Vector3(0, 6.2f, 0.4f), new Vector3(13.6f, 5.2f, 0.5f));
        mesh.Sign(brand, Vector3.UnitY * 6.2f, 13, 4.6f);
    });
}
