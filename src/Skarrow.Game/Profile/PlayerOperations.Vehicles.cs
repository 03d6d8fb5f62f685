using Skarrow.Game.Catalogue;

namespace Skarrow.Game.Profile;

public sealed partial class PlayerOperations
{
    public List<string> purchasedVehicleIDs = [];
    public string currentVehicleID = VehicleIds.BaseBike;

    /// <summary>The run's one catalogue. A bare record has none.</summary>
    public VehicleListData? vehicleListData;

    /// <summary>The template of the selected vehicle; null when its id is not in the catalogue.</summary>
    public Func<Node>? currentVehicle;

    public Func<Node>? tutorialVehicle;

    Dictionary<string, List<string>> vehicleAccessoryIDs = [];
    Dictionary<string, List<string>> currentVehicleAccessoryIDs = [];

    /// <summary>Grants a vehicle and saves, unless the player owns it already.</summary>
    public void AddVehicleToPurchaseList(string vehicleID)
    {
        if (purchasedVehicleIDs.Contains(vehicleID))
            return;
        purchasedVehicleIDs.Add(vehicleID);
        AddVehicle(vehicleID, []);
    }

    public void SetCurrentVehicle(string vehicleID) => currentVehicleID = vehicleID;

    void AddVehicle(string vehicleID, List<string> accessoryIDs)
    {
        vehicleAccessoryIDs[vehicleID] = accessoryIDs;
        SaveData().Forget();
    }

    void FindCurrentVehicle() =>
        currentVehicle = vehicleListData?.Find(currentVehicleID)?.vehiclePrefab;

    void ResetVehicles()
    {
        purchasedVehicleIDs = [VehicleIds.BaseBike];
        currentVehicleID = VehicleIds.BaseBike;
        vehicleAccessoryIDs = [];
        currentVehicleAccessoryIDs = [];
        FindCurrentVehicle();
    }
}
