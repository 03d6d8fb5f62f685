/*
 * Assembles the city ride under one root: model, traffic, road guide, and markers for spawn points
 * and mission targets taken from CityPlan. The shared ride kit follows, and its screen then hosts
 * the props and deliveries.
 */
using Skarrow.Game.Content.Models.City;
using Skarrow.Game.Content.Models.Props;
using Skarrow.Game.Content.Screens.Ride;
using Skarrow.Game.Content.Vehicles;
using Skarrow.Game.Missions.Deliveries;
using Skarrow.Game.Platform;
using Skarrow.Game.Riding;
using Skarrow.Game.World.City;
using Skarrow.Game.World.City.Traffic;

namespace Skarrow.Game.Content.Scenes;

static class CityScene
{
    public static void Build(Node root)
    {
        root.With(Atmospheres.LateAfternoon())
            .Holding(CityModel.Build(), Traffic(), RoadGuides.City())
            .Holding(CityPlan.SpawnPoints.Select(spot => spot.Marker(RideTags.SpawnPoint)))
            .Holding(CityPlan.MissionTargets.Select(spot => spot.Marker(MissionTags.Target)));
        // Must precede the next line, since both PropField and DeliveryScreen are built on this
        // screen.
        var screen = RideKit.AddTo(root, GameScenes.City).Screen.Root;
        root.Holding(PropField.Build(CityPlan.PropSpots, screen), DeliveryScreen.On(screen));
    }

    static Node Traffic()
    {
        // One set of lights serves both uses: its node is shown in the scene, and CityTraffic
        // receives the same object beside the same graph.
        var lights = TrafficLightModel.BuildAll(CityPlan.Graph);
        return new Node("Traffic").Holding(lights.Node).With(
            new CityTraffic { Graph = CityPlan.Graph, Lights = lights },
            new TrafficComponent
            {
                nrOfVehicles = 26,
                vehiclePool = CityCarTemplate.All,
                minDistanceToAdd = 35,
                distanceToRemove = CityTraffic.SightDistance + 15,
            });
    }
}
