namespace Skarrow.Game.Garage;

/// <summary>
/// On the garage's panel: the camera follows it in and out, and leaving puts the player's own bike back.
/// </summary>
public sealed class GaragePanel : Component
{
    public required GarageManager garageManager;
    public required GarageCameraController cameraController;

    protected override void OnEnable() => cameraController.MoveToGarage(true);

    protected override void OnDisable()
    {
        // The panel is also switched off when the whole menu is unloaded.
        if (Node.Active || !garageManager.IsRunning)
            return;
        cameraController.MoveToGarage(false);
        garageManager.PreviewCurrentVehicle();
    }
}
