using Skarrow.Game.Content.Screens;
using Skarrow.Game.Content.Vehicles;
using Skarrow.Game.Services;

namespace Skarrow.Game.Content.Scenes;

/// <summary>The menu's side of the online services: remote values, the date, and the standing panels.</summary>
static class MenuServices
{
    /// <returns>The reader, for wiring the controls and components that take remote values.</returns>
    public static RemoteConfigChecker Build(Node root)
    {
        var services = root.Add(new Node("Services"));
        var reader = new RemoteConfigChecker
        {
            allVehicles = VehicleCatalogue.Shared,
            maintenanceMode = services.Attach(StandingScreens.Maintenance(root)),
            versionController = services.Attach(StandingScreens.Update(root)),
        };
        services.With(reader, StandingScreens.Conditions(root), new TimeManager(), new GameEntryTracker());
        return reader;
    }
}
