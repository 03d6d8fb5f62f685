/*
 * Holds the measurements of one bike and the code that draws it as shapes added to a MeshBuilder.
 * The constructor hands Measures to BikeDesign, and the draw methods read grip, peg and wheel
 * positions back from the layout, so bodywork and layout have to agree. DrawBody lays down tank,
 * seat and tail, then ends with DrawFrameAndEngine. Pairs of numbers are (z, y), distance along
 * the bike before height, while points with three coordinates are (x, y, z).
 */
using Skarrow.Engine.Geometry;
using Skarrow.Game.Content.Models.Bikes.Parts;
using static Skarrow.Game.Content.Models.Bikes.Parts.Finishes;

namespace Skarrow.Game.Content.Models.Bikes;

/// <summary>
/// A stripped classic twin: a long tank, a level line, a humped seat, wire wheels and swept-back pipes.
/// </summary>
public sealed class CafeRacerDesign() : BikeDesign(Measures, EngineKind.Twin, DashboardKind.Needles)
{
    static readonly Paint Green = Lacquer(0x0e7a44);
    static readonly Paint Tan = new(0x9a5a2c, 0, 0.5f);

    /// <summary>
    /// Seat has to follow the cushion drawn in DrawBody: its height of 84 is the top of the cushion
    /// section at z 38. Moving one without the other parts the seating point from the visible seat.
    /// </summary>
    static readonly BikeLayout Measures = new()
    {
        Front = new(new(150, 5.4f, Chrome, Wheel.Spoking.Wire) { DiscRadius = 15, TyreHeight = 8.5f }, 26, 72, Alloy)
        {
            IsInverted = false,
        },
        Rear = new(new(0, 7.4f, Chrome, Wheel.Spoking.Wire), Black, Gold)
        {
            Pivot = (52, 38),
            ArmDepth = 6,
            HasTwinSprings = true,
            SpringTop = (18, 75),
            SpringFoot = (4, 36),
        },
        Seat = (36, 84),
        Grip = new(29, 97, 110),
        Peg = new(22, 38, 42),
        TorsoLean = 44,
        Dashboard = (127, 103),
        DashboardSteers = true,
    };

    internal override void DrawBody(MeshBuilder mesh)
    {
        // Decals chained to Painted mark the hull drawn inside it, later ones over earlier ones.
        // White fills 0 to 4 and gold 4 to 5, so gold edges the white band. The black roundel must
        // follow the gold one: with radii of 3.4 and 4.6 it leaves a gold ring 1.2 wide.
        mesh.Painted(() => mesh.Hull(
                Green, Profiles.Round,
                [
                    new((52, 77), (53, 86), 7), new((59, 76), (59, 95), 12.5f), new((78, 76), (78, 99), 15),
                    new((100, 76), (100, 100), 17), new((112, 78), (111, 96), 13), new((116, 82), (115, 90), 6),
                ]))
            .Stripes(Gold, 4, 5)
            .Stripes(White, 0, 4)
            .Side(Vinyl, (62, 81), (60, 88), (78, 91), (84, 86), (80, 80))
            .Roundel(Gold, (99, 88), 4.6f)
            .Roundel(Black, (99, 88), 3.4f);
        mesh.FillerCap((98, 100.6f));
        // The brush cuts the cushion into ribs along its length by the parity of (int)(along * 9).
        // At 0.05 that is 0 and gives plain Tan; at 0.15 it is 1 and gives the darker shade.
        mesh.Hull(
            new Brush((along, _) => (int)(along * 9) % 2 == 0 ? Tan : Tan.Shaded(0.8f)), Profiles.Cushion,
            [
                new((12, 77), (12, 91), 12), new((20, 77), (20, 85), 13.5f),
                new((38, 77), (38, 84), 13.5f), new((56, 77), (56, 85), 9),
            ]);
        mesh.Painted(() => mesh.Hull(
                Green, Profiles.Cheeked,
                [
                    new((-22, 77), (-22, 81), 4), new((-16, 76), (-16, 88), 10),
                    new((-2, 76), (-2, 94), 13.5f), new((13, 76), (13, 95), 14),
                ]))
            .Stripes(Gold, 4, 5)
            .Stripes(White, 0, 4);
        mesh.Ball(TailLight, new(0, 77, -23), new(4, 3, 3), 8);
        mesh.PlateHanger((-16, 75), (-36, 64));
        DrawFrameAndEngine(mesh);
    }

    internal override void DrawHandles(MeshBuilder mesh)
    {
        mesh.ClipOns(Front.Top, Measures.Grip);
        mesh.RoundLamp(Black, new(0, 88, 143), 9.6f);
        mesh.Indicators(new(16, 84, 130));
        mesh.RoundMirrors(Chrome, new(36, 97, 108), new(39, 105, 114));
    }

    internal override void DrawFrontGuard(MeshBuilder mesh) => mesh.Mudguard(Chrome, Front.Wheel, -62, 32, 4, 2.5f);

    /// <summary>
    /// Empty because this bike has no rear mudguard; the tail hump and plate hanger come from
    /// DrawBody.
    /// </summary>
    internal override void DrawRearGuard(MeshBuilder mesh) { }

    static void DrawFrameAndEngine(MeshBuilder mesh)
    {
        mesh.Tubing(
            Black, 1.6f, new(2, 86, 122), new(7, 50, 112), new(9, 22, 104),
            new(11, 20, 60), new(12, 40, 49), new(12, 75, 22));
        mesh.Tubing(Black, 1.6f, new(2, 82, 120), new(11, 75, 60), new(12, 75, -14), new(0, 75, -21));
        mesh.Tubing(Black, 1.6f, new(12, 40, 50), new(11, 75, 58));
        mesh.Painted(
            () => mesh.Castings(Green, 13, (57, 73), (28, 73), (48, 50), (53, 50))).Number(White, "9", (47, 65), 9);
        mesh.Crankcase(Gunmetal, Chrome, (80, 36));
        mesh.FinnedCylinder(Alloy, (88, 47), 8, 14, length: 23);
        mesh.BothSides(() =>
        {
            mesh.Tube(Chrome, [new(7, 63, 82, 2.6f), new(7, 63, 70, 2.6f), new(7, 63, 65, 4.6f)]);
            mesh.Pipe(
                Chrome, 2.3f, new(8, 64, 98), new(12, 60, 110), new(15, 36, 110),
                new(18, 22, 94), new(19, 22, 60), new(19, 25, 42));
            // Starts at z 44 although the pipe runs on to z 42, so the two overlap by 2 and show
            // no gap.
            mesh.Silencer(Chrome, Chrome, new(19, 25, 44), new(22, 39, -18), 5.8f, taper: 0.55f);
        });
        mesh.FootPegs(Measures.Peg, (50, 42));
    }
}
