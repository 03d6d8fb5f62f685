/*
 * Builds the ramps, arches, hoops and flags, and calls Horseshoe for the banked curve. Plain ramps
 * come from the Ramps table, while the gap jump and the big air have methods of their own, because
 * their parts are spaced by the length of the ramp before them. Places come from StadiumLayout, as
 * they do for the runways and targets that StadiumFloor paints, so moving a named spot moves both.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Engine.Rendering;
using Skarrow.Game.Content.Models.Scenery;
using Skarrow.Game.World;
using static Skarrow.Game.Content.Models.Stadium.StadiumLayout;

namespace Skarrow.Game.Content.Models.Stadium;

/// <summary>
/// All that stands on the stadium's floor. Between any two things there is room to turn a bike round.
/// </summary>
static class StuntCourse
{
    const float GapLength = 16;

    static readonly Ramp SmallKicker = Ramp.Kicker(height: 1.6f, degrees: 14);
    static readonly Ramp LargeKicker = Ramp.Kicker(height: 2.8f, degrees: 18);
    static readonly Ramp LowTable = Ramp.TableTop(height: 2.2f, degrees: 15, top: 14);
    static readonly Ramp HighTable = Ramp.TableTop(height: 4, degrees: 19, top: 18);

    /// <summary>
    /// The order counts: a ramp's index picks its sponsor, and the first one gets no flags. The
    /// first three stand side by side, and 19.5 is half of 19 plus half of 20, so their edges
    /// touch. The last two tables stand on the lap itself and leave 2.5 metres free on the inside
    /// and 4.5 along the wall.
    /// </summary>
    static readonly (Ramp Ramp, Spot Spot, float Width, uint Color)[] Ramps =
    [
        (LargeKicker, Kickers, 19, Palette.Orange),
        (SmallKicker, Kickers.Moved(right: -19.5f), 20, Palette.Cyan),
        (SmallKicker, Kickers.Moved(right: 19.5f), 20, Palette.Cyan),
        (HighTable, new Spot(0, 18), 22, Palette.Magenta),
        (LowTable, new Spot(58, -125), 16, Palette.Lime),
        (Ramp.Rollers(count: 4, height: 0.7f, spacing: 16), new Spot(58, -50), 14, Palette.Violet),
        (LargeKicker, new Spot(48, 62, 180), 12, Palette.Orange),
        (SmallKicker, new Spot(-36, 66, 180), 10, Palette.Lime),
        (LowTable, new Spot(HalfWidth - 10, -20), 11, Palette.Cyan),
        (LowTable, new Spot(-20, 10 - HalfLength, 90), 11, Palette.Violet),
    ];

    public static void Build(SceneryBlock block)
    {
        var mesh = block.Around(Surface.Matte);
        foreach (var (index, (ramp, spot, width, color)) in Ramps.Index())
        {
            ramp.Build(block, mesh, spot, width, color, Brand.Sponsor(index));
            if (index > 0)
                Flags(mesh, spot.Moved(ahead: 6), width, color);
        }
        BuildGapJump(block, mesh);
        BuildBigAir(block, mesh);
        using (block.At(BankedCurve))
            Horseshoe.Build(block, mesh);

        Structures.Gantry(block, mesh, Grid.Moved(ahead: 45), span: 66, clearance: 17, Brand.Skarrow);
        for (int arch = 1; arch <= 2; arch++)
            Structures.Gantry(block, mesh, TutorialStart.Moved(ahead: arch * 65), 30, 7, Brand.Sponsor(arch * 3));
        // Eight pairs, from 10 to 178 ahead. The added width puts them 1.5 metres outside the
        // lane, clear of its kerbs.
        for (float ahead = 10; ahead < TutorialLaneLength; ahead += 24)
            Flags(mesh, TutorialStart.Moved(ahead: ahead), TutorialLaneWidth + 2, Palette.Cyan);
    }

    static void BuildGapJump(SceneryBlock block, MeshBuilder mesh)
    {
        var takeOff = Ramp.Kicker(height: 4, degrees: 19);
        // The middle of the gap, from which the landing, stripes and hoop are measured; a longer
        // take-off pushes them all along.
        var gap = GapJump.Moved(ahead: takeOff.Length + GapLength / 2);
        takeOff.Build(block, mesh, GapJump, 14, Palette.Magenta, Brand.Sponsor(6));
        Ramp.Landing(height: 3.4f, length: 30)
            .Build(block, mesh, gap.Moved(ahead: GapLength / 2), 20, Palette.Magenta, Brand.Sponsor(1));
        for (int stripe = 0; stripe < 8; stripe++)
        {
            var paint = stripe % 2 == 0 ? new Paint(Palette.Yellow) : Palette.Iron;
            // Eight stripes of 2 metres with centres from -7 to 7, which fill the gap exactly from
            // lip to landing.
            mesh.Patch(paint, gap.Moved(ahead: (stripe - 3.5f) * GapLength / 8).Position, 20, GapLength / 8);
        }
        // With its centre 8 up and a radius of 11, the hoop's lowest 3 metres are under the floor.
        Hoop(block, mesh, gap.Moved(up: 8), radius: 11, Palette.Orange);
    }

    // High and steep enough for even a scooter to turn a whole flip, given the whole runway.
    static void BuildBigAir(SceneryBlock block, MeshBuilder mesh)
    {
        var ramp = Ramp.Kicker(height: 18, degrees: 38);
        ramp.Build(block, mesh, BigAir, 18, Palette.Yellow, new Brand("BIG AIR", Palette.Navy, Palette.Yellow));
        Flags(mesh, BigAir.Moved(ahead: ramp.Length - 3, up: ramp.Height - 0.6f), 16, Palette.Red);
        // The lowest point is at 31 - 14 = 17, a metre below the ramp's lip. The hoop moves with
        // the ramp's length, but the target painted 135 ahead of BigAir does not.
        Hoop(block, mesh, BigAir.Moved(ahead: ramp.Length + 28, up: 31), radius: 14, Palette.Cyan);
    }

    // A ring of light to fly through. It is not solid, so a near miss costs nothing.
    static void Hoop(SceneryBlock block, MeshBuilder mesh, Spot center, float radius, uint color)
    {
        const int Lamps = 20;
        using var _ = block.At(center);
        for (int lamp = 0; lamp < Lamps; lamp++)
        {
            // The last bar ends at 20 * 18 = 360 degrees, back where the first began, so the ring
            // closes.
            mesh.Bar(new Paint(lamp % 2 == 0 ? color : Palette.White, glow: 2), OnRim(lamp), OnRim(lamp + 1), 0.7f);
            block.Glow(OnRim(lamp), 3, Color.Hex(color).WithAlpha(0.7f));
        }
        // The origin is the hoop's centre, so going down by the centre's own height brings both
        // poles to the floor.
        mesh.BothSides(() =>
            mesh.Bar(Palette.Steel, Vector3.UnitX * radius, new Vector3(radius + 2, -center.Position.Y, 0), 0.4f));

        Vector3 OnRim(int lamp) => Rotations.Euler(0, 0, lamp * 360f / Lamps).Up * radius;
    }

    static void Flags(MeshBuilder mesh, Spot spot, float width, uint color)
    {
        // Mirroring one flag about the spot's own axis makes the pair, each half a metre outside
        // the given width.
        using (mesh.At(spot.Position, spot.Yaw))
            mesh.BothSides(() => mesh.Flag(color, Vector3.UnitX * (width / 2 + 0.5f), 6));
    }
}
