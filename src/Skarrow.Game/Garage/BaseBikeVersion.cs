using Skarrow.Game.Catalogue;
using Skarrow.Game.Platform;
using Skarrow.Game.Profile;

namespace Skarrow.Game.Garage;

/// <summary>A look of the base bike. It is owned like a vehicle, but is no entry of the catalogue.</summary>
public sealed record BaseBikeVersion(string ID, float Price)
{
    public const string StoredKey = "KTNVersion";

    public const string First = "ktn_duke_v1", Second = "ktn_duke_v2", Third = "ktn_duke_v3";

    /// <summary>The plain bike, then the three for sale.</summary>
    public static IReadOnlyList<BaseBikeVersion> All { get; } =
        [new(VehicleIds.BaseBike, 0), new(First, 20000), new(Second, 25000), new(Third, 30000)];

    /// <summary>
    /// The version last selected on this device, if the player's record owns it. The device only remembers the choice:
    /// what is owned comes from the record.
    /// </summary>
    public static string StoredID => Find(Prefs.Secure.GetString(StoredKey))?.ID is { } id
        && PlayerOperations.Instance.purchasedVehicleIDs.Contains(id) ? id : VehicleIds.BaseBike;

    public static BaseBikeVersion? Find(string versionID) => All.FirstOrDefault(version => version.ID == versionID);
}
