/*
 * Builds the hall and the stand as two meshes under one node, from quads that blend two paints.
 * Band sweeps a strip round the origin for the stand, the floor and the glow under the deck;
 * DrawHalfBay makes half a wall bay, which is mirrored and turned to each of 36 places. Since the
 * hall is unlit, Lit mixes lamp colours into floor and wall in place of real light. Neighbouring
 * strips share edges and often colours, so change both sides of a joint together.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Engine.Rendering;

namespace Skarrow.Game.Content.Models;

/// <summary>A dark round hall with a lit stand in its middle, at the origin.</summary>
static class ShowroomModel
{
    public const float StandHeight = 0.1f;
    public const float ViewingDistance = 4.9f;

    const float StandRadius = 1.4f;
    const float HallRadius = 8, HallHeight = 7;
    const float LampFoot = 0.25f, LampHalfWidth = 0.022f;
    /// <summary>
    /// Bays is a multiple of 3, so the orange lamps, one bay in three, stay evenly spaced round the
    /// ring.
    /// </summary>
    const int Bays = 36, RingSides = 72;

    static readonly Paint Orange = new(0xff9424), Ice = new(0xbcd8ff);
    static readonly Paint Floor = new(0x181c2a), PoolOfLight = new(0x363c52);
    static readonly Paint Wall = new(0x1c2338), Dark = new(0x090b13);

    public static Node Build() => new Node("Showroom").Holding(
        // The hall's light is painted on, which leaves the frame's time to the motorcycle.
        new Node("Hall").With(new MeshRenderer(MeshBuilder.Build(DrawHall), Surface.Unlit) { CastsShadow = false }),
        new Node("Stand").With(new MeshRenderer(MeshBuilder.Build(DrawStand), Surface.Matte) { CastsShadow = false }));

    static void DrawStand(MeshBuilder mesh)
    {
        Paint deck = new(0x4a5060), inlay = new(0x262932), rim = new(0x8890a2);
        Band(mesh, inlay, inlay, (StandRadius, StandHeight - 0.04f), (StandRadius, StandHeight));
        Top(rim, rim, 0, 0.025f);
        Top(inlay, inlay, 0.025f, 0.16f);
        Top(Orange, Orange, 0.16f, 0.175f);
        // The deck stops at radius 0.001 instead of 0, so that the four corners of each quad stay
        // apart.
        Top(deck.Shaded(0.8f), deck.Shaded(1.35f), 0.175f, StandRadius - 0.001f);

        void Top(Paint outer, Paint inner, float fromEdge, float toEdge) =>
            Band(mesh, outer, inner, (StandRadius - fromEdge, StandHeight), (StandRadius - toEdge, StandHeight));
    }

    static void DrawHall(MeshBuilder mesh)
    {
        var spill = Lit(PoolOfLight, Orange, 0.14f);
        Band(mesh, Orange, Orange, (StandRadius - 0.01f, 0), (StandRadius - 0.01f, StandHeight - 0.04f));
        Band(mesh, spill, Lit(PoolOfLight, Orange, 0.55f), (StandRadius + 0.14f, 0), (StandRadius - 0.01f, 0));
        Band(mesh, PoolOfLight, spill, (StandRadius + 0.55f, 0), (StandRadius + 0.14f, 0));
        Band(mesh, Floor, PoolOfLight, (4.6f, 0), (StandRadius + 0.55f, 0));
        // Runs past HallRadius because the wall is flat within a bay, which puts its corners at 8
        // / cos 5° = 8.03.
        Band(mesh, Floor, Floor, (HallRadius + 0.1f, 0), (4.6f, 0));
        for (int bay = 0; bay < Bays; bay++)
        {
            var (lamp, lampTop) = bay % 3 == 0 ? (Orange, HallHeight - 1) : (Ice, 2.3f);
            var turn = Rotations.Euler(0, 360f * bay / Bays, 0);
            using (mesh.At(Vector3.Zero, turn))
                mesh.BothSides(() => DrawHalfBay(mesh, lamp, lampTop));
            // Only bays on the +z side get a streak, as the viewer is taken to stand at z =
            // -ViewingDistance.
            if (turn.Forward.Z > 0)
                DrawReflection(mesh, lamp, turn.Forward * HallRadius);
        }
    }

    /// <summary>
    /// A lamp's streak on the polished floor runs towards the viewer, who stands near the opposite wall.
    /// </summary>
    static void DrawReflection(MeshBuilder mesh, Paint lamp, Vector3 foot)
    {
        const float Length = 3.2f;
        // Taking the viewer's place from foot gives the heading away from the viewer, so the
        // streak, drawn towards -z, runs back to them. The lift of 0.004 keeps it out of the
        // floor's plane.
        using var there = mesh.At(foot with { Y = 0.004f }, yaw: (foot + Vector3.UnitZ * ViewingDistance).Heading);
        mesh.BothSides(() => mesh.Fade(
            Lit(
                Floor, lamp,
                0.34f), Floor, Vector3.UnitY, default, new(0.04f, 0, 0), new(0.09f, 0, -Length), new(0, 0, -Length)));
    }

    /// <summary>A strip lamp and its light on the wall beside it.</summary>
    static void DrawHalfBay(MeshBuilder mesh, Paint lamp, float lampTop)
    {
        // Half a bay spans 180 / 36 = 5 degrees, so edge = 8 * tan 5° = 0.70, where the mirrored
        // half of the next bay begins.
        float edge = HallRadius * float.TanPi(1f / Bays);
        Paint bright = Lit(Wall, lamp, 0.36f), dim = Lit(Wall, lamp, 0.1f);
        Across(lamp, lamp, 0, LampHalfWidth);
        Across(bright, dim, LampHalfWidth, 0.13f);
        Across(dim, Wall, 0.13f, edge - 0.015f);
        Across(Dark, Dark, edge - 0.015f, edge);
        // The strips above cover the wall from LampFoot to lampTop only; these two close it below
        // and above, over the full width.
        Upwards(Dark, Dark, 0, LampFoot);
        Upwards(Wall.Shaded(0.8f), Dark, lampTop, HallHeight);

        void Across(Paint inner, Paint outer, float from, float to) => mesh.Fade(
            inner, outer, -Vector3.UnitZ,
            OnWall(from, LampFoot), OnWall(from, lampTop), OnWall(to, lampTop), OnWall(to, LampFoot));

        void Upwards(Paint lower, Paint upper, float from, float to) => mesh.Fade(
            lower, upper, -Vector3.UnitZ, OnWall(0, from), OnWall(edge, from), OnWall(edge, to), OnWall(0, to));

        static Vector3 OnWall(float x, float y) => new(x, y, HallRadius);
    }

    /// <summary>A band round the middle of the hall that faces up or outwards. A corner's z is its radius.</summary>
    static void Band(MeshBuilder mesh, Paint first, Paint second, Corner from, Corner to)
    {
        for (int side = 0; side < RingSides; side++)
        {
            Quaternion start = Turn(side), end = Turn(side + 1);
            // The facing points up and outwards at once, so that one call serves both flat rings
            // and upright rims.
            mesh.Fade(
                first, second, start.Forward + Vector3.UnitY, start.Rotate(from.At(0)), end.Rotate(from.At(0)),
                end.Rotate(to.At(0)), start.Rotate(to.At(0)));
        }

        // The remainder turns side 72 back into side 0, so the last quad ends on exactly the
        // points where the first began.
        static Quaternion Turn(int side) => Rotations.Euler(0, 360f * (side % RingSides) / RingSides, 0);
    }

    /// <summary>
    /// Only the blended colour goes into the new paint; any glow or metal of the two is left
    /// behind.
    /// </summary>
    static Paint Lit(Paint surface, Paint lamp, float share) => new(surface.Color.Approach(lamp.Color, share));
}
