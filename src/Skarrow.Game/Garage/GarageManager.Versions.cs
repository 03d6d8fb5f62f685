using Skarrow.Game.Platform;

namespace Skarrow.Game.Garage;

public sealed partial class GarageManager
{
    /// <summary>Holds a <see cref="VersionVisual"/> for each version.</summary>
    public required Node versionsSectionPanel;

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

    void BindVersionButtons()
    {
        foreach (var row in versionsSectionPanel.AllBelow<VersionVisual>())
        {
            row.buyButton.SetListener(() => BuyKTNVersion(row.version.ID));
            row.selectButton.SetListener(() => BuyKTNVersion(row.version.ID));
        }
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
        foreach (var row in versionsSectionPanel.AllBelow<VersionVisual>())
            row.Show(HasVersion(row.version.ID), row.version.ID == currentVersionID);
    }

    bool HasVersion(string versionID) =>
        versionID == VehicleIds.BaseBike || versionID == BaseBikeVersion.StoredID || Owns(versionID);

    void HandleVehicleChanged(string vehicleID) => versionsSectionPanel.Active = vehicleID == VehicleIds.BaseBike;
}
