namespace Skarrow.Game.Garage;

/// <summary>
/// On a panel through which the showroom is seen. The camera glides to that panel's view when it is shown; the garage's
/// brings its list up to date, and any other puts the player's own bike back on the stand.
/// </summary>
public sealed class ShowroomView : Component
{
    public required GarageManager garageManager;
    public required GarageCameraController cameraController;
    public bool isGarage;

    protected override void OnEnable()
    {
        cameraController.MoveToGarage(isGarage);
        if (isGarage)
            garageManager.RefreshList();
        else
            garageManager.PreviewCurrentVehicle();
    }
}
