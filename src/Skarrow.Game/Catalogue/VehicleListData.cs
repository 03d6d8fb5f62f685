namespace Skarrow.Game.Catalogue;

/// <summary>The catalogue. An app has one, which the player's record, the garage and the rewards share.</summary>
public sealed class VehicleListData
{
    public List<VehicleData> vehicles = [];

    /// <summary>Raised after every remote price update, also one that changed nothing.</summary>
    public event Action? PricesRefreshed;

    /// <summary>The entry with exactly this id.</summary>
    public VehicleData? Find(string? vehicleID) => vehicles.Find(vehicle => vehicle.vehicleID == vehicleID);

    /// <summary>Takes over the prices of a <see cref="MotorPriceConfig"/> in JSON, for the rest of the run.</summary>
    public void ApplyRemotePrices(string? json)
    {
        var config = MotorPriceConfig.Parse(json);
        foreach (var vehicle in vehicles)
        {
            float? price = config.PriceOf(vehicle.vehicleID);
            vehicle.vehiclePrice = price ?? vehicle.vehiclePrice;
            string source = price is null ? "Default Fiyat Kullanılıyor" : "Yeni Fiyat";
            Log.Info(FormattableString.Invariant($"Motor ID: {vehicle.vehicleID}, {source}: {vehicle.vehiclePrice}"));
        }
        PricesRefreshed?.Invoke();
    }
}
