using Skarrow.Engine.Rendering;

namespace Skarrow.Game.Riding.Displays;

/// <summary>Turns a name label to the main camera.</summary>
public sealed class LookAtCameraName : Component
{
    protected override void OnFrame() => Node.LookAt(Camera.Main.Node.Position);
}
