/*
 * Models the helmet around the head's middle, with z forward. Build lofts the shell through
 * ShapeJaw, then Graphics and Eyeport lay panels on the faces it returned, with layers deciding
 * what shows where they overlap. Far meshes leave out the temple flash, the rim and the fittings.
 */
using Skarrow.Engine.Geometry;
using static Skarrow.Game.Content.Models.Riders.Outfit;

namespace Skarrow.Game.Content.Models.Riders;

/// <summary>A full-face racing helmet, around the middle of the head.</summary>
static class Helmet
{
    static readonly Girth[] Shell =
    [
        new(0.134f, 0.004f, -0.016f, -0.008f),
        new(0.124f, 0.048f, -0.070f, 0.045f),
        new(0.098f, 0.084f, -0.114f, 0.093f),
        new(0.054f, 0.111f, -0.143f, 0.130f),
        new(0f, 0.121f, -0.152f, 0.147f),
        new(-0.045f, 0.119f, -0.146f, 0.163f),
        new(-0.082f, 0.111f, -0.130f, 0.180f),
        new(-0.122f, 0.094f, -0.112f, 0.158f),
    ];

    static readonly Section[] Spoiler =
    [
        new(Z: -0.06f, Bottom: 0.07f, Top: 0.112f, HalfWidth: 0.04f),
        new(Z: -0.12f, Bottom: 0.03f, Top: 0.092f, HalfWidth: 0.066f),
        new(Z: -0.178f, Bottom: 0.058f, Top: 0.072f, HalfWidth: 0.052f),
    ];

    public static void Build(MeshBuilder mesh)
    {
        var shell = Girth.Loft(mesh, TrimShell, Shell, sides: 20, steps: 2, roundness: 0.95f, ShapeJaw);
        Graphics(mesh, shell);
        Eyeport(mesh, shell);
        mesh.Loft(Carbon, Spoiler, roundness: 0.55f, sides: 10, steps: 1);
        mesh.Ball(Stretch, new(0, -0.115f, 0.01f), new(0.088f, 0.04f, 0.115f), sides: 8);
        if (mesh.IsNear)
            mesh.BothSides(() => Fittings(mesh));
    }

    // The chin bar narrows to a prow and drops, and the rim rises over the nape.
    static Vector3 ShapeJaw(Vector3 point)
    {
        // Low grows from 0 just above the middle to 1 near the rim, and forward from 0 at z 0.03
        // to 1 at z 0.18. At y -0.055, z 0.18, low is 0.5 and forward 1, so x shrinks to 0.83 of
        // itself and y drops by 0.0153. The drop takes the sign of z, so behind the middle the
        // same term lifts the rim.
        float low = Scalar.Fraction(0.01f, -0.12f, point.Y), forward = Scalar.Fraction(0.03f, 0.18f, point.Z);
        return point with { X = point.X * (1 - 0.34f * low * forward), Y = point.Y - 0.17f * low * point.Z };
    }

    static void Graphics(MeshBuilder mesh, Range shell)
    {
        var jawSweep = Stencil.Side((0.2f, -0.085f), (0.2f, -0.145f), (-0.16f, -0.08f), (-0.16f, 0f));
        var crownStripe = Stencil.Through((-0.022f, 0.05f), (0.022f, 0.05f), (0.05f, 0.14f), (-0.05f, 0.14f));
        var templeFlash = Stencil.Side((0.07f, 0.076f), (-0.115f, 0.062f), (-0.135f, 0.022f));
        // Slopes as ShapeJaw tilts the lower edge, and overlaps the jaw sweep by 0.002 so that no
        // line of bare shell shows between them.
        var rim = Stencil.Side((0.2f, -0.143f), (-0.16f, -0.078f), (-0.16f, -0.2f), (0.2f, -0.2f));
        jawSweep.Lay(mesh, shell, MainShell);
        crownStripe.Lay(mesh, shell, MainShell);
        if (!mesh.IsNear)
            return;
        templeFlash.Lay(mesh, shell, Carbon);
        rim.Lay(mesh, shell, Stretch, layer: 2);
    }

    static void Eyeport(MeshBuilder mesh, Range shell)
    {
        // Lies a little outside the visor's outline, so a border of it still shows once the visor
        // covers it on a higher layer.
        var seal = Stencil.Side((0.2f, 0.066f), (0.02f, 0.046f), (-0.012f, 0.018f), (0.04f, -0.044f), (0.2f, -0.078f));
        var visor = Stencil.Side((0.2f, 0.057f), (0.028f, 0.038f), (0.012f, 0.012f), (0.05f, -0.036f), (0.2f, -0.068f));
        var chinVent = Stencil.Through((-0.036f, -0.085f), (0.036f, -0.085f), (0.016f, -0.122f), (-0.016f, -0.122f));
        seal.Lay(mesh, shell, Stretch, layer: 2);
        visor.Lay(mesh, shell, Visor, layer: 4);
        // Through marks the back as well, so the vent has to be kept to the front.
        chinVent.Towards(Vector3.UnitZ).Lay(mesh, shell, Carbon, layer: 3);
    }

    static void Fittings(MeshBuilder mesh)
    {
        mesh.Rod(Titanium, new(0.115f, 0.016f, 0.004f), new(0.127f, 0.016f, 0.004f), 0.012f);
        mesh.Tube(Carbon, [new(0.04f, 0.104f, 0.072f, 0.011f), new(0.043f, 0.12f, 0.025f, 0.01f),
            new(0.042f, 0.124f, -0.03f, 0.003f)], sides: 5);
    }
}
