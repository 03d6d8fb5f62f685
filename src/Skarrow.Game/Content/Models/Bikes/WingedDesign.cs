/*
 * Models a winged sport bike with a trellis frame in place of the base's beams. Measures sets the
 * stance through Crouch, and DrawBody adds frame, tank, tail and exhaust to the shared running
 * gear, calling DrawCowl for the nose, side panels and wings. The front guard is not overridden
 * here, so it comes from BikeDesign.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Game.Content.Models.Bikes.Parts;
using static Skarrow.Game.Content.Models.Bikes.Parts.Finishes;

namespace Skarrow.Game.Content.Models.Bikes;

/// <summary>
/// The fastest of all: a supercharged four in a green trellis, with a chiselled cowl and carbon wings.
/// </summary>
public sealed class WingedDesign() : SportDesign(Measures, EngineKind.Four, DashboardKind.Digital)
{
    static readonly Paint Green = Lacquer(0x40e020);
    static readonly Paint Smoke = new(0x6a707c, 0.75f, 0.93f);

    /// <summary>
    /// Must stay below Green, which the rim stripes and the last argument read during static
    /// initialisation.
    /// </summary>
    static readonly BikeLayout Measures = Crouch(
        new(150, 6.4f, Black, Wheel.Spoking.Turbine) { RimStripe = Green },
        new(0, 10.4f, Black, Wheel.Spoking.Turbine) { RimStripe = Green }, Black, Gunmetal, Green);

    internal override void DrawBody(MeshBuilder mesh)
    {
        DrawRunningGear(mesh, Gunmetal);
        mesh.Trellis(
            Green, [new(15, 82, 114), new(18, 76, 92), new(17, 71, 70), new(14, 64, 52)],
            [new(17, 62, 112), new(19, 56, 94), new(18, 53, 72), new(14, 38, 53)]);
        // A second, narrower trellis carries the frame back from z 60 to 8, under the tail.
        mesh.Trellis(
            Green,
            [new(13, 70, 60), new(12, 77, 38), new(9, 88, 10)],
            [new(13, 54, 52), new(12, 68, 32), new(9, 86, 8)]);
        mesh.Disc(Red, new(0, 62, 74), 7, 31, 12);
        // The larger top and width give a hull 105.5 high and 20.5 to each side, with the filler
        // cap at 106.2.
        Tank(mesh, Smoke, Profiles.Shouldered, 106, 20.5f)
            .Side(Black, (54, 70), (54, 86), (116, 90), (116, 70))
            .Side(Green, (70, 88), (70, 89), (116, 92), (116, 91));
        DrawCowl(mesh);
        mesh.Painted(() => mesh.Hull(
                Smoke, Profiles.Keeled,
                [
                    new((-24, 105), (-34, 112), 8), new((-14, 97), (-17, 110), 12), new((4, 88), (3, 106), 15.5f),
                    new((18, 81), (19, 101), 16), new((28, 78), (27, 85), 14), new((50, 76), (50, 81), 11),
                ], 1))
            .Side(Black, (-34, 106), (56, 72), (20, 70), (-34, 96))
            .Side(Green, (-34, 107.5f), (-34, 108.6f), (26, 86), (26, 84.8f))
            .Stripes(Carbon, 0, 5);
        mesh.AngularMirrors(Carbon, new(17, 96, 138), new(30, 113, 137));
        mesh.TailLamp(new(8.5f, 107.5f, -29));
        // Three pipes start side by side and draw together on the right. At the fourth point x / 2
        // + 6 gives 2.5, 6 and 9.5, and all of them end at (16, 25, 46), where the silencer
        // starts. Move that point in both calls.
        foreach (float x in (float[])[-7, 0, 7])
            mesh.Pipe(
                Bronze, 2.1f, new(x, 46, 106), new(x, 30, 111), new(x, 18, 100),
                new(x / 2 + 6, 18, 66), new(16, 25, 46));
        mesh.Silencer(Titanium, Lacquer(0x3848c8), new(16, 25, 46), new(23, 48, -2), 7.4f, taper: 0.5f);
    }

    internal override void DrawScreen(MeshBuilder mesh) => Bubble(mesh, (160, 94), (132, 119), 14);

    static void DrawCowl(MeshBuilder mesh)
    {
        mesh.Painted(() => mesh.Hull(
                Trim.BlackBehind(Carbon), Profiles.Keeled,
                [
                    new((122, 72), (134, 100), 24), new((146, 73), (148, 99), 23), new((163, 74), (168, 91), 15),
                    new((172, 75), (181, 84), 5),
                ], 1))
            .Stripes(Smoke, 0, 8)
            .Side(Green, (124, 89.5f), (124, 91), (182, 82), (182, 81))
            .Side(HeadLight, (152, 83), (173, 80.5f), (170, 78), (160, 79));
        mesh.Painted(() => mesh.Panels(
                Smoke, Trim.Bulge(26, (126, 76), 17, 13),
                (148, 76), (132, 91), (98, 84), (110, 70), (102, 52), (114, 38), (118, 56), (128, 68)))
            .Side(Carbon, (100, 70), (150, 77), (120, 34), (98, 50))
            .Side(Green, (106, 70), (106, 71.2f), (150, 78.2f), (150, 77))
            .Number(White, "2", (122, 81), 8);
        // Wings are given for the right side and mirrored, so root and tip need a positive x.
        mesh.BothSides(() =>
        {
            Wing(new(15, 97, 148), new(38, 108, 136), 16);
            Wing(new(23, 72, 128), new(38, 68, 118), 17);
            Wing(new(21, 60, 118), new(33, 56, 110), 13);
        });

        // Skins three sections: the root, a tip with 0.6 of the chord, and an end 3.5 lower that
        // turns the wing down. Green takes over past halfway along.
        void Wing(Vector3 root, Vector3 tip, float chord) => mesh.Skin(
            new Brush((along, _) => along > 0.5f ? Green : Carbon),
            [
                Section(root, chord), Section(tip, chord * 0.6f),
                Section(tip + new Vector3(1.5f, -3.5f, -1), chord * 0.6f),
            ], crease: 30);

        // A flat diamond, tilted nose down. For a chord of 16 the front edge is 8 ahead and 2.4
        // below the centre, and the rear edge 8 behind and 2.4 above. The thickness is 1 up and 1
        // down whatever the chord, so small wings look relatively thicker.
        static Vector3[] Section(Vector3 at, float chord) =>
            [
                at + new Vector3(0, -0.15f, 0.5f) * chord, at + Vector3.UnitY,
                at + new Vector3(0, 0.15f, -0.5f) * chord, at - Vector3.UnitY,
            ];
    }
}
