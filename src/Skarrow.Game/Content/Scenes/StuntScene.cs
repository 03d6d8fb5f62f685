using Skarrow.Game.Content.Models.Stadium;
using Skarrow.Game.Platform;
using Skarrow.Game.Riding;

namespace Skarrow.Game.Content.Scenes;

static class StuntScene
{
    public static void Build(Node root)
    {
        root.With(Atmospheres.FloodlitDusk())
            .Holding(StadiumModel.Build())
            .Holding(StadiumLayout.SpawnPoints.Select(spot => spot.Marker(RideTags.SpawnPoint)));
        var ride = RideKit.AddTo(root, GameScenes.Stunt);
        TutorialSet.AddTo(root, ride);
    }
}
