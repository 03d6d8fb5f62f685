using Skarrow.Game.Content.Models.City;
using Skarrow.Game.Content.Models.Props;
using Skarrow.Game.World.City;
using Skarrow.Game.Platform;
using Skarrow.Game.Riding;

namespace Skarrow.Game.Content.Scenes;

static class CityScene
{
    public static void Build(Node root)
    {
        root.With(Atmospheres.LateAfternoon())
            .Holding(CityModel.Build())
            .Holding(CityPlan.SpawnPoints.Select(spot => spot.Marker(RideTags.SpawnPoint)))
            .Holding(CityPlan.MissionTargets.Select(spot => spot.Marker("MissionTarget")));
        var kit = RideKit.AddTo(root, GameScenes.City);
        root.Add(PropField.Build(CityPlan.PropSpots, kit.Screen.Root));
    }
}
