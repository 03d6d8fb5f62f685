/*
 * Models a scooter directly on BikeDesign, with its own body, handles and guards. Measures gives
 * the wheels, the rider's contact points and the dashboard to the base constructor, and the Draw
 * methods add the matching shapes in the same space. Several shapes repeat a height from Measures
 * as a plain number, so a change to the stance has to be carried into them by hand.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Game.Content.Models.Bikes.Parts;
using static Skarrow.Game.Content.Models.Bikes.Parts.Finishes;

namespace Skarrow.Game.Content.Models.Bikes;

/// <summary>A city scooter: small wheels, a leg shield, a flat floor and round haunches.</summary>
public sealed class ScooterDesign() : BikeDesign(Measures, EngineKind.Scooter, DashboardKind.Needles)
{
    static readonly Paint Mint = Lacquer(0x52d4bc);
    static readonly Paint Cream = new(0xf2ead2, 0, 0.8f);
    static readonly Paint Tan = new(0x8a4c28, 0, 0.5f);

    /// <summary>
    /// Must stay below Cream, because SmallWheel reads that field while this initialiser runs.
    /// </summary>
    static readonly BikeLayout Measures = new()
    {
        Front = new(SmallWheel(146), 22, 62, Alloy) { IsInverted = false, Calipers = Red },
        Rear = new(SmallWheel(8), Gunmetal, Red) { Pivot = (50, 27), SpringTop = (14, 58), SpringFoot = (4, 28) },
        Seat = (44, 82),
        Grip = new(29, 107, 104),
        Peg = new(13, 29, 92),
        TorsoLean = 8,
        Dashboard = (112, 115),
        DashboardSteers = true,
    };

    internal override void DrawBody(MeshBuilder mesh)
    {
        mesh.Painted(() => mesh.Hull(
                Mint, Profiles.Round,
                [
                    new((-30, 42), (-29, 50), 7), new((-22, 38), (-21, 63), 17), new((-2, 37), (-2, 73), 24),
                    new((26, 32), (26, 74), 24), new((52, 24), (54, 73), 19), new((72, 22), (68, 72), 13),
                ]))
            .Side(Cream, (-34, 44), (-34, 49), (76, 43), (76, 36))
            .Side(Chrome, (2, 57), (2, 58.4f), (32, 58.4f), (32, 57))
            .Side(Chrome, (6, 60.5f), (6, 62), (32, 62), (32, 60.5f));
        // The section at z 44 tops out at 82, which is the Seat point in Measures.
        mesh.Hull(
            Tan, Profiles.Cushion,
            [
                new((-8, 71), (-6, 79), 8), new((2, 71), (2, 85), 15), new((22, 71), (22, 85), 17),
                new((44, 71), (44, 82), 17), new((64, 70), (64, 82), 11), new((71, 70), (70, 77), 5),
            ], 2);
        mesh.Box(Mint, new(0, 24, 88), new(46, 7, 54), 3);
        // The mat is 2 thick about y 28, so its top is at 29, the height of Peg. Its underside at
        // 27 sinks into the floor, which ends at 27.5, so no gap shows.
        mesh.Box(Rubber, new(0, 28, 89), new(40, 2, 42), 0.8f);
        DrawLegShield(mesh);
        mesh.Box(TailLight, new(0, 60, -25), new(11, 8, 6), 2);
        mesh.Indicators(new(17, 53, -19));
        mesh.NumberPlate((-31, 38));
        // The rail runs back at y 80 to 81, just under the base of the cream hull at 82.
        mesh.Tubing(Chrome, 1, new(15, 72, 8), new(13, 80, -10), new(11, 81, -30), new(0, 81, -33));
        mesh.Hull(
            Cream, Profiles.Round,
            [
                new((-39, 86), (-39, 98), 10), new((-33, 82), (-33, 105), 17),
                new((-16, 82), (-16, 106), 17), new((-10, 85), (-10, 101), 12),
            ],
            2);
        mesh.Silencer(Plastic, Chrome, new(17, 22, 40), new(20, 30, -14), 6);
    }

    internal override void DrawHandles(MeshBuilder mesh)
    {
        mesh.Rod(Mint, Front.Along(58), Front.Along(86), 5);
        mesh.Handlebar(Mint, Front.Along(82), Measures.Grip);
        // The tube starts at x 0, so it and its mirror image join on the centre line.
        mesh.BothSides(
            () => mesh.Tube(Mint, [new(0, 107, 116, 6.5f), new(10, 107, 113, 4.6f), new(20, 107, 107, 2.8f)], 10));
        mesh.RoundLamp(Mint, new(0, 108, 127), 7.6f);
        mesh.RoundMirrors(Chrome, new(17, 109, 109), new(30, 129, 111));
    }

    /// <summary>
    /// The sections run from z 117 to 174, a little beyond both ends of the wheel, which spans 121
    /// to 171 (146 ± 25).
    /// </summary>
    internal override void DrawFrontGuard(MeshBuilder mesh) => mesh.Painted(() => mesh.Hull(
            Mint, Profiles.Cheeked,
            [
                new((117, 30), (117, 42), 7), new((127, 34), (127, 56), 13),
                new((146, 40), (146, 61), 14), new((164, 42), (164, 55), 11), new((174, 41), (174, 45), 4),
            ]))
        .Stripes(Chrome, 0, 1);

    /// <summary>
    /// A single box on the left, not mirrored. It reaches from z 0 to 52, past both the wheel
    /// centre at 8 and the pivot at 50.
    /// </summary>
    internal override void DrawRearGuard(MeshBuilder mesh) => mesh.Box(Alloy, new(-13, 26, 26), new(9, 16, 52), 4);

    static Wheel SmallWheel(float z) =>
        new(z, 6.4f, Alloy, Wheel.Spoking.Turbine) { Radius = 25, DiscRadius = 10, Sidewall = Cream };

    static void DrawLegShield(MeshBuilder mesh)
    {
        // A hull runs along z, so the shield is drawn lying down and stood up: its z is the height, its y the depth.
        using (mesh.At(new(0, 0, 150), Rotations.Euler(-90, 0, 0)))
        {
            // The turn makes a section's z its height and takes its y back from 150: the last one
            // stands at height 99, between z 121 and 111. The cream band crosses the point where
            // around wraps, hence a test at each end of the range.
            mesh.Hull(
                new Brush((_, around) => around is < 0.14f or > 0.86f ? Cream : Mint), Profiles.Round,
                [
                    new((22, 36), (22, 44), 23), new((36, 27), (36, 36), 25), new((62, 14), (62, 33), 26),
                    new((84, 17), (84, 37), 23), new((96, 25), (96, 40), 15), new((99, 29), (99, 39), 7),
                ]);
        }
        // Outside the using block, so these points are in plain model space again, with y as the
        // height.
        mesh.Tube(Mint, [new(0, 58, 136, 7), new(0, 80, 131, 6), new(0, 97, 121, 4)], 8, 2);
        mesh.BothSides(() => mesh.Ball(Indicator, new(17, 76, 131), new(3, 4.5f, 2), 8));
    }
}
