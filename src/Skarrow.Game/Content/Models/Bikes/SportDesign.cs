/*
 * Gives the faired bikes a shared stance and the parts they can build on. A subclass calls Crouch
 * for its layout, passes that to the constructor, and calls the Draw helpers, Tank and Bubble from
 * its own overrides. DrawHandles is complete here, but DrawBeams is optional, so a subclass with
 * another frame leaves it out.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Game.Content.Models.Bikes.Parts;
using static Skarrow.Game.Content.Models.Bikes.Parts.Finishes;

namespace Skarrow.Game.Content.Models.Bikes;

/// <summary>
/// What the faired machines have in common: a crouch on clip-ons, a beam frame and an engine across it.
/// </summary>
public abstract class SportDesign(BikeLayout layout, EngineKind engineKind, DashboardKind dashboardKind)
    : BikeDesign(layout, engineKind, dashboardKind)
{
    /// <summary>
    /// Static so that a subclass can call it from a static initialiser, before an instance exists.
    /// The discs are set on a copy of the front wheel, and the rear wheel goes in as given.
    /// </summary>
    protected static BikeLayout Crouch(Wheel front, Wheel rear, Paint forkTubes, Paint swingArm, Paint coil) => new()
    {
        Front = new(front with { DiscRadius = 16, HasTwinDiscs = true }, 24, 72, forkTubes),
        Rear = new(rear, swingArm, coil) { ArmDepth = 16 },
        Seat = (42, 86),
        Grip = new(29, 98, 113),
        Peg = new(21, 42, 42),
        TorsoLean = 46,
        Dashboard = (131, 104),
    };

    internal override void DrawHandles(MeshBuilder mesh) => mesh.ClipOns(Front.Top, Layout.Grip);

    protected void DrawRunningGear(MeshBuilder mesh, Paint covers)
    {
        mesh.Crankcase(Plastic, covers, (82, 40));
        mesh.Box(Plastic, new(0, 64, 92), new(26, 30, 44));
        mesh.Radiator((114, 54), 16, 40);
        mesh.FootPegs(Layout.Peg, (54, 46));
        // The saddle is 86 high at z 45, level with Seat in Crouch. Change them together.
        mesh.Hull(
            Vinyl, Profiles.Cushion,
            [
                new((21, 87), (20, 96), 9), new((28, 82), (28, 89), 14),
                new((45, 79), (45, 86), 14), new((63, 80), (63, 89), 8),
            ]);
    }

    protected static void DrawBeams(MeshBuilder mesh, Paint paint)
    {
        mesh.Castings(
            paint, 17, (120, 88), (92, 80), (60, 72), (50, 58), (49, 40),
            (54, 28), (62, 30), (63, 54), (90, 66), (122, 74));
        mesh.Tubing(paint, 1.5f, new(12, 58, 53), new(10, 84, 12));
    }

    /// <summary>A tank between the knees, with its filler cap.</summary>
    protected static Livery Tank(
        MeshBuilder mesh, Paint paint, Vector2[] profile, float top = 105, float halfWidth = 19.5f)
    {
        // Drawn outside the Painted call, so the cap is not part of the returned Livery. By
        // default it sits at 105.2, just above the hull's 104.5.
        mesh.FillerCap((94, top + 0.2f), lean: 3);
        // The top and halfWidth arguments shape the middle of the tank, while both ends stay
        // fixed. A top of 104 gives heights of 96, 103.5 and 103.5 before the fixed 99 and 94.
        return mesh.Painted(() => mesh.Hull(
            paint, profile,
            [
                new((58, 74), (58, 86), 9), new((66, 73), (65, top - 8), 14),
                new((80, 75), (78, top - 0.5f), halfWidth - 1), new((98, 78), (97, top - 0.5f), halfWidth),
                new((111, 82), (110, 99), 15), new((116, 86), (114, 94), 8),
            ]));
    }

    /// <summary>A bubble that rises from the nose at <paramref name="foot"/> to its upper edge.</summary>
    protected static void Bubble(MeshBuilder mesh, Corner foot, Corner edge, float halfWidth = 15) => mesh.Windscreen(
        new((edge.Z - 2, 97), edge, halfWidth),
        new(((edge.Z + foot.Z) / 2, 92), ((edge.Z + foot.Z) / 2, (edge.Y + foot.Y) / 2 + 2.5f), halfWidth - 1),
        new((foot.Z, foot.Y - 4), foot, 5));
}
