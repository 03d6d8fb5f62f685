using Skarrow.Engine.Ui;

namespace Skarrow.Game.Riding.Cameras;

/// <summary>Names a ride scene's two cameras. Each node carries a virtual camera.</summary>
public sealed class CameraManager : Component
{
    public required Node fpsCamera;
    public required Node tpsCamera;

    /// <summary>Held here because the tutorial hides it before the bike arrives, and a lookup would miss it.</summary>
    public required Button cameraChangeButton;
}
