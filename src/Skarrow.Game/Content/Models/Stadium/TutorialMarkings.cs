using Skarrow.Engine.Geometry;
using Skarrow.Engine.Rendering;
using Skarrow.Game.Content.Models.Scenery;

namespace Skarrow.Game.Content.Models.Stadium;

/// <summary>What shows the way in the tutorial. None of it is solid, so there is nothing to get stuck on.</summary>
static class TutorialMarkings
{
    const float LampSpacing = 12;
    const float GateHeight = 8;

    static readonly Paint Lit = new(Palette.Lime, glow: 1.6f);
    static readonly Color Light = Color.Hex(Palette.Lime).WithAlpha(0.7f);

    /// <summary>Two rows of lamps beside the lane's painted arrows, up to a lit gate.</summary>
    public static Node Lane() => SceneryBlock.Build("Tutorial lane", block =>
    {
        const float side = StadiumLayout.TutorialLaneWidth / 2;
        for (float ahead = LampSpacing; ahead < StadiumLayout.TutorialLaneLength; ahead += LampSpacing)
        {
            using var _ = block.At(StadiumLayout.TutorialStart.Moved(ahead: ahead));
            block.Plain.BothSides(() => block.Plain.Box(Lit, new(side, 0.5f, 0), new(0.16f, 1, 0.16f)));
            block.Glow(new(-side, 1, 0), 1, Light);
            block.Glow(new(side, 1, 0), 1, Light);
        }
        using (block.At(StadiumLayout.TutorialGate))
            Gate(block, side);
    });

    /// <summary>A ring on the floor and an arrow overhead.</summary>
    public static Node Target(float radius) => new Node().With(new MeshRenderer(
        MeshBuilder.Build(mesh =>
        {
            var gold = new Paint(Palette.Yellow, glow: 1.6f);
            using var upright = mesh.At(Vector3.Zero, Rotations.Euler(0, 0, 90));
            mesh.Lathe(gold, [new(0, radius), new(0.06f, radius - 0.1f), new(0, radius - 0.2f)], 32, capped: false);
            mesh.Lathe(gold, [new(3.3f, 0), new(4, 0.45f), new(4, 0.16f), new(4.6f, 0.16f)], sides: 8);
        }),
        Surface.Matte)
    { CastsShadow = false });

    static void Gate(SceneryBlock block, float side)
    {
        var mesh = block.Plain;
        mesh.BothSides(() => mesh.Box(Lit, new(side, GateHeight / 2, 0), new(0.8f, GateHeight, 0.8f)));
        mesh.Box(Lit, new(0, GateHeight + 2, 0), new(2 * side + 0.8f, 4, 0.6f));
        mesh.Box(new Paint(Palette.Navy), new(0, GateHeight + 2, 0), new(2 * side - 0.2f, 3.3f, 0.9f));
        using (mesh.At(new Vector3(0, GateHeight + 2, -0.5f)))
            mesh.Text(Palette.Lamplight, "SMASH ZONE", Vector3.Zero, 2);
        for (float y = 1; y < GateHeight + 4; y += 2.5f)
        {
            block.Glow(new(-side, y, -0.6f), 3, Light);
            block.Glow(new(side, y, -0.6f), 3, Light);
        }
    }
}
