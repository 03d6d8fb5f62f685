/*
 * Builds the glowing geometry that steers a learner through the tutorial. Lane fences the back and
 * both sides of the riding lane and closes the front with a gate that has no solid part, so it can
 * be ridden through. Target makes the floor ring and arrow placed at a prop. The drawn boxes and
 * the solid walls are separate, so changing how a fence looks leaves its collision alone.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Engine.Rendering;
using Skarrow.Game.Content.Models.Scenery;
using Skarrow.Game.World;

namespace Skarrow.Game.Content.Models.Stadium;

/// <summary>What shows the way in the tutorial.</summary>
static class TutorialMarkings
{
    const float LampSpacing = 12;
    /// <summary>
    /// Extra length behind the start: the lane's back fence lies this far behind TutorialStart, and
    /// the side fences grow by the same amount to meet it.
    /// </summary>
    const float RoomBehind = 16;
    const float WallHeight = 20;
    const float GateHeight = 8;

    static readonly Paint Lit = new(Palette.Lime, glow: 1.6f);
    static readonly Color Light = Color.Hex(Palette.Lime).WithAlpha(0.7f);

    /// <summary>Lit barriers around the lane, which leave the gate as the only way out.</summary>
    public static Node Lane() => SceneryBlock.Build("Tutorial lane", block =>
    {
        const float width = StadiumLayout.TutorialLaneWidth, length = StadiumLayout.TutorialLaneLength + RoomBehind;
        var back = StadiumLayout.TutorialStart.Moved(ahead: -RoomBehind);
        Fence(block, back, width);
        // Fence runs its length across the spot it is given, so a side wall needs a quarter turn
        // and a middle half the length ahead of the back fence.
        Fence(block, back.Moved(-width / 2, length / 2).Turned(90), length);
        Fence(block, back.Moved(width / 2, length / 2).Turned(90), length);
        using (block.At(StadiumLayout.TutorialGate))
            Gate(block, width / 2);
    });

    /// <summary>A ring on the floor and an arrow overhead.</summary>
    public static Node Target(float radius) => new Node().With(new MeshRenderer(
        MeshBuilder.Build(mesh =>
        {
            var gold = new Paint(Palette.Yellow, glow: 1.6f);
            // Lathe points are distance along the axis, then radius; this turn stands the axis
            // upright.
            using var upright = mesh.At(Vector3.Zero, Rotations.Euler(0, 0, 90));
            mesh.Lathe(gold, [new(0, radius), new(0.06f, radius - 0.1f), new(0, radius - 0.2f)], 32, capped: false);
            // The radius is 0 at height 3.3 and 0.45 at height 4, so the arrow points down, with a
            // thin shaft up to 4.6.
            mesh.Lathe(gold, [new(3.3f, 0), new(4, 0.45f), new(4, 0.16f), new(4.6f, 0.16f)], sides: 8);
        }),
        Surface.Matte)
    { CastsShadow = false });

    // One smooth wall, far higher than it looks: a learner slides along it instead of snagging or tumbling over.
    static void Fence(SceneryBlock block, Spot middle, float length)
    {
        using var _ = block.At(middle);
        // Centred at half its height, the solid wall spans 0 to 20, while the drawn rail ends at
        // 0.92.
        block.Solid(Vector3.UnitY * WallHeight / 2, new Vector3(length, WallHeight, 0.6f));
        block.Plain.Box(new Paint(Palette.Navy), Vector3.UnitY * 0.4f, new Vector3(length, 0.8f, 0.5f));
        block.Plain.Box(Lit, Vector3.UnitY * 0.86f, new Vector3(length, 0.12f, 0.56f));
        for (float along = -length / 2; along <= length / 2; along += LampSpacing)
        {
            block.Plain.Box(Lit, new(along, 0.7f, 0), new(0.3f, 1.4f, 0.6f));
            block.Glow(new(along, 1.4f, 0), 1.2f, Light);
        }
    }

    static void Gate(SceneryBlock block, float side)
    {
        var mesh = block.Plain;
        mesh.BothSides(() => mesh.Box(Lit, new(side, GateHeight / 2, 0), new(0.8f, GateHeight, 0.8f)));
        mesh.Box(Lit, new(0, GateHeight + 2, 0), new(2 * side + 0.8f, 4, 0.6f));
        // Lower and narrower than the lit box but deeper, 0.9 against 0.6, so it stands proud and
        // leaves a lit border. The text at -0.5 clears its face at -0.45.
        mesh.Box(new Paint(Palette.Navy), new(0, GateHeight + 2, 0), new(2 * side - 0.2f, 3.3f, 0.9f));
        using (mesh.At(new Vector3(0, GateHeight + 2, -0.5f)))
            mesh.Text(Palette.Lamplight, "SMASH ZONE", Vector3.Zero, 2);
        // Gives five lights a side, at 1, 3.5, 6, 8.5 and 11.
        for (float y = 1; y < GateHeight + 4; y += 2.5f)
        {
            block.Glow(new(-side, y, -0.6f), 3, Light);
            block.Glow(new(side, y, -0.6f), 3, Light);
        }
    }
}
