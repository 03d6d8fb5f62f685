/*
 * Models a racer with a rounded nose by filling in the drawing steps of SportDesign. Measures
 * fixes the stance and goes up through the base constructor, while the Draw methods add shapes to
 * the mesh they are given. DrawBody takes the running gear and tank from the base, then fits its
 * own frame, tail and fairing round them. Pairs of numbers are (z, y), with z growing towards the
 * front wheel at 150.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Game.Content.Models.Bikes.Parts;
using static Skarrow.Game.Content.Models.Bikes.Parts.Finishes;

namespace Skarrow.Game.Content.Models.Bikes;

/// <summary>
/// A modern superbike dressed as an old grand prix machine: a bullet nose, a round lamp and three pipes.
/// </summary>
public sealed class RetroRacerDesign() : SportDesign(Measures, EngineKind.Four, DashboardKind.Needles)
{
    static readonly Paint Silver = new(0xc8ccd4, 0.4f, 0.88f);
    static readonly Paint Yellow = Lacquer(0xffd028);

    /// <summary>
    /// Must stay below Yellow: static initialisers run in textual order, and this one reads it.
    /// </summary>
    static readonly BikeLayout Measures = Crouch(
        new(150, 6.2f, Gold, Wheel.Spoking.Turbine), new(0, 9.8f, Gold, Wheel.Spoking.Turbine), Gold, Gunmetal, Yellow);

    internal override void DrawBody(MeshBuilder mesh)
    {
        DrawRunningGear(mesh, Alloy);
        mesh.Trellis(
            Gold,
            [
                new(15, 78, 104), new(16, 73, 84), new(15, 69, 62),
            ], [new(16, 62, 100), new(17, 58, 80), new(15, 54, 60)]);
        mesh.Castings(Alloy, 17, (62, 72), (51, 64), (49, 42), (54, 28), (63, 30));
        mesh.Tubing(Gunmetal, 1.5f, new(12, 58, 53), new(10, 84, 16));
        Tank(mesh, Red, Profiles.Round, 104).Stripes(Silver, 0, 3);
        DrawFairing(mesh);
        // The last section is at z 58, where the hull from Tank begins, so the two meet there.
        mesh.Painted(() => mesh.Hull(
                Red, Profiles.Round,
                [
                    new((-24, 91), (-24, 98), 4), new((-17, 87), (-17, 102), 10), new((0, 83), (0, 105), 14.5f),
                    new((17, 79), (17, 103), 15.5f), new((27, 77), (26, 86), 15), new((58, 73), (58, 81), 11),
                ]))
            .Side(Silver, (-30, 92), (62, 78), (62, 66), (-30, 80))
            .Stripes(Silver, 0, 3);
        mesh.Ball(TailLight, new(0, 94.5f, -24), new(4.4f, 4, 2));
        mesh.PlateHanger((-12, 87), (-38, 73));
        // The pipes start 2 apart and end 8 apart, so they fan out: the rear ends are at heights
        // 33, 41 and 49.
        for (int pipe = 0; pipe < 3; pipe++)
            mesh.Silencer(
                Chrome, Black, new(15, 22 + pipe * 2, 52), new(22, 33 + pipe * 8, 8 - pipe * 5), 3.9f, sides: 8);
        mesh.RoundMirrors(Black, new(16, 97, 140), new(30, 109, 138));
    }

    /// <summary>
    /// Bubble puts its middle section halfway, at z 145, and 2.5 above the midpoint height: 106.5 +
    /// 2.5 = 109.
    /// </summary>
    internal override void DrawScreen(MeshBuilder mesh) => Bubble(mesh, (160, 97), (130, 116), 16);

    internal override void DrawFrontGuard(MeshBuilder mesh) => mesh.Mudguard(Red, Front.Wheel, -55, 42);

    static void DrawFairing(MeshBuilder mesh)
    {
        mesh.Painted(() => mesh.Hull(
                Trim.BlackBehind(Red), Profiles.Round,
                [
                    new((122, 70), (134, 100), 22), new((142, 71), (145, 101), 21), new((158, 73), (158, 99), 16),
                    new((168, 76), (168, 95), 9.5f),
                ]))
            .Side(Silver, (116, 78), (172, 78), (172, 66), (116, 66));
        // Centred on the hull's last section, (76 + 95) / 2 = 85.5, and 3 ahead of it. Move both
        // together.
        mesh.RoundLamp(Chrome, new(0, 85.5f, 171), 8.6f);
        // Red starts at y 78, where the gold line ends, and the silver on the nose stops at the
        // same height. Change all three together.
        mesh.Painted(() => mesh.Panels(
                Silver, Trim.Bulge(24, (120, 70), 25, 21),
                (
                    142,
                    76), (
                        132,
                        92), (
                            112,
                            87), (98, 79), (92, 64), (92, 48), (80, 33),
                (54, 26), (52, 17), (
                                108, 16), (114, 26), (115, 44), (124, 63)))
            .Side(Red, (90, 78), (146, 78), (146, 96), (90, 96))
            .Side(Gold, (90, 76.6f), (146, 76.6f), (146, 78), (90, 78))
            .Roundel(Yellow, (107, 62), 10)
            .Number(Black, "7", (106, 62), 11)
            .Side(Red, (50, 22), (116, 24), (116, 12), (50, 12));
    }
}
