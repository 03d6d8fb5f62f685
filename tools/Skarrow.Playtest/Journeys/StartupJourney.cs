using Skarrow.Game.Platform;
using Skarrow.Playtest.Driving;

namespace Skarrow.Playtest.Journeys;

public sealed class StartupJourney : IJourney
{
    public void Play(Stage stage)
    {
        var player = stage.Start();
        player.WaitForScene(GameScenes.Menu);
        player.Picture("cover");
    }
}
