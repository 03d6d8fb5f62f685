using Skarrow.Engine.Geometry;
using Skarrow.Game.World;

namespace Skarrow.Game.Content.Models.Scenery;

/// <summary>
/// A solid ramp, ridden along +z from its origin. It has no overhang and no hollow, so nothing can wedge in it.
/// </summary>
/// <param name="Profile">The deck seen from the side, from the ground to the ground.</param>
public sealed record Ramp(Corner[] Profile)
{
    const int CurveSteps = 6;
    const float EdgeWidth = 0.35f;

    // Steeper than this, a stretch of the profile is a wall and carries a sign instead of arrows.
    const float SteepestDeck = 50;

    public float Length => Profile[^1].Z;
    public float Height => Profile.Max(corner => corner.Y);

    /// <summary>
    /// A take-off that curves up to its lip and ends there. Up to 20 degrees a bike lands on its wheels.
    /// </summary>
    public static Ramp Kicker(float height, float degrees)
    {
        var rise = Rise(height, degrees);
        return new Ramp([.. rise, new Corner(rise[^1].Z + height * 0.15f, 0)]);
    }

    /// <summary>A take-off, a level top and a landing; it can be ridden from either end.</summary>
    public static Ramp TableTop(float height, float degrees, float top)
    {
        var rise = Rise(height, degrees);
        return new Ramp([.. rise, .. Mirrored(rise, 2 * rise[^1].Z + top)]);
    }

    /// <summary>A long slope down, behind a short one that a rider who falls short can still climb.</summary>
    public static Ramp Landing(float height, float length)
    {
        var front = Rise(height, 32);
        return new Ramp([.. front, .. Mirrored(Rise(height, 12), front[^1].Z + length)]);
    }

    /// <summary>A row of smooth humps.</summary>
    public static Ramp Rollers(int count, float height, float spacing) => new(
    [
        .. Enumerable.Range(0, count * CurveSteps + 1).Select(step => new Corner(
            step * spacing / CurveSteps, height * (1 - float.CosPi(2f * step / CurveSteps)) / 2)),
    ]);

    public void Build(SceneryBlock block, MeshBuilder mesh, Spot spot, float width, uint color, Brand brand)
    {
        using var _ = block.At(spot);
        block.Solid(solid => solid.Extrude(default(Paint), Profile, -width / 2, width / 2));
        for (int i = 1; i < Profile.Length; i++)
            Deck(mesh, Profile[i - 1], Profile[i], width, new Paint(color).Shaded(i % 2 == 0 ? 1 : 0.9f), brand);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            Flank(mesh, side, width, color, brand);
    }

    // The slope grows evenly from a third of the lip's, so that the wheels meet no step at the foot.
    static Corner[] Rise(float height, float degrees)
    {
        float slope = MathF.Tan(float.DegreesToRadians(degrees)), length = height * 1.5f / slope;
        return
        [
            .. Enumerable.Range(0, CurveSteps + 1)
                .Select(step => step / (float)CurveSteps)
                .Select(t => new Corner(t * length, height * (t + t * t) / 2)),
        ];
    }

    static IEnumerable<Corner> Mirrored(Corner[] rise, float end) =>
        rise.Reverse().Select(corner => corner with { Z = end - corner.Z });

    static void Deck(MeshBuilder mesh, Corner from, Corner to, float width, Paint paint, Brand brand)
    {
        Vector3 start = new(0, from.Y, from.Z), end = new(0, to.Y, to.Z);
        float length = Vector3.Distance(start, end);
        using var _ = mesh.At((start + end) / 2, Rotations.Facing(end - start));
        if (from.Y - to.Y > length * MathF.Sin(float.DegreesToRadians(SteepestDeck)))
        {
            using (mesh.At(Vector3.Zero, Rotations.Euler(90, 180, 0)))
                mesh.Sign(brand, Vector3.Zero, width, length);
            return;
        }
        mesh.Patch(paint, Vector3.Zero, width - 2 * EdgeWidth, length);
        var edge = new Paint(Palette.White, glow: 0.8f);
        mesh.BothSides(() => mesh.Patch(edge, Vector3.UnitX * (width - EdgeWidth) / 2, EdgeWidth, length));
        mesh.Chevron(edge with { Glow = 0.2f }, Vector3.UnitY * 0.03f, width * 0.45f, MathF.Min(length * 0.8f, 5));
    }

    void Flank(MeshBuilder mesh, int side, float width, uint color, Brand brand)
    {
        float x = side * width / 2;
        for (int i = 1; i < Profile.Length; i++)
        {
            Vector3 start = new(x, Profile[i - 1].Y, Profile[i - 1].Z), end = new(x, Profile[i].Y, Profile[i].Z);
            Vector3 startBand = start with { Y = start.Y * 0.85f }, endBand = end with { Y = end.Y * 0.85f };
            mesh.Quad(new Paint(0x283068, glow: 0.25f), Vector3.UnitX * side, start.Flat, end.Flat, endBand, startBand);
            mesh.Quad(new Paint(color, glow: 0.9f), Vector3.UnitX * side, startBand, endBand, end, start);
        }
        var tall = Array.FindAll(Profile, corner => corner.Y > Height * 0.5f);
        if (Height < 1.5f)
            return;
        float letters = Lettering.HeightToFit(brand.Name, tall[^1].Z - tall[0].Z, Height * 0.36f);
        using (mesh.At(new Vector3(x + side * 0.05f, Height * 0.27f, (tall[0].Z + tall[^1].Z) / 2), side * -90))
            mesh.Text(new Paint(Palette.White, glow: 0.5f), brand.Name, Vector3.Zero, letters);
    }
}
