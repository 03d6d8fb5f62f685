/*
 * Draws one motorcycle piece by piece, each where it rests on the finished machine. The
 * measurements go to the base class, which works out the rider's fit from them, and the drawing
 * reads the same values for the bars and pegs. The model hands each Draw method a mesh builder, at
 * more than one level of detail, and the meshes are kept by design type, so a drawing must depend
 * on nothing but the builder and fixed values. Pairs such as (84, 42) read z, then y; triples read
 * x, y, z.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Game.Content.Models.Bikes.Parts;
using static Skarrow.Game.Content.Models.Bikes.Parts.Finishes;

namespace Skarrow.Game.Content.Models.Bikes;

/// <summary>A long-distance machine: a beak, a tall screen, cylinders out to both sides and metal luggage.</summary>
public sealed class AdventureDesign() : BikeDesign(Measures, EngineKind.Twin, DashboardKind.Digital)
{
    static readonly Paint Yellow = Lacquer(0xffc410);

    /// <summary>
    /// Grip and Peg serve twice, for the rider's hands and feet and for the drawn bar and pegs, so
    /// changing one here moves both together.
    /// </summary>
    static readonly BikeLayout Measures = new()
    {
        Front = new(
            new(152, 5.8f, Gold, Wheel.Spoking.Wire) { Radius = 34.5f, DiscRadius = 15, HasTwinDiscs = true },
            26, 84, Gold),
        Rear = new(new(0, 8.6f, Gold, Wheel.Spoking.Wire), Gunmetal, White) { Pivot = (54, 44), SpringTop = (50, 78) },
        Seat = (46, 90),
        Grip = new(36, 119, 103),
        Peg = new(23, 37, 58),
        TorsoLean = 13,
        Dashboard = (128, 121),
    };

    internal override void DrawBody(MeshBuilder mesh)
    {
        DrawBodywork(mesh);
        mesh.Crankcase(Plastic, Gunmetal, (84, 42));
        mesh.Box(Plastic, new(0, 66, 90), new(24, 26, 44));
        mesh.BothSides(() =>
        {
            // Turning by -90 degrees about z takes local up to the right, so the cylinder lies
            // flat and points outwards.
            using (mesh.At(new(12, 49, 96), Rotations.Euler(0, 0, -90)))
                mesh.FinnedCylinder(Gunmetal, (0, 0), 0, 9, length: 18);
        });
        mesh.Box(Alloy, new(0, 24, 86), new(28, 5, 52), 2);
        // The two runs close up towards the tail: 18 apart in height at the front (74 and 56), 4
        // at the back (88 and 84).
        mesh.Trellis(
            White,
            [new(14, 74, 80), new(13, 78, 48), new(12, 88, 8)],
            [new(15, 56, 70), new(14, 52, 52), new(12, 84, 10)]);
        mesh.Tubing(
            Alloy, 1.4f, new(14, 28, 104), new(32, 38, 112), new(33, 62, 112), new(27, 78, 122), new(16, 84, 132));
        // Sections run from tail to tank. The top edge drops from 97 to 91 behind the rider and
        // rises to 95 at the tank; the layout's seat point, (46, 90), lies in that dip.
        mesh.Hull(
            Vinyl, Profiles.Cushion,
            [
                new((-10, 91), (-10, 98), 10), new((4, 88), (4, 99), 15), new((22, 84), (22, 97), 16),
                new((32, 81), (32, 91), 17), new((50, 80), (50, 90), 15), new((68, 82), (68, 95), 9),
            ], 2);
        mesh.Pipe(Chrome, 2.4f, new(22, 44, 106), new(20, 31, 106), new(17, 27, 70), new(18, 36, 42));
        // Starts at z 44, where the pipe ends at 42, so the two overlap and leave no gap.
        mesh.Silencer(Alloy, Plastic, new(18, 35, 44), new(20, 54, -18), 6.6f);
        mesh.BothSides(() => DrawCase(mesh, new(29, 76, -4), new(22, 34, 44)));
        // The case's underside is at 112 - 13 = 99, just above the top of the rack below, at 92 +
        // 6 = 98.
        DrawCase(mesh, new(0, 112, -28), new(40, 26, 32));
        mesh.Box(Plastic, new(0, 92, -18), new(24, 12, 40), 3);
        mesh.TailLamp(new(8, 91, -38));
        mesh.PlateHanger((-28, 86), (-44, 70));
        mesh.FootPegs(Measures.Peg, (62, 42));
    }

    internal override void DrawHandles(MeshBuilder mesh)
    {
        mesh.Handlebar(Alloy, Front.Top, Measures.Grip);
        mesh.HandGuards(Yellow, Measures.Grip);
        mesh.AngularMirrors(Plastic, new(24, 120, 107), new(38, 139, 110));
    }

    /// <summary>
    /// Drawn apart from the body because this piece alone is made see-through when the model is
    /// dressed.
    /// </summary>
    internal override void DrawScreen(MeshBuilder mesh) => mesh.Windscreen(
        new((129, 128), (133, 140), 15), new((136, 113), (141, 126), 16), new((144, 105), (148, 112), 10));

    static void DrawBodywork(MeshBuilder mesh)
    {
        mesh.Painted(() => mesh.Hull(
                Black, Profiles.Shouldered,
                [
                    new((62, 76), (62, 90), 10), new((73, 74), (72, 104), 17), new((88, 74), (86, 112), 24),
                    new((104, 76), (102, 111), 25), new((114, 82), (110, 103), 18),
                ]))
            .Side(Yellow, (70, 92), (78, 102), (118, 100), (118, 88))
            .Stripes(Alloy, 0, 6.5f);
        // Between the sections at z 86 and 102 the tank's top falls from 112 to 111, so at 94 the
        // cap stands about 1 above it.
        mesh.FillerCap((94, 112.6f));
        // The dark side patch runs from z 120 to 184, past both ends of the beak (124 to 181), so
        // that its edge crosses the whole length.
        mesh.Painted(() => mesh.Hull(
                Trim.BlackBehind(Yellow), Profiles.Keeled,
                [
                    new((124, 82), (128, 104), 19), new((142, 82), (143, 99), 15),
                    new((162, 82), (162, 91), 10), new((181, 80), (181, 83), 4),
                ], 2))
            .Side(Plastic, (120, 86), (184, 81), (184, 76), (120, 76));
        mesh.Painted(
            () => mesh.Hull(
                Plastic, Profiles.Keeled,
                [new((132, 98), (133, 116), 14), new((148, 95), (144, 114), 13), new((153, 97), (148, 110), 9)], 1))
            .Front(HeadLight, (1.5f, 99), (8, 100), (11, 108), (1.5f, 107));
        mesh.Painted(
            () => mesh.Panels(
                Alloy, Trim.Bulge(27, (112, 86), 14, 12),
                (96, 90), (112, 102), (136, 98), (128, 82), (116, 66), (104, 70)))
            .Side(Black, (100, 78), (130, 84), (118, 62), (102, 66))
            .Number(Black, "1250", (116, 91), 5.6f);
        mesh.Indicators(new(22, 104, 138));
    }

    static void DrawCase(MeshBuilder mesh, Vector3 middle, Vector3 size)
    {
        mesh.Box(Alloy, middle, size, 2.4f);
        if (!mesh.IsNear)
            return;
        // Each band is slightly larger than the case, here by 0.3 on every side, because faces in
        // the same plane would hide it or flicker.
        mesh.Box(Plastic, middle + Vector3.UnitY * size.Y * 0.24f, size with { Y = 1 } + new Vector3(0.6f), 0.7f);
        mesh.Box(Plastic, middle - Vector3.UnitY * size.Y * 0.44f, size with { Y = 4 } + new Vector3(0.8f), 2);
        mesh.Box(Yellow, middle - Vector3.UnitY * size.Y * 0.1f, new(size.X * 0.5f, 3, size.Z + 0.4f));
    }
}
