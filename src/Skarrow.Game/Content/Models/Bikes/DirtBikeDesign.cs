/*
 * Holds the layout of a tall off-road bike and draws it into a MeshBuilder. The constructor gives
 * the layout to BikeDesign, and the draw methods take grip, peg and fork positions from it.
 * DrawBody builds frame, engine, tank and bench, calls DrawPlastics for the coloured panels and
 * adds the exhaust after them. What would be mudguards elsewhere is split up here: the front beak
 * comes with the bars and the rear one with the plastics.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Game.Content.Models.Bikes.Parts;
using static Skarrow.Game.Content.Models.Bikes.Parts.Finishes;

namespace Skarrow.Game.Content.Models.Bikes;

/// <summary>A tall, thin dirt bike on knobbly tyres, with a high beak of a mudguard and a bench for a seat.</summary>
public sealed class DirtBikeDesign() : BikeDesign(Measures, EngineKind.Single, DashboardKind.Digital)
{
    static readonly Paint Scarlet = Lacquer(0xe81c1c);
    static readonly Paint Blue = Lacquer(0x1838a8);

    /// <summary>
    /// Must stay below Scarlet, which it reads while static fields are being set in written order.
    /// Seat equals the top of the bench section at z 52, which is 96 high, so the two have to move
    /// together.
    /// </summary>
    static readonly BikeLayout Measures = new()
    {
        Front = new(
            new(151, 4.4f, Black, Wheel.Spoking.Wire) { Radius = 35, TyreHeight = 7.5f, IsKnobbly = true },
            27, 86, Gold),
        Rear = new(new(0, 6, Black, Wheel.Spoking.Wire) { IsKnobbly = true, TyreHeight = 10 }, Alloy, Scarlet)
        {
            Pivot = (60, 48),
            ArmDepth = 10,
            SpringTop = (54, 82),
            SpringFoot = (44, 46),
        },
        Seat = (52, 96),
        Grip = new(35, 121, 103),
        Peg = new(19, 43, 62),
        TorsoLean = 18,
        Dashboard = (119, 122),
        DashboardSteers = true,
    };

    internal override void DrawBody(MeshBuilder mesh)
    {
        mesh.Castings(
            Alloy, 13, (114, 102), (84, 86), (62, 72), (55, 54), (58, 38), (66, 38), (66, 58), (86, 76), (116, 90));
        mesh.Tubing(Alloy, 1.7f, new(2, 92, 117), new(6, 52, 110), new(8, 33, 100), new(9, 33, 64));
        mesh.Tubing(Alloy, 1.3f, new(10, 56, 58), new(9, 88, 14));
        // The engine case is drawn around (0, 0) inside a shifted frame, which puts it at height
        // 47 and z 84 and shrinks it to 0.78 of its size. The frame ends with the using statement,
        // so the cylinder that follows is back in bike coordinates.
        using (mesh.At(new(0, 47, 84), scale: 0.78f))
            mesh.Crankcase(Alloy, Bronze, (0, 0), 12);
        mesh.CylinderBlock(Alloy, Scarlet, (90, 55), 8, 8);
        mesh.Radiator((108, 78), 14, 24);
        mesh.Hull(
            Plastic, Profiles.Round,
            [new((72, 80), (72, 94), 8), new((96, 80), (96, 104), 13), new((111, 88), (109, 105), 8)], 2);
        mesh.FillerCap((103, 105.5f), lean: -6);
        // Ribs appear just in the middle of the bench, where along lies between 0.3 and 0.7. There
        // (int)(along * 12) runs from 3 to 8 and even values are dark: 0.35 gives 4 and a dark
        // rib, 0.45 gives 5 and plain Blue. The last rib starts at 0.667 and is cut short at 0.7.
        mesh.Hull(
            new Brush(
                (along, _) => along is > 0.3f and < 0.7f && (int)(
                    along * 12) % 2 == 0 ? Blue.Shaded(0.6f) : Blue), Profiles.Cushion,
            [
                new((-2, 97), (-2, 101), 6), new((20, 91), (20, 99), 10),
                new((52, 87), (52, 96), 10.5f), new((78, 90), (78, 99), 9), new((96, 100), (95, 105), 5),
            ]);
        DrawPlastics(mesh);
        mesh.Pipe(Titanium, 2.2f, new(2, 70, 99), new(9, 62, 108), new(15, 60, 92), new(15, 64, 60), new(15, 72, 36));
        mesh.Silencer(Alloy, Carbon, new(15, 71, 38), new(16, 88, -16), 5.6f, sides: 6);
        mesh.FootPegs(Measures.Peg, (64, 46));
    }

    internal override void DrawHandles(MeshBuilder mesh)
    {
        mesh.Handlebar(Alloy, Front.Top, Measures.Grip);
        mesh.HandGuards(White, Measures.Grip);
        // The lamp outline sits inside the black one and is painted after it, which leaves a dark
        // surround. Outlines start at x 0, the middle of the bike.
        mesh.Painted(
            () => mesh.Hull(
                White, Profiles.Keeled,
                [new((128, 92), (118, 114), 13), new((133, 93), (125, 117), 11), new((136, 96), (129, 113), 5)], 1))
            .Front(Black, (0, 97), (5, 97), (8, 106), (0, 106))
            .Front(HeadLight, (0, 98.5f), (4, 98.5f), (6.4f, 104.5f), (0, 104.5f));
        // The beak is drawn with the bars, high above the tyre, and not in DrawFrontGuard. Its
        // stripe begins at z 140, so it marks the front 41 of a hull that runs from 114 to 181.
        mesh.Painted(() => mesh.Hull(
                Scarlet, Profiles.Cushion,
                [
                    new((114, 70), (112, 73), 5), new((123, 83), (121, 88), 7),
                    new((138, 87), (138, 94), 8.5f), new((162, 89), (162, 94), 8), new((181, 86), (181, 88), 4),
                ]))
            .Stripes(White, 0, 2, fromZ: 140);
    }

    /// <summary>
    /// Draws a shield along each fork leg instead of a mudguard, from 6 to 34 along the fork. The
    /// forward shifts of 1 at one end and 2 at the other set it ahead of the leg.
    /// </summary>
    internal override void DrawFrontGuard(MeshBuilder mesh) =>
        mesh.BothSides(
            () => mesh.Tube(
                White,
                [
                    new(Front.Along(6, 10.5f) + Vector3.UnitZ, 3.4f),
                    new(Front.Along(34, 10.5f) + Vector3.UnitZ * 2, 2.8f),
                ],
                5));

    /// <summary>
    /// Empty because the hull at the end of DrawPlastics serves as the rear mudguard.
    /// </summary>
    internal override void DrawRearGuard(MeshBuilder mesh) { }

    static void DrawPlastics(MeshBuilder mesh)
    {
        mesh.Painted(
            () => mesh.Panels(
                Scarlet, Trim.Bulge(19, (118, 88), 19, 14),
                (62, 88), (92, 99), (112, 101), (128, 92), (113, 82), (106, 66), (92, 81)))
            .Side(White, (74, 88), (116, 97), (122, 93), (92, 86))
            .Side(Blue, (93, 85), (123, 92), (119, 88), (98, 82));
        mesh.Painted(
            () => mesh.Panels(
                White, Trim.Bulge(19, (20, 82), 16, 7),
                (-4, 97), (30, 92), (64, 88), (56, 72), (36, 74), (12, 80)))
            .Number(Black, "25", (28, 84), 10);
        // Tail and rear mudguard in one piece, from z -42 to 40. The stripe stops at z -4, ahead
        // of which the bench covers the middle.
        mesh.Painted(() => mesh.Hull(
                Scarlet, Profiles.Cushion,
                [
                    new((-42, 104), (-42, 106), 4), new((-24, 99), (-24, 104), 9),
                    new((0, 92), (0, 100), 11), new((40, 76), (36, 90), 10),
                ], 2))
            .Stripes(White, 0, 2, toZ: -4);
        mesh.TailLamp(new(4.5f, 99.5f, -32));
    }
}
