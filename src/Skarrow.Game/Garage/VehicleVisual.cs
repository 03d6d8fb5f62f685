using Skarrow.Engine.Ui;

namespace Skarrow.Game.Garage;

/// <summary>One entry of the garage's list. Its node is the button that previews it.</summary>
public sealed class VehicleVisual : Component
{
    public required Image vehicleImage;
    public required Label vehicleName;
    public required Node purchasedTick;

    /// <summary>Marks the entry whose vehicle is on the stand.</summary>
    public required Node previewedFrame;

    public string vehicleID = "";

    public void SetVehicleVisual(Sprite? sprite, string name) =>
        (vehicleImage.Sprite, vehicleName.Text) = (sprite, name);
}
