using Skarrow.Engine.Input;
using Skarrow.Game.Platform;
using Skarrow.Game.Profile;

namespace Skarrow.Playtest.Driving;

/// <summary>The ways through the game that many journeys share.</summary>
public static class Routes
{
    extension(Player player)
    {
        /// <summary>Waits for start-up or a return from a ride, and closes the popups that greet the player.</summary>
        public Player ReachMenu()
        {
            player.WaitForScene(GameScenes.Menu);
            player.WaitFor("the start-up to end", () => !PlayerOperations.Instance.IsStartingUp);
            for (int popups = 0; popups < 10; popups++)
            {
                player.Wait(1.5f);
                if (player.CanClick("Play"))
                    break;
                player.Tap(Key.Escape);
            }
            return player;
        }

        /// <summary>From the home screen through a map's card, until the bike stands ready.</summary>
        public Node StartRide(string mapCard)
        {
            player.Click("Play");
            player.Click(mapCard);
            return player.WaitForBike();
        }

        public Node WaitForBike()
        {
            Node? bike = null;
            player.WaitFor("the bike", () => !GameScenes.IsActive(GameScenes.Menu)
                && (bike = Find.Tagged("Player")) is not null);
            player.Wait(0.5f);
            return bike!;
        }

        /// <summary>Sits a full-screen ad out, if one is showing, and closes it.</summary>
        public void SitThroughAd()
        {
            if (!player.App.Ui.Screens.Any(screen => screen.Name == "Ad"))
                return;
            player.Wait(5.1f);
            player.Click("CloseAd");
        }
    }
}
