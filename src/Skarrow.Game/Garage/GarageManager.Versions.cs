using Skarrow.Engine.Ui;
using Skarrow.Game.Platform;

namespace Skarrow.Game.Garage;

public sealed partial class GarageManager
{
    public required Node versionsSectionPanel;

    /// <summary>The caption of each version's button, the plain bike's included, by version id.</summary>
    public required IReadOnlyDictionary<string, Label> versionPriceTexts;

    /// <summary>The version that the base bike is shown in.</summary>
    public string currentVersionID = VehicleIds.BaseBike;

    /// <summary>Buys a version, or selects one that the player has. The current vehicle stays as it is.</summary>
    public void BuyKTNVersion(string versionID)
    {
        if (BaseBikeVersion.Find(versionID) is not { } version)
            return;
        if (HasVersion(versionID))
            Log.Info($"Already purchased: {versionID}");
        else if (!TryPayMoney(versionID, version.Price))
            return;
        SelectVersion(versionID);
    }

    void SelectVersion(string versionID)
    {
        player.AddVehicleToPurchaseList(versionID);
        Prefs.Secure.SetString(BaseBikeVersion.StoredKey, versionID);
        currentVersionID = versionID;
        UpdateVersionTexts();
        PreviewVehicle(versionID);
    }

    void LoadLastSelectedVersion()
    {
        currentVersionID = BaseBikeVersion.StoredID;
        UpdateVersionTexts();
    }

    void UpdateVersionTexts()
    {
        foreach (var version in BaseBikeVersion.All)
        {
            versionPriceTexts[version.ID].Text = version.ID == currentVersionID ? "Selected"
                : HasVersion(version.ID) ? "Select"
                : Figure(version.Price);
        }
    }

    bool HasVersion(string versionID) =>
        versionID == VehicleIds.BaseBike || versionID == BaseBikeVersion.StoredID || Owns(versionID);

    void HandleVehicleChanged(string vehicleID) => versionsSectionPanel.Active = vehicleID == VehicleIds.BaseBike;
}
