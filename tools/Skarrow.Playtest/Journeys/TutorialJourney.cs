/*
 * Plays a first start through the opening, lessons and props, then leaves the popups with Escape
 * until the menu appears. Each popup's text is awaited before the next tap, so that no Escape
 * lands on the wrong screen. A restart must then go to the menu and stay there.
 */
using Skarrow.Engine.Input;
using Skarrow.Game.Platform;
using Skarrow.Playtest.Driving;

namespace Skarrow.Playtest.Journeys;

public sealed class TutorialJourney : IJourney
{
    public void Play(Stage stage)
    {
        var player = stage.StartFirstTime();
        var learner = new Learner(player, usesKeyboard: true);
        learner.WatchTheOpening();
        learner.TakeTheLessons();
        learner.SmashTheProps();

        player.Wait(0.5f);
        player.Picture("offer");
        player.Tap(Key.Escape);
        player.WaitForText("WAIT!");
        player.Tap(Key.Escape);
        player.WaitForText("Enjoying Skarrow?");
        player.Wait(0.5f);
        player.Picture("rating");
        player.Tap(Key.Escape);
        player.ReachMenu();
        player.Picture("menu");

        player.Restart();
        player.ReachMenu();
        player.Expect("a restart to stay in the menu", GameScenes.IsActive(GameScenes.Menu));
    }
}
