/*
 * Models the right leg with the hip at the origin and the outside at +x; RiderMeshes mirrors it
 * for the left and takes its joints from Knee and Ankle. Build lofts the trouser, lays the thigh
 * panels and adds the knee piece, then Boot makes the shaft, foot and fittings. Trouser and shaft
 * are measured from the hip, the foot from the ankle.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Game.Riding.Riders;
using static Skarrow.Game.Content.Models.Riders.Outfit;

namespace Skarrow.Game.Content.Models.Riders;

/// <summary>The right leg and boot, hanging from the hip.</summary>
static class Leg
{
    public const float Knee = -RiderSkeleton.Thigh, Ankle = Knee - RiderSkeleton.Shin;

    const float Sole = -RiderSkeleton.AnkleHeight;

    static readonly Girth[] Trouser =
    [
        new(0.09f, 0.03f),
        new(0.055f, 0.072f),
        new(-0.01f, 0.09f, -0.092f, 0.092f),
        new(-0.11f, 0.088f, -0.088f, 0.096f),
        new(-0.23f, 0.079f, -0.078f, 0.087f),
        new(-0.34f, 0.066f, -0.062f, 0.071f),
        new(-0.39f, 0.063f, -0.054f, 0.069f),
        new(Knee, 0.063f, -0.05f, 0.072f),
        new(-0.47f, 0.061f, -0.052f, 0.068f),
        new(-0.54f, 0.06f, -0.068f, 0.06f),
        new(-0.64f, 0.053f, -0.06f, 0.052f),
    ];

    /// <summary>
    /// Begins at -0.61, above the trouser's end at -0.64, and is wider there, so the trouser tucks
    /// into the boot.
    /// </summary>
    static readonly Girth[] BootShaft =
    [
        new(-0.61f, 0.062f, -0.07f, 0.066f),
        new(-0.69f, 0.056f, -0.06f, 0.06f),
        new(-0.78f, 0.046f, -0.048f, 0.05f),
        new(Ankle, 0.048f, -0.056f, 0.056f),
        new(Ankle - 0.04f, 0.042f, -0.056f, 0.05f),
    ];

    static readonly Section[] Foot =
    [
        new(Z: -0.075f, Bottom: Sole + 0.005f, Top: -0.035f, HalfWidth: 0.026f),
        new(Z: -0.045f, Bottom: Sole, Top: 0, HalfWidth: 0.043f),
        new(Z: 0.04f, Bottom: Sole + 0.004f, Top: 0.012f, HalfWidth: 0.046f),
        new(Z: 0.115f, Bottom: Sole, Top: -0.026f, HalfWidth: 0.051f),
        new(Z: 0.18f, Bottom: Sole + 0.004f, Top: -0.04f, HalfWidth: 0.04f),
        new(Z: 0.21f, Bottom: Sole + 0.014f, Top: -0.055f, HalfWidth: 0.018f),
    ];

    public static void Build(MeshBuilder mesh)
    {
        var trouser = Girth.Loft(mesh, Leather, Trouser, sides: 12);
        var thighPanel = Stencil.Side((0.11f, -0.06f), (0.11f, -0.3f), (0.03f, -0.36f), (-0.035f, -0.02f));
        // Shares the panel's rear edge, so the two meet without a gap or an overlap.
        var thighStripe = Stencil.Side((-0.035f, -0.02f), (0.03f, -0.36f), (0.012f, -0.36f), (-0.062f, -0.02f));
        thighPanel.Lay(mesh, trouser, MainLeather);
        if (mesh.IsNear)
            thighStripe.Towards(Vector3.UnitX).Lay(mesh, trouser, TrimLeather);
        using (mesh.At(new(0.058f, Knee - 0.075f, 0.022f), yaw: -20))
            mesh.Box(TrimShell, default, new(0.032f, 0.09f, 0.064f), bevel: 0.014f);
        Boot(mesh);
    }

    static void Boot(MeshBuilder mesh)
    {
        var shaft = Girth.Loft(mesh, TrimLeather, BootShaft, sides: 12);
        var shinPlate = Stencil.Side((0.08f, -0.6f), (0.005f, -0.6f), (0.025f, -0.76f), (0.08f, -0.8f));
        shinPlate.Lay(mesh, shaft, MainShell);
        // Moves the origin to the ankle until the method returns, so whatever is measured from the
        // hip has to be built before it.
        using var ankle = mesh.At(Vector3.UnitY * Ankle);
        // The sole is tested first, so it runs the foot's full length: around 0.5 is Stretch even
        // at along 0.7, where around 0.1 is Carbon.
        var soled = new Brush((along, around) =>
            around is > 0.33f and < 0.67f ? Stretch : along is < 0.2f or > 0.6f ? Carbon : TrimLeather);
        mesh.Loft(soled, Foot, roundness: 0.6f, flare: -0.12f, sides: 12, steps: 1);
        if (!mesh.IsNear)
            return;
        mesh.Rod(Carbon, new(-0.052f, 0, 0), new(0.054f, 0, 0), 0.024f);
        mesh.Rod(Titanium, new(0.053f, -0.066f, 0.11f), new(0.041f, -0.066f, 0.175f), 0.009f, sides: 5);
    }
}
