using Skarrow.Engine.Rendering;

namespace Skarrow.Game.World.Roads;

/// <summary>Keeps its node level with the farthest point along z that the camera has reached.</summary>
public sealed class Pacer : Component
{
    protected override void OnFrame() =>
        Node.Position = Node.Position with { Z = MathF.Max(Node.Position.Z, Camera.Main.Node.Position.Z) };
}
