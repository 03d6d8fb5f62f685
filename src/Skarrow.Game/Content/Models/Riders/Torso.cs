/*
 * Models the trunk with the hips' middle at the origin and z forward; RiderMeshes then binds its
 * points to the back's bones by height. Build lofts trunk, hump and collar and lays panels on the
 * first two. Far meshes stop after the large panels, while near ones add the chevrons, the number
 * and the chest details.
 */
using Skarrow.Engine.Geometry;
using static Skarrow.Game.Content.Models.Riders.Outfit;

namespace Skarrow.Game.Content.Models.Riders;

/// <summary>The trunk of the leathers, around the middle of the hips.</summary>
static class Torso
{
    static readonly Girth[] Trunk =
    [
        new(0.535f, 0.066f, -0.062f, 0.062f),
        new(0.505f, 0.135f, -0.088f, 0.074f),
        new(0.47f, 0.186f, -0.108f, 0.102f),
        new(0.41f, 0.194f, -0.122f, 0.128f),
        new(0.34f, 0.184f, -0.125f, 0.138f),
        new(0.28f, 0.17f, -0.118f, 0.13f),
        new(0.21f, 0.154f, -0.106f, 0.114f),
        new(0.14f, 0.147f, -0.101f, 0.105f),
        new(0.07f, 0.16f, -0.116f, 0.104f),
        new(0f, 0.172f, -0.134f, 0.098f),
        new(-0.055f, 0.155f, -0.122f, 0.08f),
        new(-0.09f, 0.09f, -0.07f, 0.045f),
    ];

    /// <summary>
    /// The front of each cut lies inside the trunk, so no gap shows at the root. At y 0.44 the back
    /// reaches -0.192 against about -0.12 for the trunk, and by 0.27 it has almost sunk into it.
    /// </summary>
    static readonly Girth[] Hump =
    [
        new(0.535f, 0.03f, -0.105f, -0.06f),
        new(0.505f, 0.062f, -0.165f, -0.05f),
        new(0.44f, 0.076f, -0.192f, -0.05f),
        new(0.36f, 0.064f, -0.17f, -0.05f),
        new(0.27f, 0.03f, -0.118f, -0.05f),
    ];

    static readonly Girth[] Collar = [new(0.6f, 0.054f), new(0.55f, 0.06f), new(0.52f, 0.074f)];

    public static void Build(MeshBuilder mesh)
    {
        var trunk = Girth.Loft(mesh, Leather, Trunk, sides: 18, roundness: 0.82f);
        var hump = Girth.Loft(mesh, TrimLeather, Hump, sides: 12, steps: 2, roundness: 0.85f);
        Girth.Loft(mesh, Stretch, Collar, sides: 10);
        Panels(mesh, trunk);
        if (!mesh.IsNear)
            return;
        Chevrons(mesh, hump);
        RaceNumber(mesh, trunk);
        Chest(mesh, trunk);
    }

    // Front and back, colour runs from the shoulders to a point at the waist, edged by a line of trim.
    static void Panels(MeshBuilder mesh, Range trunk)
    {
        var yoke = Stencil.Paired((0, 0.52f), (0.21f, 0.52f), (0.21f, 0.44f), (0.075f, 0.12f), (0, 0.085f));
        // Runs along the yoke's slanting edge, from (0.21, 0.44) to (0.075, 0.12), so the two meet
        // without overlapping.
        var edging = Stencil.Paired((0.21f, 0.44f), (0.21f, 0.385f), (0.092f, 0.128f), (0.075f, 0.12f));
        var belt = Stencil.Paired((0, 0.045f), (0.17f, 0.105f), (0.17f, 0.08f), (0, 0.02f));
        yoke.Lay(mesh, trunk, MainLeather);
        edging.Lay(mesh, trunk, TrimLeather);
        belt.Towards(-Vector3.UnitZ).Lay(mesh, trunk, TrimLeather);
    }

    static void Chevrons(MeshBuilder mesh, Range hump)
    {
        Chevron(0.43f).Lay(mesh, hump, Leather);
        Chevron(0.385f).Lay(mesh, hump, MainLeather);

        // Only half of the V is given: the whole would not be convex, as a Stencil has to be, but
        // its half is.
        static Stencil Chevron(float y) =>
            Stencil.Paired((0, y), (0.08f, y + 0.06f), (0.08f, y + 0.03f), (0, y - 0.03f));
    }

    static void Chest(MeshBuilder mesh, Range trunk)
    {
        var wing = Stencil.Paired((0, 0.34f), (0.14f, 0.43f), (0.12f, 0.375f), (0, 0.295f));
        var zip = Stencil.Through((-0.005f, 0.53f), (0.005f, 0.53f), (0.005f, 0.03f), (-0.005f, 0.03f));
        wing.Towards(Vector3.UnitZ).Lay(mesh, trunk, TrimLeather, layer: 2);
        // Crosses the wing, so it lies a layer above.
        zip.Towards(Vector3.UnitZ).Lay(mesh, trunk, Stretch, layer: 3);
    }

    static void RaceNumber(MeshBuilder mesh, Range trunk)
    {
        // Bar and stem meet at y 0.226 and read as a 7 from behind, where +x is to the right. The
        // top, at 0.25, stays below the hump, which ends at 0.27 and would cover it.
        var bar = Stencil.Through((-0.036f, 0.25f), (0.046f, 0.25f), (0.04f, 0.226f), (-0.042f, 0.226f));
        var stem = Stencil.Through((0.008f, 0.226f), (0.04f, 0.226f), (0.002f, 0.135f), (-0.03f, 0.135f));
        bar.Towards(-Vector3.UnitZ).Lay(mesh, trunk, TrimLeather, layer: 3);
        stem.Towards(-Vector3.UnitZ).Lay(mesh, trunk, TrimLeather, layer: 3);
    }
}
