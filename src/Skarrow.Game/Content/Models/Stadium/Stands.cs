/*
 * Builds the bowl one bay at a time, by sweeping lines between the corners of a fixed section from
 * the bay's left edge to its right. Neighbouring bays share an edge, so their surfaces meet, and
 * bars along an edge are drawn by the bay on its right alone. Build puts up the wall, lower tier
 * and boxes for each bay, then either an upper tier with a roof or, at the open ends, a plain
 * deck. Sweeps take stadium coordinates, so within a method they come before block.At moves the
 * origin to the bay.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Engine.Rendering;
using Skarrow.Game.Content.Models.Scenery;
using Skarrow.Game.World;

namespace Skarrow.Game.Content.Models.Stadium;

/// <summary>The bowl: the wall that keeps riders in, two tiers of spectators and the roof.</summary>
static class Stands
{
    // Higher than the fastest bike flies from the steepest ramp, and too thick to pass in one step.
    const float BarrierHeight = 240;
    const float BarrierThickness = 8;

    /// <summary>
    /// Corners are given as distance outwards, then height. Neighbouring parts share them, so
    /// moving one reshapes each part that touches it, the gables included.
    /// </summary>
    static readonly Corner WallTop = new(0, 4.6f);
    static readonly Corner LowerFront = new(2, 4.6f), LowerBack = new(32, 21);
    static readonly Corner RibbonFoot = new(30, 25), UpperFront = new(30, 29), UpperBack = new(56, 50);
    static readonly Corner RoofBack = new(58, 56), RoofFront = new(16, 62), RoofLip = new(15, 65);

    static readonly Paint Shell = new(0x30365c), Canopy = new(0x7884e0, glow: 0.2f);
    static readonly uint[] Seats = [0x24348c, 0x24348c, 0xb85418, 0x24348c, 0x24348c, 0x8c2060];

    public static void Build(SceneryBlock block, Bay bay)
    {
        var mesh = block.Around(Surface.Matte);
        Wall(block, mesh, bay);
        Tier(block, mesh, bay, LowerFront, LowerBack);
        Boxes(block, mesh, bay);
        if (bay.IsAtEnd)
        {
            // A flat deck at the height of the ribbon's top, then a back wall from there down to
            // the ground.
            bay.Sweep(mesh, Shell, UpperFront, UpperFront with { Z = 40 });
            bay.Sweep(mesh, Shell, UpperFront with { Z = 40 }, new Corner(40, 0));
        }
        else
        {
            Tier(block, mesh, bay, UpperFront, UpperBack);
            Roof(block, mesh, bay);
        }
        // Looking only at the next bay finds each change once, at the edge the two share. With two
        // open ends that makes four gables.
        if (bay.IsAtEnd != bay.Next.IsAtEnd)
            Gable(mesh, bay.Right);
    }

    static void Wall(SceneryBlock block, MeshBuilder mesh, Bay bay)
    {
        // Starts just below the floor, so that no slit shows at the foot.
        bay.Sweep(mesh, Palette.Iron, new Corner(0, -0.1f), new Corner(0, 0.6f));
        bay.Sweep(mesh, new Paint(Palette.Cyan, glow: 1.5f), WallTop with { Y = 4.3f }, WallTop);
        bay.Sweep(mesh, Shell, WallTop, LowerFront);
        using var _ = block.At(bay.Middle(0));
        // Centred at 2.45 and 3.7 high, it fills the wall from 0.6 to 4.3, exactly between the
        // iron strip and the light.
        mesh.Sign(Brand.Sponsor(bay.Index), Vector3.UnitY * 2.45f, bay.Width(0), 3.7f, glow: 0.55f);
        // The inner face is flush with the wall and the box reaches 5 below the floor. The extra
        // width makes neighbouring boxes overlap, which closes the wedges that would open between
        // them in the corners.
        block.Solid(
            new Vector3(0, BarrierHeight / 2 - 5, BarrierThickness / 2),
            new Vector3(bay.Width(0) + BarrierThickness, BarrierHeight, BarrierThickness));
    }

    static void Tier(SceneryBlock block, MeshBuilder mesh, Bay bay, Corner front, Corner back)
    {
        // Halving the index gives two bays in a row the same colour.
        bay.Sweep(block.Around(Surface.Crowd), new Paint(Seats[bay.Index / 2 % Seats.Length]), front, back);
        mesh.Bar(new Paint(0x686890), Bay.Point(bay.Left, front), Bay.Point(bay.Left, back), 1);
        if (bay.Index % 2 == 1)
            return;
        // Two fifths of the way up the slope; for the lower tier that is 14 outwards and 11.16 up.
        var stairway = new Corner(float.Lerp(front.Z, back.Z, 0.4f), float.Lerp(front.Y, back.Y, 0.4f));
        using var _ = block.At(bay.Middle(stairway.Z).Moved(up: stairway.Y));
        mesh.Block(Shell, Vector3.UnitZ * 2.5f, new Vector3(5, 3.2f, 5));
        mesh.Panel(new Paint(0xffc070, glow: 1.2f), new Vector3(0, 1.4f, -0.2f), 3.6f, 2.4f);
    }

    // The glazed boxes between the tiers, under a ribbon of light.
    static void Boxes(SceneryBlock block, MeshBuilder mesh, Bay bay)
    {
        const int Windows = 4;
        bay.Sweep(mesh, Palette.Iron, LowerBack, LowerBack with { Y = RibbonFoot.Y });
        bay.Sweep(mesh, Shell, LowerBack with { Y = RibbonFoot.Y }, RibbonFoot);
        float pitch = bay.Width(LowerBack.Z) / Windows;
        // Slightly in front of the back wall, so that the windows don't share its plane.
        using (block.At(bay.Middle(LowerBack.Z - 0.4f)))
        {
            for (int window = 0; window < Windows; window++)
            {
                // The brightness follows from the indices, so each build looks the same. The four
                // windows of a bay get four different remainders: in bay 1 they are 3, 0, 1 and 2,
                // for glows of 1.3, 0.4, 0.7 and 1.
                var light = new Paint(0xffc884, glow: 0.4f + (bay.Index * 3 + window * 5) % 4 * 0.3f);
                mesh.Panel(light, new Vector3((window - 1.5f) * pitch, LowerBack.Y + 2, 0), pitch * 0.85f, 2.4f);
            }
        }
        // Even bays name a sponsor and odd ones show arrows. Dividing by 6 keeps the same sponsor
        // for three signs running.
        var ribbon = bay.Index % 2 == 0
            ? Brand.Sponsor(bay.Index / 6) with { Ground = Palette.Navy, Ink = Palette.White }
            : new Brand(">>>>>>", Palette.Navy, Palette.Festive[bay.Index / 6 % 3]);
        float height = UpperFront.Y - RibbonFoot.Y;
        using (block.At(bay.Middle(RibbonFoot.Z)))
            mesh.Sign(ribbon, Vector3.UnitY * (RibbonFoot.Y + height / 2), bay.Width(RibbonFoot.Z), height, glow: 1.1f);
    }

    static void Roof(SceneryBlock block, MeshBuilder mesh, Bay bay)
    {
        // The order of the corners decides which side shows. Going up shows the face towards the
        // riders, going inwards the underside, going outwards the top, and going down the outer
        // face. Swapping two corners would turn that surface away.
        bay.Sweep(mesh, new Paint(Palette.Violet, glow: 0.7f), UpperBack, RoofBack);
        bay.Sweep(mesh, Canopy.Shaded(bay.Index % 2 == 0 ? 1 : 0.88f), RoofBack, RoofFront);
        bay.Sweep(mesh, new Paint(Palette.Orange, glow: 1.3f), RoofFront, RoofLip);
        bay.Sweep(mesh, Palette.Chalk.Shaded(bay.Index % 2 == 0 ? 0.8f : 0.7f), RoofLip, RoofBack with { Y = 58 });
        bay.Sweep(mesh, Shell, RoofBack with { Y = 58 }, RoofBack with { Y = 0 });

        var mastTop = Bay.Point(bay.Left, new Corner(62, 86));
        mesh.Bar(Palette.Iron, Bay.Point(bay.Left, RoofBack), Bay.Point(bay.Left, RoofFront), 1.4f);
        mesh.Bar(Palette.Iron, Bay.Point(bay.Left, UpperBack), Bay.Point(bay.Left, new Corner(36, 59)), 0.9f);
        if (bay.Index % 2 == 0)
        {
            mesh.Bar(Palette.Chalk, Bay.Point(bay.Left, new Corner(59, 0)), mastTop, 1.3f);
            mesh.Bar(Palette.Steel, mastTop, Bay.Point(bay.Left, RoofLip), 0.45f);
        }

        using var _ = block.At(bay.Middle(RoofFront.Z).Moved(up: RoofFront.Y - 1.2f));
        for (int lamp = -1; lamp <= 1; lamp++)
            mesh.Panel(Palette.Lamplight, Vector3.UnitX * lamp * 2.6f, 1.9f, 1.6f);
        block.Glow(-Vector3.UnitZ * 6, 11, Color.Hex(0xffe8c8).WithAlpha(0.6f));
        if (bay.Index % 3 == 0)
            Banner(mesh, bay.Index / 3);
    }

    static void Banner(MeshBuilder mesh, int index)
    {
        var brand = Brand.Sponsor(index);
        // The quarter turn makes the 22 long sign hang upright, from 1 below the lamps' height
        // down to 23 below it.
        using (mesh.At(new Vector3(0, -12, 3), Rotations.Euler(0, 0, 90)))
            mesh.Sign(brand, Vector3.Zero, 22, 6, glow: 0.45f);
    }

    // Closes the upper tier where it gives way to an open end.
    static void Gable(MeshBuilder mesh, Spot edge)
    {
        Corner[] outline = [RibbonFoot, UpperFront, UpperBack, RoofBack, RoofBack with { Y = 0 }, new(40, 0)];
        mesh.Sheet(Shell, Array.ConvertAll(outline, corner => Bay.Point(edge, corner)));
    }
}
