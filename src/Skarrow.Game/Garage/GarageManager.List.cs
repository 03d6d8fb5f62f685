using Skarrow.Engine.Ui;

namespace Skarrow.Game.Garage;

public sealed partial class GarageManager
{
    /// <summary>Builds a list entry, which carries a <see cref="VehicleVisual"/>.</summary>
    public required Func<Button> vehicleVisualPrefab;

    public required Widget vehicleVisualParent;

    bool listsOwnedOnly;

    /// <summary>Lists the whole catalogue.</summary>
    public void InitializeGarage()
    {
        listsOwnedOnly = false;
        RefreshList();
    }

    public void ShowPurchasedVehicles()
    {
        listsOwnedOnly = true;
        RefreshList();
    }

    /// <summary>Builds the list anew, cheapest first.</summary>
    public void RefreshList()
    {
        if (!ValidateGarageInitialization())
            return;
        BuildList();
        ScrollToPreviewed();
    }

    /// <summary>Brings the list's marks and the buttons in line with what the player owns.</summary>
    public void UpdateGarageVisuals()
    {
        foreach (var entry in vehicleVisualParent.AllBelow<VehicleVisual>())
        {
            bool isOwned = Owns(entry.vehicleID);
            entry.Node.Active = isOwned || !listsOwnedOnly;
            entry.purchasedTick.Active = isOwned;
            entry.previewedFrame.Active = entry.vehicleID == selectedVehicleID;
        }
        UpdateGaragePrices();
    }

    bool ValidateGarageInitialization()
    {
        if (allVehicles.vehicles.Count == 0)
            Log.Error("No vehicles to initialize.");
        return allVehicles.vehicles.Count > 0;
    }

    void BuildList()
    {
        vehicleVisualParent.DestroyChildren();
        // A sorted copy: the catalogue's own order belongs to everyone who reads it.
        foreach (var vehicle in allVehicles.vehicles.OrderBy(vehicle => vehicle.vehiclePrice))
        {
            var button = vehicleVisualParent.Add(vehicleVisualPrefab().Named(vehicle.vehicleID));
            button.AddListener(() => PreviewVehicle(vehicle.vehicleID));
            var entry = button.Require<VehicleVisual>();
            entry.SetVehicleVisual(vehicle.vehicleSprite, vehicle.vehicleName);
            entry.vehicleID = vehicle.vehicleID;
        }
        UpdateGarageVisuals();
    }

    void ScrollToPreviewed()
    {
        var entry = vehicleVisualParent.AllBelow<VehicleVisual>()
            .FirstOrDefault(each => each.vehicleID == selectedVehicleID);
        if (entry?.Node is Widget { IsActiveInScene: true } shown)
            vehicleVisualParent.Enclosing<ScrollArea>()?.ScrollTo(shown);
    }
}
