/*
 * Holds the layout and bodywork of a long, fully faired bike. Crouch supplies the riding position,
 * and SportDesign supplies shared steps such as DrawRunningGear, DrawBeams, Tank and Bubble.
 * DrawBody runs these first, then adds its own fairing, tail, exhausts and mirrors. DrawFairing
 * builds the nose and the side panels as separate surfaces that overlap, each with its own decals.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Game.Content.Models.Bikes.Parts;
using static Skarrow.Game.Content.Models.Bikes.Parts.Finishes;

namespace Skarrow.Game.Content.Models.Bikes;

/// <summary>
/// Built for top speed: long, low and smooth, with a drooping nose, a humped tail and two big silencers.
/// </summary>
public sealed class HyperTourerDesign() : SportDesign(Measures, EngineKind.Four, DashboardKind.Needles)
{
    static readonly Paint Copper = new(0xd9822e, 0.45f, 0.9f);
    static readonly Paint Pearl = new(0xe9e6df, 0.15f, 0.9f);

    /// <summary>
    /// Starts from the layout that Crouch returns and replaces just the torso lean, so other
    /// changes to Crouch reach this bike too. It must stay below Copper, which the wheels read
    /// while static fields are being set in written order.
    /// </summary>
    static readonly BikeLayout Measures = Crouch(
        new(152, 6.4f, Black, Wheel.Spoking.Three) { RimStripe = Copper },
        new(-4, 10.4f, Black, Wheel.Spoking.Three) { RimStripe = Copper }, Gold, Alloy, Red) with
    {
        TorsoLean = 42,
    };

    internal override void DrawBody(MeshBuilder mesh)
    {
        DrawRunningGear(mesh, Gunmetal);
        DrawBeams(mesh, Alloy);
        Tank(mesh, Pearl, Profiles.Round, 103, 21).Stripes(Copper, 0, 7);
        DrawFairing(mesh);
        // The hump peaks at 106 near z 8, then falls to 84 by z 28. That steep front face forms
        // the backrest behind the rider, so shifting the middle sections changes the room on the
        // seat.
        mesh.Painted(() => mesh.Hull(
                Pearl, Profiles.Round,
                [
                    new((-43, 84), (-44, 89), 5), new((-35, 80), (-36, 95), 13), new((-14, 76), (-14, 104), 18.5f),
                    new((8, 72), (8, 106), 19.5f), new((19, 70), (19, 99), 19), new((28, 68), (28, 84), 18),
                    new((60, 66), (60, 81), 13),
                ]))
            .Stripes(Copper, 0, 7)
            .Side(Copper, (-30, 84), (20, 83), (44, 72), (0, 76))
            .Side(TailLight, (-46, 84), (-46, 90), (-30, 91), (-37, 85));
        mesh.PlateHanger((-30, 81), (-47, 66));
        mesh.BothSides(() => mesh.Silencer(Chrome, Gunmetal, new(15, 22, 52), new(23, 45, -24), 7.6f, taper: 0.72f));
        // Drawn as part of the body, at the height of the fairing, so the mirrors stay with it
        // when the bars turn.
        mesh.AngularMirrors(Pearl, new(18, 96, 144), new(34, 108, 141));
    }

    internal override void DrawScreen(MeshBuilder mesh) => Bubble(mesh, (163, 93), (131, 117), 17);

    internal override void DrawFrontGuard(MeshBuilder mesh) => mesh.Mudguard(Pearl, Front.Wheel, -70, 68, skirt: 15);

    static void DrawFairing(MeshBuilder mesh)
    {
        // The upper edge falls from 100 to 75 between z 145 and 183, which gives the drooping
        // nose. Black goes on before the lamp, whose outline lies inside it and leaves a dark
        // frame.
        mesh.Painted(() => mesh.Hull(
                Trim.BlackBehind(Pearl), Profiles.Round,
                [
                    new((122, 68), (134, 100), 25), new((142, 71), (145, 100), 24.5f), new((160, 72), (160, 95), 20),
                    new((175, 71), (174, 85), 12), new((184, 71), (183, 75), 4),
                ]))
            .Front(Black, (0, 72), (5, 73), (8, 86), (5, 91), (0, 92))
            .Front(HeadLight, (0, 74), (3.6f, 75), (6.2f, 85.5f), (4, 89.5f), (0, 90))
            .Front(Cavity, (10, 77), (16, 79), (17, 85), (11, 83))
            .Side(Copper, (118, 84), (150, 88), (160, 80), (118, 74));
        // The panels reach forward to z 146 while the nose begins at z 122, and this overlap hides
        // the seam. Outlines of decals may run past the surface: the black band goes down to 10
        // although the panel ends at 15. The chrome strip comes after the dark vent because it
        // trims the vent's upper edge.
        mesh.Painted(() => mesh.Panels(
                Pearl, Trim.Bulge(27, (116, 66), 27, 18),
                (
                    146,
                    76), (
                        134,
                        92), (
                            112,
                            85), (86, 76), (70, 62), (64, 42), (48, 24),
                (52, 15), (112, 15), (116, 42), (127, 63)))
            .Side(Copper, (62, 48), (84, 68), (146, 87), (148, 77), (90, 56))
            .Side(Black, (44, 10), (44, 25), (120, 28), (120, 10))
            .Side(Cavity, (88, 50), (112, 60), (104, 40), (94, 38))
            .Side(Chrome, (86, 50), (114, 62), (113, 60), (88, 49))
            .Number(Gunmetal, "1340", (80, 32), 5);
    }
}
