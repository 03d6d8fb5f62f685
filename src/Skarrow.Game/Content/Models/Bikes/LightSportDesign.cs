/*
 * Holds the layout and bodywork of a slim, half-faired bike. It takes its riding position from
 * Crouch and its running gear, tank and screen from SportDesign, then draws its own trellis frame,
 * tail and fairing over them. DrawFairing makes three separate surfaces, the nose, the side panels
 * and the belly pan, and leaves the frame open to view between them. Pairs are (z, y).
 */
using Skarrow.Engine.Geometry;
using Skarrow.Game.Content.Models.Bikes.Parts;
using static Skarrow.Game.Content.Models.Bikes.Parts.Finishes;

namespace Skarrow.Game.Content.Models.Bikes;

/// <summary>
/// A slim single-cylinder racer: a blunt face, a half fairing over an open trellis, and race numbers.
/// </summary>
public sealed class LightSportDesign() : SportDesign(Measures, EngineKind.Single, DashboardKind.Digital)
{
    static readonly Paint Orange = Lacquer(0xff6a10);
    static readonly Paint Navy = Lacquer(0x18245c);

    /// <summary>
    /// Takes the shared crouched layout unchanged, apart from the wheels and colours passed in. It
    /// must stay below Orange, which both wheels read while static fields are being set in written
    /// order.
    /// </summary>
    static readonly BikeLayout Measures = Crouch(
        new(150, 5.8f, Orange, Wheel.Spoking.Split), new(0, 8.2f, Orange, Wheel.Spoking.Split), Black, Alloy, White);

    internal override void DrawBody(MeshBuilder mesh)
    {
        DrawRunningGear(mesh, Gunmetal);
        mesh.Trellis(
            Orange, [new(12, 84, 112), new(16, 77, 92), new(16, 71, 72), new(14, 62, 54)],
            [new(14, 68, 114), new(17, 60, 96), new(17, 55, 76), new(14, 40, 54)]);
        mesh.Trellis(
            White,
            [new(12, 70, 62), new(11, 77, 38), new(9, 88, 8)],
            [new(12, 54, 54), new(11, 68, 32), new(9, 87, 6)]);
        Tank(mesh, Navy, Profiles.Shouldered, 106, 18).Side(Orange, (70, 92), (74, 97), (114, 93), (116, 89));
        DrawFairing(mesh);
        // Navy covers the tail ahead of a slanted edge from (6, 108) to (-6, 70). The white stripe
        // runs parallel to it, 2 further back and 4 wide, so a thin line of orange shows between
        // them. Both outlines reach past the hull, which makes the colours cross its full height.
        mesh.Painted(() => mesh.Hull(
                Orange, Profiles.Keeled,
                [
                    new((-27, 99), (-30, 105), 6), new((-14, 94), (-16, 106), 10), new((4, 87), (3, 103), 12.5f),
                    new((18, 81), (18, 98), 13.5f), new((28, 78), (27, 85), 13.5f), new((58, 75), (58, 81), 10),
                ]))
            .Side(Navy, (6, 108), (62, 108), (62, 70), (-6, 70))
            .Side(White, (0, 108), (4, 108), (-8, 70), (-12, 70));
        mesh.TailLamp(new(6, 101, -28));
        mesh.PlateHanger((-14, 93), (-40, 75));
        mesh.Silencer(Alloy, Plastic, new(14, 22, 56), new(20, 38, 12), 6.2f);
        // Fixed to the fairing with the rest of the body, so the mirrors do not turn with the
        // bars.
        mesh.AngularMirrors(Plastic, new(14, 97, 143), new(31, 106, 141));
    }

    internal override void DrawScreen(MeshBuilder mesh) => Bubble(mesh, (160, 94), (135, 118), 13);

    internal override void DrawFrontGuard(MeshBuilder mesh) => mesh.Mudguard(Navy, Front.Wheel, -55, 42);

    static void DrawFairing(MeshBuilder mesh)
    {
        mesh.Painted(() => mesh.Hull(
                Trim.BlackBehind(Orange), Profiles.Round,
                [
                    new((126, 75), (134, 100), 19), new((142, 74), (145, 101), 18.5f), new((158, 74), (157, 96), 15),
                    new((168, 75), (164, 89), 10), new((171, 77), (168, 83), 4),
                ]))
            .Side(Navy, (120, 104), (146, 104), (158, 70), (120, 70))
            .Front(Black, (0, 76), (6, 77), (10, 89), (0, 92))
            .Front(HeadLight, (0, 79), (4, 79.5f), (7, 87.5f), (0, 89));
        // The panels reach z 150 and the nose starts at z 126, so they overlap and hide the seam.
        // The navy flash, the white disc and the number have to be painted in this order. Disc and
        // number share the centre (113, 69), so they must be moved together.
        mesh.Painted(() => mesh.Panels(
                Orange, Trim.Bulge(22, (120, 74), 22, 17),
                (
                        150,
                        77), (134, 92), (110, 85), (90, 72), (101, 56), (104, 36), (113, 38),
                (117, 54), (128, 68)))
            .Side(Navy, (84, 72), (134, 98), (152, 84), (140, 84), (92, 66))
            .Roundel(White, (113, 69), 9.5f)
            .Number(Navy, "39", (113, 69), 9);
        mesh.Painted(() => mesh.Hull(
                Navy, Profiles.Tub,
                [
                    new((54, 17), (52, 22), 11), new((88, 15), (88, 29), 17), new((111, 16), (115, 38), 14),
                ], 2))
            .Side(Orange, (66, 18), (116, 30), (116, 25), (80, 18));
    }
}
