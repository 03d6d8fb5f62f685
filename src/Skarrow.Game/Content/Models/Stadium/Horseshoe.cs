/*
 * Builds the banked curve by sweeping one section, a list of radii and heights, round a fan of
 * spokes about the origin, which the caller has to place first. Bank joins neighbouring spokes
 * with quads, and Build uses it for both the visible mesh and the collider, so riders meet the
 * surface they see. The flags go into the mesh alone.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Game.Content.Models.Scenery;
using Skarrow.Game.World;

namespace Skarrow.Game.Content.Models.Stadium;

/// <summary>A banked half circle that sinks into the floor at both ends. Its back is a slope too.</summary>
static class Horseshoe
{
    const int Slices = 32;
    const int SlicesToRise = 6;
    const float Sweep = 200;

    // Each corner's z is its radius, and each paint covers the way to the next corner.
    static readonly (Corner Corner, Paint Paint)[] Section =
    [
        (new(36, 0), new Paint(Palette.White)),
        (new(37, 0.1f), new Paint(0x2060d0)),
        (new(43, 1.3f), new Paint(Palette.Cyan)),
        (new(49, 3.4f), new Paint(Palette.Yellow)),
        (new(53, 5.3f), new Paint(Palette.Orange)),
        (new(57, 7.6f), new Paint(Palette.White, glow: 0.8f)),
        (new(58, 7.8f), new Paint(0x303c70)),
        (new(72, 0), default),
    ];

    public static void Build(SceneryBlock block, MeshBuilder mesh)
    {
        Bank(mesh);
        block.Solid(Bank);
        // Keeping SlicesToRise away from both ends puts each flag where the rim has its full
        // height.
        for (int slice = SlicesToRise; slice <= Slices - SlicesToRise; slice += 2)
            mesh.Flag(Palette.Festive[slice / 2 % 3], Point(slice, Section[^2].Corner), 7);
    }

    static void Bank(MeshBuilder mesh)
    {
        for (int slice = 0; slice < Slices; slice++)
        {
            for (int band = 0; band < Section.Length - 1; band++)
            {
                var (inner, outer) = (Section[band].Corner, Section[band + 1].Corner);
                mesh.Quad(
                    Section[band].Paint.Shaded(slice % 2 == 0 ? 1 : 0.86f), Vector3.UnitY,
                    Point(slice, inner), Point(slice + 1, inner), Point(slice + 1, outer), Point(slice, outer));
            }
        }
    }

    static Vector3 Point(int slice, Corner corner)
    {
        float risen = Scalar.Fraction(0, SlicesToRise, Math.Min(slice, Slices - slice));
        // A smoothstep: its slope is zero at 0 and at 1, so the bank leaves the floor and levels
        // off without a crease.
        float height = corner.Y * risen * risen * (3 - 2 * risen);
        // Runs from -100 to 100 degrees; the cast keeps the division from being cut to a whole
        // number.
        var spoke = new Spot(Vector3.Zero, Sweep * (slice / (float)Slices - 0.5f));
        return spoke.Moved(ahead: corner.Z, up: height).Position;
    }
}
