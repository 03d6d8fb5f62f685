/*
 * Draws trusses, sign gantries and flags from bars, boxes and sheets. Gantry makes its girder and
 * both legs with Truss, adds a sign to either side and gives colliders to the legs alone. Truss
 * and Flag only draw, so a caller that wants them solid has to add that to the block.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Game.World;

namespace Skarrow.Game.Content.Models.Scenery;

/// <summary>Steelwork that carries signs and lamps.</summary>
public static class Structures
{
    /// <summary>A lattice girder: four chords, with a zigzag on two of its sides.</summary>
    public static void Truss(this MeshBuilder mesh, Paint paint, Vector3 from, Vector3 to, float depth)
    {
        var frame = Rotations.Facing(to - from);
        Vector3 x = frame.Right * depth / 2, y = frame.Up * depth / 2;
        foreach (var corner in (ReadOnlySpan<Vector3>)[x + y, x - y, y - x, -x - y])
            mesh.Bar(paint, from + corner, to + corner, depth * 0.14f);
        // A girder 16 long and 1.3 deep gets (int)7.69 = 7 bays; a short one still gets 2.
        int bays = Math.Max(2, (int)(Vector3.Distance(from, to) / depth / 1.6f));
        for (int bay = 0; bay < bays; bay++)
        {
            Vector3 start = Vector3.Lerp(from, to, bay / (float)bays), end = Vector3.Lerp(from, to, (bay + 1f) / bays);
            // The sign flips from bay to bay, so each diagonal starts at the corner where the last
            // one ended.
            float zig = bay % 2 == 0 ? 1 : -1;
            mesh.Bar(paint, start + x + y * zig, end + x - y * zig, depth * 0.09f);
            mesh.Bar(paint, start + y + x * zig, end + y - x * zig, depth * 0.09f);
        }
    }

    /// <summary>A bridge over a way along z, on two solid legs, with a sign to either side.</summary>
    public static void Gantry(SceneryBlock block, MeshBuilder mesh, Spot spot, float span, float clearance, Brand brand)
    {
        const float Depth = 1.3f;
        using var _ = block.At(spot);
        // Raising the centre by half the sign's height puts its lower edge right at the clearance:
        // a span of 20 gives a sign 2.8 high, centred 1.4 above it.
        float signHeight = 2 + span * 0.04f, top = clearance + signHeight / 2;
        mesh.Truss(Palette.Steel, new Vector3(-span / 2, top, 0), new Vector3(span / 2, top, 0), Depth);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            var foot = Vector3.UnitX * side * span / 2;
            mesh.Truss(Palette.Steel, foot, foot + Vector3.UnitY * (top + Depth / 2), Depth);
            mesh.Block(new Paint(Palette.Orange), foot, new Vector3(Depth + 0.5f, 2, Depth + 0.5f));
            block.Solid(foot + Vector3.UnitY * top / 2, new Vector3(Depth + 0.5f, top, Depth + 0.5f));
            // Side -1 gives yaw 0 and side 1 gives 180, so the signs face opposite ways.
            using (mesh.At(Vector3.UnitY * top, 90 + side * 90))
                mesh.Sign(brand, -Vector3.UnitZ * Depth * 0.7f, span * 0.62f, signHeight, glow: 0.6f);
        }
    }

    /// <summary>A tall sail of a flag. It is soft: riders pass through it.</summary>
    public static void Flag(this MeshBuilder mesh, uint color, Vector3 foot, float height)
    {
        // This scale lets the shape be written in shares of the height: at height 5 the cloth runs
        // from 1.25 to 5.
        using var _ = mesh.At(foot, scale: height);
        mesh.Bar(Palette.Chalk, Vector3.Zero, Vector3.UnitY, 0.014f);
        mesh.Sheet(
            new Paint(color, glow: 0.35f),
            new(0, 0.25f, 0), new(0.15f, 0.32f, 0), new(0.18f, 0.8f, 0), new(0.12f, 0.96f, 0), new(0, 1, 0));
    }
}
