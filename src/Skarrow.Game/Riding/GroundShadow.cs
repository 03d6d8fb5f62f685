using Skarrow.Engine.Physics;
using Skarrow.Engine.Rendering;

namespace Skarrow.Game.Riding;

/// <summary>
/// Keeps a blob shadow on the ground under its parent. In a jump it shows the rider where they will land.
/// </summary>
public sealed class GroundShadow : Component
{
    const float ProbeLift = 0.6f;
    const float FadeHeight = 30;
    const float DarkestShadow = 0.7f;

    /// <summary>The point of the parent that casts it.</summary>
    public required Vector3 center;

    BlobShadow Blob => field ??= Node.Require<BlobShadow>();

    protected override void OnLateFrame()
    {
        var caster = Node.Parent!;
        var origin = caster.ToWorld(center) + Vector3.UnitY * ProbeLift;
        Blob.Enabled = Query.Ray(origin, -Vector3.UnitY, FadeHeight, out var ground, Layers.Scenery);
        if (!Blob.Enabled)
            return;
        Node.Position = ground.Point + ground.Normal * 0.02f;
        Node.Rotation = Rotations.FromTo(Vector3.UnitY, ground.Normal) * Rotations.Euler(0, caster.Forward.Heading, 0);
        Blob.Opacity = DarkestShadow * (1 - ground.Distance / FadeHeight);
    }
}
