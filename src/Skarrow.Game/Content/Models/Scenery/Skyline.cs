/*
 * Scatters distant towers and hills with a seeded Random, so the same arguments give the same
 * skyline. The items take their draws from one generator in turn, so an added draw changes those
 * after it. Towers go into the block's backdrop mesh and their lights into the block, while Hills
 * draws into the mesh it is given.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Engine.Rendering;

namespace Skarrow.Game.Content.Models.Scenery;

/// <summary>What stands on the horizon.</summary>
public static class Skyline
{
    /// <summary>A cluster of towers, tallest in its middle, each with a red light on top.</summary>
    public static void Towers(SceneryBlock block, Surface facade, Vector3 center, Vector3 extent, int count, int seed)
    {
        var random = new Random(seed);
        var mesh = block.Backdrop(facade);
        for (int i = 0; i < count; i++)
        {
            float across = random.Between(-1, 1), width = 10 * random.Next(3, 6);
            var foot = center + new Vector3(across, 0, random.Between(-1, 1)) * extent / 2;
            // The last factor falls to 0.4 at either end. With extent.Y = 100 and across = 0.5 the
            // height lies between 31.5 and 70.
            float height = extent.Y * random.Between(0.45f, 1) * (1 - 0.6f * MathF.Abs(across));
            var paint = new Paint(0x48547c, metal: random.Next(2)).Shaded(random.Between(0.7f, 1.1f));
            mesh.Storeys(paint, foot, new Vector3(width, height * 0.85f, width));
            mesh.Storeys(paint, foot + Vector3.UnitY * height * 0.85f, new Vector3(20, height * 0.15f, 20));
            block.Glow(foot + Vector3.UnitY * (height + 2), 6, Color.Hex(0xff3020));
        }
    }

    /// <summary>A range of faceted hills between two points.</summary>
    public static void Hills(MeshBuilder mesh, Paint paint, Vector3 from, Vector3 to, float height, int count, int seed)
    {
        var random = new Random(seed);
        float reach = Vector3.Distance(from, to) / count;
        for (int i = 0; i < count; i++)
        {
            // The radius is at least a whole step between hills, so neighbours overlap even where
            // a contour is drawn in to 0.7 of it.
            float radius = reach * random.Between(1, 1.3f), peak = height * random.Between(0.55f, 1);
            var foot = Vector3.Lerp(from, to, (i + 0.5f) / count);
            mesh.Skin(
                new Brush((_, _) => paint.Shaded(random.Between(0.9f, 1.08f))),
                [Contour(1, 0), Contour(0.62f, 0.36f), Contour(0.28f, 0.72f), Contour(0, 1)],
                crease: 10,
                capped: false);

            Vector3[] Contour(float spread, float level) =>
            [
                .. Enumerable.Range(0, 9).Select(side => foot + Vector3.UnitY * peak * level * Crag(spread)
                    + Rotations.Euler(0, side * 40 + i * 17, 0).Forward * radius * spread * random.Between(0.7f, 1)),
            ];

            // The top contour has no spread, so its nine points need one common height to meet in
            // a peak; wider contours get a jagged edge.
            float Crag(float spread) => spread > 0 ? random.Between(0.78f, 1.22f) : 1;
        }
    }
}
