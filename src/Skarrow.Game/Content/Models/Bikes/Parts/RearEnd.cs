/*
 * Draws the swing arm, chain and springs between the wheel's axle, the pivot and the two spring
 * ends; the wheel itself is left to the caller. DrawArm also draws the chain when near, while
 * DrawSpring chooses between one central coil and a mirrored pair. Arm, chain and paired springs
 * take their sideways place from ArmInside, so a wider tyre moves them out together.
 */
using Skarrow.Engine.Geometry;
using static Skarrow.Game.Content.Models.Bikes.Parts.Finishes;

namespace Skarrow.Game.Content.Models.Bikes.Parts;

/// <summary>The rear wheel, its swing arm and chain, and the spring above them.</summary>
public sealed record RearEnd(Wheel Wheel, Paint Arm, Paint Coil)
{
    public Corner Pivot { get; init; } = (56, 43);

    /// <summary>The height of the arm at its deepest.</summary>
    public float ArmDepth { get; init; } = 13;

    public Corner SpringTop { get; init; } = (48, 74);
    public Corner SpringFoot { get; init; } = (38, 44);

    /// <summary>Whether there is a spring on either side of the wheel, instead of one ahead of it.</summary>
    public bool HasTwinSprings { get; init; }

    public Quaternion SpringTilt => Rotations.FromTo(Vector3.UnitY, SpringTop.At(0) - SpringFoot.At(0));

    /// <summary>
    /// A half width of 13.5 puts the inner face of the arm at 16.
    /// </summary>
    float ArmInside => Wheel.HalfWidth + 2.5f;

    public void DrawArm(MeshBuilder mesh)
    {
        var (z, y) = Wheel.Axle;
        // The knee lies 62% of the way to the pivot and 3 below that line. It is the underside of
        // the arm, whose top is ArmDepth straight above it.
        Corner knee = (float.Lerp(z, Pivot.Z, 0.62f), float.Lerp(y, Pivot.Y, 0.62f) - 3);
        Corner[] arm =
        [
            (z - 6, y - 2.6f), (z - 6, y + 2.4f), (knee.Z, knee.Y + ArmDepth), (Pivot.Z + 3, Pivot.Y + 4),
            (Pivot.Z + 3, Pivot.Y - 4), knee,
        ];
        mesh.BothSides(() => mesh.Extrude(Arm, arm, ArmInside, ArmInside + 4, mesh.IsNear ? 1 : 0, crease: 35));
        if (!mesh.IsNear)
            return;
        mesh.Rod(Gold, new(-ArmInside - 5, y, z), new(ArmInside + 5, y, z), 1.7f, 6);
        // The caliper fills x = 6 to 10 and so straddles the disc, which Wheel draws at 6.2 to 7.
        mesh.Box(Gunmetal, new(8, y + Wheel.DiscRadius - 2, z - 2), new(4, 4.5f, 8));
        // Puts the chain on the -X side. With ArmInside at 16 it runs at -15 with radius 1,
        // between the arm and a tyre that ends at -13.5.
        DrawChain(mesh, 1 - ArmInside);
    }

    public void DrawSpring(MeshBuilder mesh)
    {
        if (HasTwinSprings)
            mesh.BothSides(() => DrawCoil(mesh, ArmInside + 5, 2.9f));
        else if (mesh.IsNear)
            DrawCoil(mesh, 0, 4.4f);
    }

    void DrawChain(MeshBuilder mesh, float x)
    {
        const float Sprocket = 10.5f;
        var (z, y) = Wheel.Axle;
        mesh.Disc(Alloy, new(x, y, z), Sprocket - 0.6f, 0.6f, 14);
        // Goes round the back half of the sprocket; 7.4 is 10.5 times the sine of 45 degrees. Both
        // ends stay open beyond the pivot.
        Corner[] run =
        [
            (Pivot.Z + 6, Pivot.Y + 5), (z, y + Sprocket), (z - 7.4f, y + 7.4f), (z - Sprocket, y),
            (z - 7.4f, y - 7.4f), (z, y - Sprocket), (Pivot.Z + 6, Pivot.Y - 7),
        ];
        mesh.Tube(Bronze, [.. run.Select(corner => new Knot(corner.At(x), 1))], 4, capped: false);
    }

    void DrawCoil(MeshBuilder mesh, float x, float radius)
    {
        const int Flanks = 14;
        Vector3 top = SpringTop.At(x), foot = SpringFoot.At(x);
        // From afar this rod stands in for the whole spring and so takes the coil's paint.
        mesh.Rod(mesh.IsNear ? Alloy : Coil, top, foot, radius * 0.55f, 6);
        if (!mesh.IsNear)
            return;
        // Fifteen knots alternate between half and full radius, which makes seven bulges that pass
        // for turns. The rod, at 0.55, is thicker than the grooves and shows through them.
        var turns = Enumerable.Range(0, Flanks + 1).Select(
            i => new Knot(Vector3.Lerp(top, foot, 0.14f + 0.7f * i / Flanks), radius * (i % 2 == 0 ? 0.5f : 1)));
        mesh.Tube(Coil, [.. turns], 7, capped: false);
    }
}
