/*
 * Describes one motorcycle as a table of measures for the base class and a set of overrides that
 * draw what is special to it. Corners are (Z, Y) pairs, with Z growing from the rear axle at -6 to
 * the front one at 158, and flank parts are given at +X and mirrored. Painted bodywork is captured
 * first, and the chained calls then lay stripes, lamps and figures over it in order, so a later
 * call covers an earlier one. The positions are absolute, and parts that touch must be moved
 * together.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Game.Content.Models.Bikes.Parts;
using static Skarrow.Game.Content.Models.Bikes.Parts.Finishes;

namespace Skarrow.Game.Content.Models.Bikes;

/// <summary>
/// A drag strip in one bike: all its muscle over the engine, a scooped seat and an enormous rear tyre.
/// </summary>
public sealed class PowerCruiserDesign() : BikeDesign(Measures, EngineKind.VTwin, DashboardKind.Digital)
{
    /// <summary>
    /// Static, because a constructor cannot pass instance members to its base. The drawing code
    /// reads it again for the grips and pegs, which keeps them where the base class was told they
    /// are.
    /// </summary>
    static readonly BikeLayout Measures = new()
    {
        Front = new(
            new(158, 6.6f, Black, Wheel.Spoking.Turbine) { RimStripe = Red, DiscRadius = 16, HasTwinDiscs = true },
            30, 78, Black)
        { Calipers = Red },
        Rear = new(new(-6, 13.5f, Alloy, Wheel.Spoking.Turbine) { RimStripe = Red }, Gunmetal, Red)
        {
            Pivot = (52, 38),
            SpringTop = (48, 64),
            SpringFoot = (36, 38),
        },
        Seat = (38, 76),
        Grip = new(35, 108, 100),
        Peg = new(25, 34, 70),
        TorsoLean = 20,
        Dashboard = (123, 112),
        DashboardSteers = true,
    };

    internal override void DrawBody(MeshBuilder mesh)
    {
        // Each rib is a bottom corner, a top corner and a half width, listed from rear to front;
        // the tank is widest, at 24, near z = 97. The black band reaches 8 to each side, edged by
        // white to 9.4. The tail uses the same distances, so the stripes line up across the seat.
        mesh.Painted(() => mesh.Hull(
                Red, Profiles.Shouldered,
                [
                    new((48, 66), (48, 76), 9), new((62, 68), (60, 88), 15), new((80, 72), (78, 100), 22),
                    new((98, 74), (96, 104), 24), new((112, 76), (110, 100), 20), new((119, 80), (115, 93), 12),
                ]))
            .Stripes(Black, 0, 8)
            .Stripes(White, 8, 9.4f);
        // The tank top is at 104 for z = 96, so the cap sits just on the surface. The negative
        // lean follows the tank, which rises towards the front.
        mesh.FillerCap((94, 104.2f), lean: -4);
        mesh.Painted(() => mesh.BothSides(() =>
            {
                // The shift is inside BothSides and so is mirrored too, which gives one scoop on
                // each flank with its dark mouth at the front end.
                using (mesh.At(new(19, 0, 0)))
                    mesh.Hull(
                        new Brush((along, _) => along == 1 ? Cavity : Alloy), Profiles.Round,
                        [new((84, 80), (84, 84), 2), new((104, 75), (102, 91), 7), new((124, 72), (129, 90), 8)], 2);
            }))
            .Number(Black, "1260", (112, 83), 4.6f);
        mesh.Painted(() => mesh.Hull(
                Red, Profiles.Keeled,
                [
                    new((-24, 85), (-28, 89), 6), new((-12, 79), (-14, 91), 13), new((6, 73), (6, 91), 17),
                    new((18, 68), (18, 85), 17), new((30, 65), (30, 72), 16), new((52, 62), (52, 70), 11),
                ]))
            .Stripes(Black, 0, 8)
            .Stripes(White, 8, 9.4f)
            .Side(Plastic, (-30, 83), (56, 66), (56, 56), (-30, 70));
        mesh.TailLamp(new(8, 85.5f, -25));
        // The seat dips from 89 at the back to 76 at z = 40 and rises again to 82 against the
        // tank. The low point matches Seat in the measures, so move both together.
        mesh.Hull(
            Vinyl, Profiles.Cushion,
            [
                new((17, 78), (14, 89), 11), new((25, 71), (25, 79), 17),
                new((40, 68), (40, 76), 17), new((56, 71), (56, 82), 9),
            ]);
        DrawFrameAndEngine(mesh);
    }

    internal override void DrawHandles(MeshBuilder mesh)
    {
        mesh.Handlebar(Black, Front.Top, Measures.Grip);
        // The lamp outline gives only the half with X from 0 upwards, since Front mirrors it.
        mesh.Painted(
            () => mesh.Hull(
                Black, Profiles.Round,
                [new((132, 80), (124, 101), 13), new((141, 79), (135, 101), 13), new((148, 81), (143, 95), 8)], 2))
            .Front(HeadLight, (0, 82.5f), (6, 83), (9, 92), (0, 89));
        mesh.AngularMirrors(Black, new(24, 109, 104), new(39, 122, 108));
    }

    internal override void DrawFrontGuard(MeshBuilder mesh) => mesh.Mudguard(Red, Front.Wheel, -55, 38);

    internal override void DrawRearGuard(MeshBuilder mesh)
    {
        // The bracket ends at z = -43 and height 52, by the plate centred on (-45, 50), so moving
        // one means moving the other.
        mesh.Tubing(Plastic, 1.4f, new(18, 33, -8), new(17, 40, -36), new(5, 52, -43));
        mesh.Mudguard(Carbon, Rear.Wheel, -72, -35, gap: 3);
        mesh.NumberPlate((-45, 50));
    }

    static void DrawFrameAndEngine(MeshBuilder mesh)
    {
        mesh.Trellis(
            Red,
            [new(16, 76, 110), new(19, 73, 86), new(15, 66, 60)],
            [new(17, 60, 106), new(19, 56, 82), new(15, 52, 56)]);
        mesh.Castings(Gunmetal, 18, (58, 68), (44, 64), (45, 36), (52, 24), (60, 26));
        mesh.Crankcase(Plastic, Gunmetal, (80, 35), 15);
        // Leans of 48 and -14 open the V to 62 degrees. Both feet lie below the top of the
        // crankcase, so the blocks rise out of it without a gap.
        mesh.CylinderBlock(Plastic, Alloy, (92, 42), 48, 12);
        mesh.CylinderBlock(Plastic, Alloy, (76, 46), -14, 12);
        // The flank is 21 out at (116, 50) and falls away with the square of the distance. It is
        // 18.4 at (124, 70) but only 0.5 at (84, 16), so the lower rear tip tucks in under the
        // engine.
        mesh.Painted(
            () => mesh.Panels(
                Black, Trim.Bulge(21, (116, 50), 8, 16),
                (110, 72), (124, 70), (121, 40), (116, 17), (84, 16), (106, 30)))
            .Side(Indicator, (119, 66), (120.4f, 66), (118.4f, 46), (117, 46));
        mesh.Radiator((116, 48), 16, 46);
        // Both pipes run on the +X side alone. Each ends a little behind the inlet of its
        // silencer, at z = 46 against 48 and 42 against 46, so that the joint is hidden inside the
        // can.
        mesh.Pipe(Titanium, 3, new(12, 48, 106), new(22, 32, 100), new(23, 22, 76), new(23, 26, 46));
        mesh.Pipe(Titanium, 3, new(12, 58, 68), new(22, 48, 62), new(24, 35, 54), new(24, 35, 42));
        mesh.Silencer(Black, Alloy, new(23, 25, 48), new(27, 33, 8), 5.6f, sides: 6);
        mesh.Silencer(Black, Alloy, new(24, 34, 46), new(27, 44, 4), 5.6f, sides: 6);
        mesh.FootPegs(Measures.Peg, (60, 36));
    }
}
