using Skarrow.Game.Content.Models.Bikes;
using Skarrow.Game.Garage;

namespace Skarrow.Game.Content.Vehicles;

public static class VehicleCatalogue
{
    /// <summary>The running app's catalogue.</summary>
    public static VehicleListData Shared
    {
        get
        {
            var catalogue = App.Current.Slots.GetOrCreate<VehicleListData>();
            if (catalogue.vehicles.Count == 0)
                catalogue.vehicles.AddRange(Entries());
            return catalogue;
        }
    }

    static VehicleData[] Entries() =>
    [
        new() { vehicleID = VehicleIds.BaseBike, vehiclePrefab = () => BikeTemplate.Build(new DukeDesign(), Handling.Street) },
    ];
}
