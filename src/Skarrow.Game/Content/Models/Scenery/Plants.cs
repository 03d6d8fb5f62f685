/*
 * Builds the shared plant models once, as pieces that blocks copy. Trees, pines and palms go
 * through Piece.Tall, which runs the same model code for a near and a far mesh, so that code asks
 * the mesh how much detail to draw. Their solid part is a thin post 4 high, so a rider hits the
 * trunk and not the leaves. The bush has neither a far mesh nor a solid part.
 */
using Skarrow.Engine.Geometry;

namespace Skarrow.Game.Content.Models.Scenery;

public static class Plants
{
    public static IReadOnlyList<Piece> Palms { get; } = [Palm(height: 8, seed: 1), Palm(height: 9.5f, seed: 2)];

    public static IReadOnlyList<Piece> Trees { get; } = [Tree(0x4c8c30), Tree(0x6ca030), Tree(0x38803c)];

    public static Piece Blossom { get; } = Tree(0xe880a8);

    public static Piece Maple { get; } = Tree(0xe08428);

    public static Piece Pine { get; } = Piece.Tall(mesh =>
    {
        mesh.Bar(Bark, Vector3.Zero, Vector3.UnitY * 2, 0.4f);
        // The height steps back by 0.2 where the radius widens, as from 4.4 to 4.2, so each tier
        // overhangs the one below. The far cone keeps the same foot and tip.
        Hoop[] boughs = mesh.IsNear
            ? [new(1.6f, 2.4f), new(4.4f, 1), new(4.2f, 1.8f), new(6.8f, 0.6f), new(6.6f, 1.2f), new(9.5f, 0)]
            : [new(1.6f, 2.4f), new(9.5f, 0)];
        mesh.Turned(new Paint(0x2c6c40), Vector3.Zero, boughs, sides: 6, crease: 10);
    }) with
    { Solid = Piece.Post(0.4f, 4) };

    public static Piece Bush { get; } = Piece.Small(mesh =>
        mesh.Ball(new Paint(0x3c8434), Vector3.UnitY * 0.45f, new Vector3(0.95f, 0.75f, 0.95f), 5, roughness: 0.3f));

    static Paint Bark => new(0x6a4c38);

    static Piece Tree(uint leaves) => Piece.Tall(mesh =>
    {
        var paint = new Paint(leaves, glow: 0.05f);
        // Yields 0.5 up to a height of 2.5 and rises to 1 at 5, so the crown's underside is darker
        // than its top.
        mesh.Ambient = point => Math.Clamp(point.Y * 0.2f, 0.5f, 1);
        mesh.Bar(Bark, Vector3.Zero, Vector3.UnitY * 3.6f, 0.34f);
        if (!mesh.IsNear)
        {
            // One ball replaces four; its top, 4.8 + 2.2 = 7, matches that of the near crown, 5.5
            // + 1.5.
            mesh.Ball(paint, Vector3.UnitY * 4.8f, new Vector3(2.6f, 2.2f, 2.6f), roughness: 0.1f);
            return;
        }
        mesh.Ball(paint.Shaded(1.12f), Vector3.UnitY * 5.5f, new Vector3(1.8f, 1.5f, 1.8f), 7, roughness: 0.25f);
        for (int bough = 0; bough < 3; bough++)
        {
            var center = Rotations.Euler(0, bough * 120, 0).Forward * 1.2f + Vector3.UnitY * (4 + bough * 0.2f);
            mesh.Ball(paint.Shaded(0.88f + bough * 0.07f), center, new Vector3(1.6f, 1.25f, 1.6f), 6, roughness: 0.25f);
        }
    }) with
    { Solid = Piece.Post(0.35f, 4) };

    static Piece Palm(float height, int seed) => Piece.Tall(mesh =>
    {
        // Seeded inside the model, so both builds draw the same numbers and the far palm's eight
        // fronds match the near one's first eight. Drawing more numbers in only one build would
        // break that.
        var random = new Random(seed);
        var crown = new Vector3(0.8f, height, 0);
        mesh.Tube(
            new Brush((along, _) => new Paint(0x8a6a4c).Shaded((int)(along * 4) % 2 == 0 ? 1 : 0.86f)),
            [new(0, 0, 0, 0.27f), new(0.2f, height / 2, 0, 0.17f), new(crown, 0.13f)],
            sides: 5, steps: 2, capped: false);
        for (int frond = 0; frond < (mesh.IsNear ? 12 : 8); frond++)
        {
            var paint = new Paint(frond % 3 == 0 ? 0x6ca434u : 0x3c8434u, glow: 0.1f);
            // Turning by the golden angle spreads the fronds evenly whether there are 8 or 12.
            using (mesh.At(crown, yaw: frond * 137.5f, scale: random.Between(3, 3.8f)))
                Frond(mesh, paint, lift: random.Between(0.2f, 1.25f));
        }
    }) with
    { Solid = Piece.Post(0.45f, 4) };

    // An arching rib of unit length, with pairs of drooping leaflets.
    static void Frond(MeshBuilder mesh, Paint paint, float lift)
    {
        int pairs = mesh.Segments(4, 2);
        for (int pair = 0; pair < pairs; pair++)
        {
            // The extra 0.1 makes neighbours overlap: with four pairs, the first ends at 0.275 and
            // the second starts at 0.25.
            float start = pair / (float)pairs, end = (pair + 1.1f) / pairs;
            float width = 0.2f * MathF.Sin(0.7f + start * 2.3f);
            var tip = Rib(end - 0.08f) + new Vector3(width, -width * 0.6f, 0);
            mesh.BothSides(() => mesh.Sheet(paint, Rib(start), Rib(end), tip));
        }

        // Height peaks at t = lift / 1.7 and ends at lift - 0.85, so a lift of 0.2 droops to
        // -0.65; a higher lift also shortens the reach.
        Vector3 Rib(float t) => new(0, lift * t - 0.85f * t * t, t * (1.05f - lift * 0.2f));
    }
}
