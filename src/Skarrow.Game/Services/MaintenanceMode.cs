using Skarrow.Engine.Ui;

namespace Skarrow.Game.Services;

/// <summary>Closes the way to multiplayer while the servers are being worked on.</summary>
public sealed class MaintenanceMode : Component
{
    public bool isMaintenanceMode;
    public Button? multiplayerButton;
    public required Node maintenancePanel;

    public void CheckMaintenanceMode()
    {
        multiplayerButton?.Interactable = !isMaintenanceMode;
        maintenancePanel.Active = isMaintenanceMode;
    }
}
