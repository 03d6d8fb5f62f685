/*
 * Assembles the stadium ride: model, spawn markers, road guide and ride kit. The adverts and the
 * tutorial come after the kit because they use its screen and cameras.
 */
using Skarrow.Game.Content.Models.Stadium;
using Skarrow.Game.Garage.Advertising;
using Skarrow.Game.Platform;
using Skarrow.Game.Riding;

namespace Skarrow.Game.Content.Scenes;

static class StuntScene
{
    public static void Build(Node root)
    {
        root.With(Atmospheres.FloodlitDusk())
            .Holding(StadiumModel.Build())
            .Holding(StadiumLayout.SpawnPoints.Select(spot => spot.Marker(RideTags.SpawnPoint)))
            .Holding(RoadGuides.Stadium());
        var ride = RideKit.AddTo(root, GameScenes.Stunt);
        root.With(new InGameAds { vip2Popup = ride.Screen.VipPopup });
        TutorialSet.AddTo(root, ride);
    }
}
