/*
 * Holds the layout of the base bike and draws it, keeping apart what is fixed and what a version
 * can change. Fixed shapes go straight into the mesh from DrawBody, DrawHandles and
 * DrawFrontGuard, with DrawTank and DrawTail as helpers of DrawBody. Removable pieces are listed
 * in OptionalParts as named drawing callbacks. Changeable colours are paints that carry a slot
 * from CustomizationApplier, so the choice of paint for a surface also decides which slot it
 * belongs to.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Game.Content.Models.Bikes.Parts;
using Skarrow.Game.Garage;
using static Skarrow.Game.Content.Models.Bikes.Parts.Finishes;

namespace Skarrow.Game.Content.Models.Bikes;

/// <summary>
/// The base bike: a light naked single in a trellis frame, whose paint and parts its versions change.
/// </summary>
public sealed class DukeDesign() : BikeDesign(Measures, EngineKind.Single, DashboardKind.Digital)
{
    /// <summary>
    /// These strings are the Name values of the entries in OptionalParts. Other code should refer
    /// to a part through them, so that both sides keep the same spelling.
    /// </summary>
    public const string StandardExhaust = "Standard exhaust", CarbonExhaust = "Carbon exhaust";
    public const string ProMuffler = "Pro muffler", Tail = "Plate hanger", Mirrors = "Mirrors";
    public const string WindBlockers = "Wind blockers";

    public static readonly Paint Orange = Lacquer(0xff6410);
    /// <summary>
    /// Carries the rim slot, and both wheels in Measures use it, so front and rear rims belong to
    /// the same slot.
    /// </summary>
    public static readonly Paint Rims = Lacquer(0xff0000) with { Slot = CustomizationApplier.RimSlot };

    /// <summary>
    /// White and Orange supply the starting colours, and the slot is what sets these paints apart
    /// from them. A surface painted with plain Orange, such as the upper trellis or the calipers,
    /// carries no slot, so swapping Orange for SecondSkin changes more than a name.
    /// </summary>
    static readonly Paint Skin = White with { Slot = CustomizationApplier.SkinSlot };
    static readonly Paint SecondSkin = Orange with { Slot = CustomizationApplier.SecondSkinSlot };

    /// <summary>
    /// Must stay below Orange and Rims, which it reads while static fields are being set in written
    /// order. The seat height of 85 is the top of the rider's cushion at z 44 in DrawTail.
    /// </summary>
    static readonly BikeLayout Measures = new()
    {
        Front = new(new(150, 6.2f, Rims, Wheel.Spoking.Split) { DiscRadius = 16 }, 25, 77, Alloy) { Calipers = Orange },
        Rear = new(new(0, 8.6f, Rims, Wheel.Spoking.Split), Alloy, White),
        Seat = (42, 85),
        Grip = new(32, 110, 106),
        Peg = new(22, 38, 49),
        TorsoLean = 24,
        Dashboard = (124, 113),
        DashboardSteers = true,
    };

    /// <summary>
    /// Each entry pairs a name with a callback, and the list is built anew on each read. The bare
    /// true arguments set IsStandard, so the plate hanger, mirrors and standard exhaust come with
    /// the bike. Mirrors and wind blockers set Steers because they sit on the bars. The three
    /// exhausts begin at the same point, (15, 24, 44), and fill the same space, which makes them
    /// alternatives to one another.
    /// </summary>
    internal override IEnumerable<OptionalPart> OptionalParts =>
    [
        new(Tail, mesh => mesh.PlateHanger((-16, 96), (-42, 76)), IsStandard: true),
        new(Mirrors, mesh => mesh.AngularMirrors(Plastic, new(21, 111, 110), new(35, 127, 113)), true, Steers: true),
        new(
            StandardExhaust,
            mesh => mesh.Silencer(Alloy, Plastic, new(15, 24, 44), new(20, 42, 6), 6.4f, sides: 6), true),
        new(CarbonExhaust, mesh => mesh.Silencer(Carbon, Red, new(15, 24, 44), new(21, 54, -10), 7.4f, sides: 6)),
        new(ProMuffler, DrawProMuffler),
        new(WindBlockers, mesh => mesh.HandGuards(SecondSkin, Measures.Grip), Steers: true),
    ];

    internal override void DrawBody(MeshBuilder mesh)
    {
        DrawTank(mesh);
        DrawTail(mesh);
        mesh.Trellis(
            Orange, [new(4, 90, 121), new(14, 80, 100), new(16, 71, 78), new(14, 62, 56)],
            [new(4, 76, 126), new(16, 62, 105), new(17, 56, 84), new(14, 44, 56)]);
        mesh.Trellis(
            Skin,
            [
                new(13, 72, 70), new(12, 77, 42), new(10, 88, 10),
            ], [new(13, 54, 56), new(12, 68, 34), new(10, 86, 8)]);
        mesh.Castings(Gunmetal, 16, (60, 64), (51, 62), (49, 42), (54, 28), (62, 30));
        mesh.Crankcase(Gunmetal, Plastic, (82, 39), 12);
        mesh.CylinderBlock(Gunmetal, Plastic, (88, 50), 18, 10);
        mesh.Radiator((112, 64), 15, 26);
        // Ends at (15, 24, 44), where each exhaust in OptionalParts begins. Moving this end means
        // moving all of those starts, or a gap opens at the joint.
        mesh.Pipe(Titanium, 2.3f, new(3, 62, 101), new(8, 48, 111), new(8, 24, 104), new(11, 19, 70), new(15, 24, 44));
        mesh.Painted(() => mesh.Hull(
                SecondSkin, Profiles.Tub,
                [new((66, 17), (64, 22), 11), new((92, 15), (92, 26), 16), new((108, 16), (114, 34), 13)], 2))
            .Side(Plastic, (60, 10), (60, 20), (118, 22), (112, 10));
        mesh.FootPegs(Measures.Peg, (55, 44));
    }

    internal override void DrawHandles(MeshBuilder mesh)
    {
        mesh.Handlebar(Gunmetal, Front.Top, Measures.Grip);
        // The lamp outline starts at x 0.8 instead of 0, which keeps a strip of the black shell
        // down the middle and splits the light in two.
        mesh.Painted(() => mesh.Hull(
                Black, Profiles.Keeled,
                [new((131, 84), (124, 103), 11), new((141, 76), (133, 104), 11), new((151, 74), (143, 94), 4.5f)], 1))
            .Side(SecondSkin, (122, 96), (126, 106), (136, 106), (145, 94), (136, 90))
            .Side(Skin, (130, 86), (134, 87), (145, 74), (141, 75))
            .Front(HeadLight, (0.8f, 77), (3, 77), (7.6f, 91), (0.8f, 88));
        mesh.Indicators(new(17, 93, 130));
    }

    internal override void DrawFrontGuard(MeshBuilder mesh) => mesh
        .Painted(() => mesh.Mudguard(SecondSkin, Front.Wheel, -58, 40))
        .Side(Plastic, (110, 40), (110, 75), (140, 75), (146, 40));

    static void DrawTank(MeshBuilder mesh)
    {
        mesh.Painted(() => mesh.Hull(
                SecondSkin, Profiles.Shouldered,
                [
                    new((57, 74), (57, 85), 9), new((67, 73), (66, 96), 13), new((80, 75), (79, 106), 18),
                    new((96, 77), (95, 107), 19), new((109, 82), (109, 100), 14), new((114, 86), (113, 95), 7),
                ]))
            .Stripes(Plastic, 0, 6.5f)
            .Side(Plastic, (54, 70), (54, 82), (84, 88), (92, 70));
        mesh.FillerCap((91, 107.4f));
        // Side panels flare out from the tank and are painted with Skin, while the tank is
        // SecondSkin, so the two can differ in colour. The number goes on last, over the other
        // decals.
        mesh.Painted(() => mesh.Panels(
                Skin, Trim.Bulge(22.5f, (118, 86), 20, 14),
                (80, 94), (102, 99), (122, 91), (139, 72), (120, 74), (107, 64), (101, 80)))
            .Side(Gunmetal, (104, 78), (124, 79), (141, 71), (106, 60))
            .Side(Orange, (104, 80), (103, 82), (124, 83), (128, 80))
            .Number(Gunmetal, "250", (106, 90), 6.4f);
    }

    static void DrawTail(MeshBuilder mesh)
    {
        mesh.Painted(() => mesh.Hull(
                Skin, Profiles.Keeled,
                [
                    new((-24, 98), (-28, 103), 4), new((-14, 92), (-16, 102), 9.5f), new((6, 84), (4, 96), 14),
                    new((24, 77), (23, 88), 14.5f), new((44, 74), (44, 80), 12), new((60, 73), (60, 79), 9),
                ], 2))
            .Side(SecondSkin, (-30, 101), (-30, 106), (16, 90), (22, 85), (-6, 93))
            .Side(Plastic, (-26, 95), (64, 68), (20, 66));
        mesh.TailLamp(new(5, 99.5f, -25.5f));
        // The rider's cushion ends at about z 20, just where the passenger's pad below begins. The
        // pad climbs to 103 at the back, well above the rider's 85.
        mesh.Hull(
            Vinyl, Profiles.Cushion,
            [
                new((21, 86), (20, 93), 11), new((28, 81), (28, 88), 15),
                new((44, 78), (44, 85), 14), new((63, 79), (63, 89), 8),
            ]);
        mesh.Hull(
            Vinyl, Profiles.Cushion,
            [
                new((-15, 100), (-15, 103), 5), new((2, 94), (2, 101), 10.5f), new((20, 87), (18, 96), 11.5f),
            ], 2);
    }

    /// <summary>
    /// Draws two stacked silencers fed by one link pipe that takes over at (15, 24, 44), the end of
    /// the fixed header. The upper silencer starts 1 ahead of the link's end, at z 29 against 28.
    /// The lower one starts at z 39, part of the way along the link's first stretch from z 44 to
    /// 36, so it seems to branch off there.
    /// </summary>
    static void DrawProMuffler(MeshBuilder mesh)
    {
        mesh.Pipe(Titanium, 2.4f, new(15, 24, 44), new(18, 28, 36), new(19, 38, 28));
        mesh.Silencer(Titanium, Gold, new(19, 37, 29), new(22, 56, -6), 4.8f, taper: 0.7f);
        mesh.Silencer(Titanium, Gold, new(17, 26, 39), new(22, 45, -3), 4.8f, taper: 0.7f);
    }
}
