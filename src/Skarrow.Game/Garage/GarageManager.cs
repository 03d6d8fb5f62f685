using Skarrow.Game.Catalogue;
using Skarrow.Game.Platform;
using Skarrow.Game.Profile;

namespace Skarrow.Game.Garage;

/// <summary>The menu's garage: it lists, previews, sells and selects the catalogue's motorcycles.</summary>
public sealed partial class GarageManager : Component
{
    const string CurrentVehicleKey = "CurrentVehicleID";
    const int RecordWaits = 10;
    const float RecordWaitSeconds = 0.5f;

    public required VehicleListData allVehicles;

    /// <summary>Brings the garage's panel to the top of the menu.</summary>
    public required Action pushPanel;

    /// <summary>The vehicle on the stand, which the buttons act on.</summary>
    public string selectedVehicleID = "";

    PlayerOperations player = null!;

    /// <summary>A vehicle was previewed or selected.</summary>
    public event Action<string>? OnVehicleChanged;

    public void OpenGarageWithVehicleID(string vehicleID)
    {
        pushPanel();
        PreviewVehicle(vehicleID);
        ScrollToPreviewed();
    }

    /// <summary>Puts the player's own motorcycle back on the stand.</summary>
    public void PreviewCurrentVehicle() => PreviewVehicle(player.currentVehicleID);

    /// <summary>Makes an owned vehicle the one for the next ride. The next full save takes it to the cloud.</summary>
    public void SelectVehicle(string vehicleID)
    {
        if (FindVehicle(vehicleID) is not { } vehicle || !Owns(vehicle.vehicleID))
            return;
        Log.Info($"Vehicle found: {vehicle.vehicleID}");
        player.currentVehicle = vehicle.vehiclePrefab;
        player.currentVehicleID = vehicle.vehicleID;
        Prefs.Secure.SetString(CurrentVehicleKey, vehicle.vehicleID);
        UpdateGarageVisuals();
        OnVehicleChanged?.Invoke(vehicle.vehicleID);
    }

    protected override void OnCreate()
    {
        player = PlayerOperations.Instance;
        OnVehicleChanged += HandleVehicleChanged;
        BindPurchaseButtons();
        BindVersionButtons();
        selectButton.SetListener(() => SelectVehicle(selectedVehicleID));
    }

    protected override void OnEnable()
    {
        allVehicles.PricesRefreshed += UpdateGaragePrices;
        // The record may also arrive after the wait at the start, or be exchanged for another account's.
        player.LoadFinished += ShowPlayersGarage;
    }

    protected override void OnDisable()
    {
        allVehicles.PricesRefreshed -= UpdateGaragePrices;
        player.LoadFinished -= ShowPlayersGarage;
    }

    protected override void OnStart() => Run(WaitForRecord());

    IEnumerable<Wait> WaitForRecord()
    {
        ShowPlayersGarage();
        for (int waits = 0; waits < RecordWaits && !player.IsDataLoaded; waits++)
            yield return Wait.Seconds(RecordWaitSeconds);
        if (!player.IsDataLoaded)
            Log.Error("PlayerOperations data could not be loaded. Using default values.");
    }

    void ShowPlayersGarage()
    {
        LoadLastSelectedVersion();
        RefreshList();
        PreviewCurrentVehicle();
    }

    bool Owns(string vehicleID) => player.purchasedVehicleIDs.Contains(vehicleID);

    VehicleData? FindVehicle(string vehicleID) => allVehicles.vehicles.Find(
        vehicle => string.Equals(vehicle.vehicleID.Trim(), vehicleID.Trim(), StringComparison.OrdinalIgnoreCase));
}
