/*
 * Models a sharp-nosed sport bike on the shared parts of SportDesign. Measures sets the stance
 * through Crouch, and DrawBody combines the base's running gear, beam frame and tank with a
 * fairing, tail and exhaust of its own. Each Livery call marks the shape drawn in the Painted
 * lambda it is chained to, so shape and colours are edited together.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Game.Content.Models.Bikes.Parts;
using static Skarrow.Game.Content.Models.Bikes.Parts.Finishes;

namespace Skarrow.Game.Content.Models.Bikes;

/// <summary>
/// A middleweight racer for the road: a sharp nose, a full fairing and a tail that points at the sky.
/// </summary>
public sealed class SupersportDesign() : SportDesign(Measures, EngineKind.Four, DashboardKind.Digital)
{
    static readonly Paint Blue = Lacquer(0x1440d8);
    static readonly Paint Cyan = Lacquer(0x28c8f0);

    /// <summary>
    /// Must stay below Blue and Cyan, which it reads while the static fields are being set in
    /// textual order.
    /// </summary>
    static readonly BikeLayout Measures = Crouch(
        new(150, 6.2f, Blue, Wheel.Spoking.Split), new(0, 9.6f, Blue, Wheel.Spoking.Split), Gold, Plastic, Cyan);

    internal override void DrawBody(MeshBuilder mesh)
    {
        DrawRunningGear(mesh, Bronze);
        DrawBeams(mesh, Gunmetal);
        Tank(mesh, Blue, Profiles.Shouldered)
            .Side(Black, (54, 70), (54, 84), (100, 88), (118, 84), (100, 70))
            .Stripes(White, 7, 9);
        DrawFairing(mesh);
        // Its front section at z 58 meets the back of the tank, which starts at the same z.
        mesh.Painted(() => mesh.Hull(
                Blue, Profiles.Keeled,
                [
                    new((-28, 104), (-33, 109), 3), new((-17, 96), (-20, 109), 9), new((2, 87), (0, 105), 14),
                    new((18, 80), (18, 100), 15), new((28, 76), (27, 85), 14.5f), new((58, 71), (58, 81), 11),
                ]))
            .Side(White, (-26, 103), (-26, 105.5f), (16, 94), (24, 87))
            .Side(Black, (-30, 99), (62, 64), (62, 84), (30, 84))
            .Stripes(Vinyl, 0, 7, -8, 17);
        // Placed at the lower corner of the tail's first section, (-28, 104), so it has to follow
        // that section if it moves.
        mesh.TailLamp(new(5.5f, 104, -28));
        mesh.PlateHanger((-14, 95), (-40, 77));
        mesh.Pipe(Titanium, 2.8f, new(8, 20, 70), new(14, 22, 50), new(17, 27, 40));
        // Starts at z 42 while the pipe above runs on to z 40, so the pipe ends inside it and the
        // joint stays closed.
        mesh.Silencer(Titanium, Carbon, new(17, 26, 42), new(22, 49, 0), 7, sides: 6);
        mesh.AngularMirrors(Blue, new(16, 97, 143), new(32, 108, 140));
    }

    /// <summary>
    /// The middle section comes out at z 146.5 and height 107, which is the midpoint 104.5 plus
    /// 2.5.
    /// </summary>
    internal override void DrawScreen(MeshBuilder mesh) => Bubble(mesh, (160, 93), (133, 116));

    internal override void DrawFrontGuard(MeshBuilder mesh) => mesh.Mudguard(Blue, Front.Wheel, -55, 42);

    static void DrawFairing(MeshBuilder mesh)
    {
        // The HeadLight shape lies wholly inside the black one before it, so their order matters.
        // Front takes x first where Side takes z, so its points start from the centre line.
        mesh.Painted(() => mesh.Hull(
                Trim.BlackBehind(Blue), Profiles.Cheeked,
                [
                    new((124, 73), (134, 100), 22), new((140, 73), (144, 100), 22), new((156, 74), (157, 95), 18),
                    new((169, 77), (170, 87), 10.5f), new((177, 79), (177, 82), 3),
                ]))
            .Front(Black, (0, 81), (3, 81), (5, 89), (0, 89))
            .Side(Black, (140, 76), (143, 86), (172, 81.5f), (174, 76))
            .Side(HeadLight, (148, 84), (169, 81), (168, 79), (154, 80));
        // The panels reach forward to z 146 and so overlap the nose hull, which starts at 124. The
        // two leave no opening between them.
        mesh.Painted(() => mesh.Panels(
                Blue, Trim.Bulge(24, (120, 72), 25, 22),
                (
                    146,
                    78), (
                        132,
                        94), (
                            106,
                            84), (76, 70), (97, 59), (90, 40), (60, 27),
                (50, 17), (113, 16), (114, 42), (125, 64)))
            .Side(Black, (44, 10), (44, 26), (118, 36), (118, 10))
            .Side(White, (82, 70), (132, 87), (139, 81), (98, 66))
            .Side(Cyan, (100, 64.5f), (140, 79.5f), (142, 77), (103, 62.5f))
            .Side(Cavity, (101, 57), (118, 64), (106, 42))
            .Number(White, "600", (96, 24), 6.5f);
    }
}
