/*
 * Follows one loss of connection from a running ride to the menu and back online, with the server
 * stopped and started by hand.
 */
using Skarrow.Game.Platform;
using Skarrow.Game.Services;

namespace Skarrow.Tests.Game.Services;

public sealed class NetworkCheckerTests : OnlineGame
{
    [Fact]
    public void A_connection_lost_during_a_ride_leads_to_the_menu_whose_panel_stays_until_a_site_answers()
    {
        Start();
        List<bool> changes = [];
        NetworkChecker.Instance!.OnInternetStatusChanged += changes.Add;
        Player.App.Scenes.Load(GameScenes.Stunt);
        Player.WaitForScene(GameScenes.Stunt);

        Server.Stop();
        // Asks for a check at once; the ride still goes on after 5 s, and the menu with its panel
        // must come within the next 3 s.
        NetworkChecker.Instance.TryAgain();
        Player.Wait(5);
        Assert.True(GameScenes.IsActive(GameScenes.Stunt));
        Player.WaitForText("No internet connection", seconds: 3);
        Assert.True(GameScenes.IsActive(GameScenes.Menu));

        // The second checker fails the test if it ever acts, and the reload shows that the panel
        // outlives a change of scene.
        var duplicate = new NetworkChecker { returnToMenu = () => Assert.Fail("A duplicate acted.") };
        Player.App.Scenes.Keep(new Node().With(duplicate));
        Player.App.Scenes.Load(GameScenes.Menu);
        Player.Wait(1);
        Assert.True(Player.Sees("No internet connection"));

        Server.Start();
        Player.WaitFor("the panel to go", () => !Player.Sees("No internet connection"), seconds: 10);
        Assert.Equal([false, true], changes);
    }
}
