/*
 * Models the right hand in its glove, which Arm stamps at the fist. Build lofts the palm and, up
 * close, adds panels, a thumb, a knuckle guard and four curled fingers; a far mesh gets one box in
 * place of all that. The thumb lies at -x, so the fingers run from the index at -x to the little
 * one at +x.
 */
using Skarrow.Engine.Geometry;
using static Skarrow.Game.Content.Models.Riders.Outfit;

namespace Skarrow.Game.Content.Models.Riders;

/// <summary>The right hand, closed round a grip that lies along x. The knuckles point forward.</summary>
static class Glove
{
    /// <summary>
    /// The spacing is just under two radii (0.0224), so full-size fingers touch without a gap.
    /// </summary>
    const float FingerRadius = 0.0112f, FingerSpacing = 0.0222f;

    static readonly Section[] Palm =
    [
        new(Z: -0.088f, Bottom: 0.006f, Top: 0.055f, HalfWidth: 0.031f),
        new(Z: -0.058f, Bottom: 0.004f, Top: 0.056f, HalfWidth: 0.041f),
        new(Z: -0.022f, Bottom: 0.012f, Top: 0.053f, HalfWidth: 0.047f),
        new(Z: 0.006f, Bottom: 0.016f, Top: 0.046f, HalfWidth: 0.046f),
    ];

    static readonly Knot[] Thumb =
    [
        new(-0.018f, 0.028f, -0.072f, 0.018f),
        new(-0.042f, 0.016f, -0.046f, 0.018f),
        new(-0.058f, -0.004f, -0.03f, 0.0135f),
        new(-0.058f, -0.024f, -0.01f, 0.012f),
        new(-0.05f, -0.028f, 0.01f, 0.008f),
    ];

    /// <summary>From the knuckle round the grip to the tip.</summary>
    static readonly Corner[] Curl =
        [new(-0.004f, 0.034f), new(0.018f, 0.031f), new(0.035f, 0.014f), new(0.032f, -0.012f), new(0.006f, -0.028f)];

    public static void Build(MeshBuilder mesh)
    {
        var palm = mesh.Capture(() => mesh.Loft(Leather, Palm, sides: 14, steps: 1));
        if (!mesh.IsNear)
        {
            mesh.Box(Leather, new(0, 0.004f, 0.018f), new(0.085f, 0.07f, 0.05f));
            return;
        }
        var back = Stencil.Side((-0.08f, 0.07f), (-0.08f, 0.048f), (-0.02f, 0.03f), (-0.02f, 0.07f));
        var stripe = Stencil.Side((-0.05f, 0.07f), (-0.066f, 0.02f), (-0.058f, 0.02f), (-0.04f, 0.07f));
        back.Lay(mesh, palm, MainLeather);
        // Crosses the back panel, so it needs the higher layer to show.
        stripe.Lay(mesh, palm, TrimLeather, layer: 2);
        mesh.Tube(new Brush((along, _) => along is > 0.5f and < 0.75f ? MainLeather : Leather), Thumb, sides: 8);
        mesh.Box(Carbon, new(0, 0.047f, -0.01f), new(0.086f, 0.016f, 0.032f), bevel: 0.007f);
        // Centres fall at x = -0.0333, -0.0111, 0.0111 and 0.0333; the last finger is a tenth
        // smaller.
        for (int finger = 0; finger < 4; finger++)
            Finger(mesh, (finger - 1.5f) * FingerSpacing, size: finger == 3 ? 0.9f : 1);
    }

    static void Finger(MeshBuilder mesh, float x, float size)
    {
        var armoured = new Brush((along, _) => along is > 0.25f and < 0.5f ? TrimLeather : Leather);
        // Size scales the curl about the grip's axis but leaves x alone, so the smaller finger
        // keeps its place in the row.
        var knots = Array.ConvertAll(Curl, at => new Knot(x, at.Y * size, at.Z * size, FingerRadius * size));
        mesh.Tube(armoured, knots, sides: 6);
        mesh.Ball(Titanium, new(x * 0.92f, 0.053f, -0.007f), new(0.008f, 0.006f, 0.012f), sides: 5);
    }
}
