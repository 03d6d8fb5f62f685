namespace Skarrow.Game.Riding.Cameras;

/// <summary>The parts of the rider that would fill the first-person view.</summary>
public sealed class FPSBikerSettings : Component
{
    public required Node playerHead;
    public required Node playerBody;

    public void CloseHeadAndBody() => playerHead.Active = playerBody.Active = false;

    public void OpenHeadAndBody() => playerHead.Active = playerBody.Active = true;
}
