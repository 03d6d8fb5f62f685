/*
 * Models the right arm with the shoulder at the origin and the outside at +x; RiderMeshes mirrors
 * it for the left. Build lofts a sleeve and a gauntlet, lays panels on the faces that each loft
 * returns, and stamps the glove at the fist. Far meshes keep the main band and the glove but drop
 * the trim, cuff and armour.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Game.Riding.Riders;
using static Skarrow.Game.Content.Models.Riders.Outfit;

namespace Skarrow.Game.Content.Models.Riders;

/// <summary>The right sleeve and glove, hanging from the shoulder.</summary>
static class Arm
{
    /// <summary>
    /// Heights below the shoulder. RiderMeshes bends the skin by these same values, so mesh and
    /// joints move together.
    /// </summary>
    public const float Elbow = -RiderSkeleton.UpperArm, Wrist = Elbow - RiderSkeleton.Forearm;

    static readonly Girth[] Sleeve =
    [
        new(0.066f, 0.018f),
        new(0.05f, 0.048f),
        new(0.01f, 0.068f),
        new(-0.05f, 0.068f),
        new(-0.11f, 0.058f),
        new(-0.17f, 0.056f, -0.058f, 0.06f),
        new(-0.24f, 0.05f),
        new(Elbow, 0.05f, -0.06f, 0.044f),
        new(-0.335f, 0.051f),
        new(-0.39f, 0.05f),
        new(-0.48f, 0.039f),
    ];

    /// <summary>
    /// Starts 0.025 above the sleeve's end at -0.48 and is wider there, so that end stays hidden
    /// inside.
    /// </summary>
    static readonly Girth[] Gauntlet =
    [
        new(-0.455f, 0.051f, -0.049f, 0.049f),
        new(-0.49f, 0.046f, -0.042f, 0.043f),
        new(-0.515f, 0.041f, -0.035f, 0.036f),
        new(-0.535f, 0.037f, -0.03f, 0.031f),
        new(Wrist, 0.034f, -0.027f, 0.028f),
        new(Wrist - 0.02f, 0.033f, -0.02f, 0.025f),
    ];

    public static void Build(MeshBuilder mesh)
    {
        var sleeve = Girth.Loft(mesh, Leather, Sleeve, sides: 12);
        var gauntlet = Girth.Loft(mesh, Leather, Gauntlet, sides: 16);
        Band(top: 0.12f, bottom: -0.12f).Lay(mesh, sleeve, MainLeather);
        if (mesh.IsNear)
        {
            // Starts at the main band's lower edge, -0.12, so the two meet without overlapping and
            // can share a layer.
            Band(top: -0.12f, bottom: -0.155f).Lay(mesh, sleeve, TrimLeather);
            Cuff(mesh, gauntlet);
            mesh.Ball(Titanium, new(0.05f, 0.012f, 0), new(0.025f, 0.038f, 0.036f), sides: 6);
            mesh.Ball(Carbon, new(0.012f, Elbow - 0.03f, -0.04f), new(0.032f, 0.055f, 0.026f), sides: 6);
        }
        using (mesh.At(RiderSkeleton.Fist + Vector3.UnitY * Wrist, Rotations.Euler(90, 0, 0)))
            mesh.Stamp(MeshBuilder.Build(Glove.Build, mesh.Detail));
    }

    // First person looks straight at it.
    static void Cuff(MeshBuilder mesh, Range gauntlet)
    {
        var chevron = Stencil.Paired((0, -0.492f), (0.055f, -0.468f), (0.055f, -0.486f), (0, -0.512f));
        Ring(top: -0.45f, bottom: -0.466f).Lay(mesh, gauntlet, MainLeather);
        chevron.Lay(mesh, gauntlet, TrimLeather);
        Ring(top: -0.535f, bottom: Wrist).Lay(mesh, gauntlet, Stretch, layer: 2);

        // Reaches 1 to either side, far past the arm, so the panel goes all the way round.
        static Stencil Ring(float top, float bottom) => Stencil.Side((-1, top), (1, top), (1, bottom), (-1, bottom));
    }

    // All round the arm, and lower on the outside.
    static Stencil Band(float top, float bottom) =>
        Stencil.Through((-0.08f, top + 0.04f), (0.08f, top - 0.04f), (0.08f, bottom - 0.04f), (-0.08f, bottom + 0.04f));
}
