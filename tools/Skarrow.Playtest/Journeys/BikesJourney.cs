/*
 * Opens the garage on a fresh game and clicks through the catalogue by vehicle ID, taking one
 * picture per vehicle. Each picture waits for the vehicle's brand text, and a wait that runs out
 * fails the journey.
 */
using Skarrow.Game.Content.Vehicles;
using Skarrow.Playtest.Driving;

namespace Skarrow.Playtest.Journeys;

/// <summary>Every motorcycle of the catalogue, on the garage's stand.</summary>
public sealed class BikesJourney : IJourney
{
    public void Play(Stage stage)
    {
        var player = stage.Start().ReachMenu();
        player.Click("Garage");
        player.Wait(1);
        foreach (var vehicle in VehicleCatalogue.Shared.vehicles.ToList())
        {
            player.Click(vehicle.vehicleID);
            player.WaitForText(vehicle.vehicleBrand.ToString());
            player.Picture(vehicle.vehicleID);
        }
    }
}
