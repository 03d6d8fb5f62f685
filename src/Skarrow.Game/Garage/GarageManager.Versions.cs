/*
 * Sells the base bike's versions and switches between them. Both buttons of a row lead to
 * BuyKTNVersion, which takes payment for a version the player lacks and goes on to SelectVersion
 * once it is owned. SelectVersion records, stores and previews the version, then redraws the rows.
 * LoadLastSelectedVersion brings the stored choice back when the player's garage is shown.
 */
using Skarrow.Game.Catalogue;
using Skarrow.Game.Platform;

namespace Skarrow.Game.Garage;

public sealed partial class GarageManager
{
    /// <summary>Holds a <see cref="VersionVisual"/> for each version.</summary>
    public required Node versionsSectionPanel;

    /// <summary>The version that the base bike is shown in.</summary>
    public string currentVersionID = VehicleIds.BaseBike;

    IEnumerable<VersionVisual> VersionRows => versionsSectionPanel.AllBelow<VersionVisual>();

    /// <summary>Buys a version, or selects one that the player has. The current vehicle stays as it is.</summary>
    public void BuyKTNVersion(string versionID)
    {
        if (BaseBikeVersion.Find(versionID) is not { } version)
            return;
        if (!HasVersion(versionID))
        {
            PurchaseVersion(versionID, version.Price);
            return;
        }
        Log.Info($"Already purchased: {versionID}");
        SelectVersion(versionID);
    }

    /// <summary>Puts the base bike on the stand in a version.</summary>
    public void PreviewVersion(string versionID)
    {
        currentVersionID = versionID;
        PreviewVehicle(VehicleIds.BaseBike);
    }

    /// <summary>
    /// PayMoney only takes the money, and SelectVersion then grants the version, so a payment that
    /// IsSold turns down leaves ownership and selection as they were.
    /// </summary>
    void PurchaseVersion(string versionID, float vehiclePrice)
    {
        if (IsSold(shop.PayMoney(versionID, vehiclePrice)))
            SelectVersion(versionID);
    }

    void BindVersionButtons()
    {
        foreach (var row in VersionRows)
        {
            row.buyButton.SetListener(() => BuyKTNVersion(row.version.ID));
            row.selectButton.SetListener(() => BuyKTNVersion(row.version.ID));
        }
    }

    void SelectVersion(string versionID)
    {
        player.AddVehicleToPurchaseList(versionID);
        Prefs.Secure.SetString(BaseBikeVersion.StoredKey, versionID);
        PreviewVersion(versionID);
        // Comes last because the rows read the purchase list and currentVersionID, both set by the
        // steps above.
        UpdateVersionTexts();
    }

    void LoadLastSelectedVersion()
    {
        currentVersionID = BaseBikeVersion.StoredID;
        Log.Info(Prefs.Secure.Has(BaseBikeVersion.StoredKey)
            ? $"Last selected version: {currentVersionID}"
            : "No version selected before.");
        UpdateVersionTexts();
    }

    void UpdateVersionTexts()
    {
        foreach (var row in VersionRows)
            row.Show(HasVersion(row.version.ID), row.version.ID == currentVersionID);
    }

    /// <summary>
    /// The base version needs no purchase, so it counts as owned even with an empty purchase list.
    /// </summary>
    bool HasVersion(string versionID) => versionID == VehicleIds.BaseBike || Owns(versionID);

    void HandleVehicleChanged(string vehicleID) => versionsSectionPanel.Active = vehicleID == VehicleIds.BaseBike;
}
