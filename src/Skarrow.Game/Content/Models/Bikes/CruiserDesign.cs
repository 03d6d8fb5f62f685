/*
 * Holds the layout of a low, long bike and draws its bodywork, luggage and V-twin engine into a
 * MeshBuilder. The layout goes to BikeDesign through the constructor, and the draw methods take
 * wheel, grip and peg positions from it. DrawBody does most of the work, including the rear
 * mudguard, and hands over to DrawSaddlebag, once for each side, and to DrawFrameAndEngine. Pairs
 * are (z, y), so the larger first number lies further forward.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Game.Content.Models.Bikes.Parts;
using static Skarrow.Game.Content.Models.Bikes.Parts.Finishes;

namespace Skarrow.Game.Content.Models.Bikes;

/// <summary>A low V-twin in chrome: deep mudguards, whitewalls, a teardrop tank, tall bars and saddlebags.</summary>
public sealed class CruiserDesign() : BikeDesign(Measures, EngineKind.VTwin, DashboardKind.Needles)
{
    static readonly Paint Wine = Lacquer(0x8c1030);
    static readonly Paint Ivory = new(0xf0e6cc, 0, 0.8f);
    static readonly Paint Leather = new(0x3c261a, 0, 0.5f);

    /// <summary>
    /// Must stay below Ivory: static fields are set in the order they are written, and Whitewall
    /// reads Ivory while this one is being built. Seat matches the top of the saddle section at z
    /// 40, which is 70 high.
    /// </summary>
    static readonly BikeLayout Measures = new()
    {
        Front = new(Whitewall(160, 7), 33, 80, Chrome) { IsInverted = false, Calipers = Chrome },
        Rear = new(Whitewall(-4, 9.6f), Black, Chrome)
        {
            Pivot = (46, 32),
            ArmDepth = 7,
            HasTwinSprings = true,
            SpringTop = (24, 60),
            SpringFoot = (8, 34),
        },
        Seat = (40, 70),
        Grip = new(35, 115, 91),
        Peg = new(27, 30, 102),
        TorsoLean = 2,
        Dashboard = (117, 111),
        DashboardSteers = true,
    };

    internal override void DrawBody(MeshBuilder mesh)
    {
        // The ivory outline lies just inside the gold one, for example (105.4, 91) against (106,
        // 92). Gold therefore has to be painted first, and what stays uncovered becomes a thin
        // border.
        mesh.Painted(() => mesh.Hull(
                Wine, Profiles.Round,
                [
                    new((54, 68), (54, 73), 4), new((64, 69), (63, 83), 11), new((82, 72), (80, 94), 18),
                    new((100, 76), (98, 99), 19), new((111, 80), (109, 96), 13), new((115, 85), (114, 91), 5),
                ]))
            .Side(Gold, (64, 75), (92, 91), (106, 92), (111, 87), (106, 81), (88, 77))
            .Side(Ivory, (68, 76.4f), (92, 90), (105.4f, 91), (109.8f, 87), (105.4f, 82), (88, 78))
            .Stripes(Chrome, 0, 3.6f);
        mesh.FillerCap((94, 99), lean: -10);
        mesh.Painted(() => mesh.Mudguard(Wine, Rear.Wheel, -98, 62, skirt: 15, gap: 6)).Stripes(Ivory, 0, 3);
        mesh.Hull(
            Leather, Profiles.Cushion,
            [
                new((16, 68), (14, 81), 11), new((24, 63), (24, 75), 18),
                new((40, 61), (40, 70), 18), new((60, 64), (60, 73), 7),
            ]);
        mesh.Hull(
            Leather, Profiles.Cushion,
            [new((-16, 70), (-16, 77), 7), new((-6, 70), (-6, 81), 11), new((14, 67), (13, 79), 11)], 2);
        mesh.Tubing(Chrome, 1.1f, new(13, 60, 10), new(12, 66, -16), new(8, 102, -27), new(0, 106, -28));
        mesh.Ball(Leather, new(0, 96, -22.5f), new(8, 9, 3.6f));
        mesh.Ball(TailLight, new(0, 59, -36), new(5, 4, 5), 8);
        mesh.Indicators(new(17, 54, -36));
        mesh.NumberPlate((-43, 46));
        mesh.BothSides(() => DrawSaddlebag(mesh));
        DrawFrameAndEngine(mesh);
    }

    internal override void DrawHandles(MeshBuilder mesh)
    {
        mesh.Handlebar(Chrome, Front.Top, Measures.Grip);
        mesh.RoundLamp(Chrome, new(0, 94, 141), 10.5f);
        mesh.BothSides(() => mesh.RoundLamp(Chrome, new(18, 85, 139), 5.4f));
        mesh.Indicators(new(18, 77, 134));
        mesh.RoundMirrors(Chrome, new(25, 116, 95), new(39, 131, 101));
    }

    internal override void DrawFrontGuard(MeshBuilder mesh) =>
        mesh.Painted(() => mesh.Mudguard(Wine, Front.Wheel, -105, 52, skirt: 12)).Stripes(Ivory, 0, 3);

    /// <summary>
    /// Empty because DrawBody already draws the rear mudguard; a second one here would double it.
    /// </summary>
    internal override void DrawRearGuard(MeshBuilder mesh) { }

    static Wheel Whitewall(float z, float halfWidth) =>
        new(z, halfWidth, Chrome, Wheel.Spoking.Wire) { TyreHeight = 11.5f, Sidewall = Ivory };

    /// <summary>
    /// Draws one bag from x 16 to 30, and the caller repeats it on the other side. The lid and
    /// buckles are left out when the mesh is not the near one.
    /// </summary>
    static void DrawSaddlebag(MeshBuilder mesh)
    {
        mesh.Extrude(Leather, [(-28, 66), (12, 66), (12, 52), (4, 40), (-20, 40), (-28, 48)], 16, 30, 3);
        if (!mesh.IsNear)
            return;
        // The lid is centred at x 23.5 and 15 wide, so it spans 16 to 31 and overhangs the bag's
        // outer face by 1. Its top, 62 + 5 = 67, stands 1 above the bag. The buckles below are
        // centred on x 31 and stand out half their thickness, 0.5, from the lid.
        mesh.Box(Leather.Shaded(0.7f), new(23.5f, 62, -8), new(15, 10, 41), 2.4f);
        foreach (float z in (float[])[-18, 2])
            mesh.Box(Chrome, new(31, 56, z), new(1, 6, 3));
    }

    static void DrawFrameAndEngine(MeshBuilder mesh)
    {
        mesh.Tubing(
            Black, 1.8f, new(2, 90, 120), new(8, 50, 117), new(10, 18, 110),
            new(11, 17, 48), new(12, 40, 42), new(11, 64, 34));
        mesh.Crankcase(Plastic, Chrome, (78, 33));
        mesh.Box(Black, new(0, 52, 46), new(24, 22, 20), 4);
        // The cylinders lean 24 and -24, which opens the V to 48 degrees.
        mesh.FinnedCylinder(Chrome, (88, 43), 24, 10);
        mesh.FinnedCylinder(Chrome, (78, 43), -24, 10, length: 23);
        mesh.Ball(Chrome, new(15, 59, 83), new(4.5f, 9, 9), 12);
        // Both pipes and their silencers stay on the +x side, as they are not wrapped in
        // BothSides. Each silencer starts 2 ahead of its pipe's end, 38 against 36 and 34 against
        // 32, to hide the joint.
        mesh.Pipe(Chrome, 2.5f, new(8, 62, 103), new(17, 52, 108), new(21, 28, 100), new(22, 21, 76), new(22, 21, 36));
        mesh.Pipe(Chrome, 2.5f, new(8, 60, 66), new(19, 52, 62), new(23, 34, 52), new(23, 31, 32));
        mesh.Silencer(Chrome, Chrome, new(22, 21, 38), new(23, 22, -32), 4.4f, taper: 1);
        mesh.Silencer(Chrome, Chrome, new(23, 31, 34), new(23, 32, -26), 4.4f, taper: 1);
        // Footboards take the place of pegs. Lowering the centre by 1, half the board's thickness
        // of 2, puts the top face at the layout's peg height of 30.
        mesh.BothSides(() => mesh.Box(Rubber, Measures.Peg - Vector3.UnitY, new(14, 2, 26), 0.8f));
    }
}
