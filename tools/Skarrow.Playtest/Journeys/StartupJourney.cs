/*
 * Brings up the standing panels by changing what the outside server does, not by opening them
 * directly. Play starts the server and hands its Serve to the game; the later methods alter the
 * server, wait for the panel through Behold and mostly clear the cause again. That matters because
 * they share one player and one server, and a cause left behind would show up in the next method.
 * BeFlagged comes last and ends with the menu blocked.
 */
using Skarrow.Game.Platform;
using Skarrow.Game.Profile;
using Skarrow.Playtest.Driving;

namespace Skarrow.Playtest.Journeys;

/// <summary>The cover, the signed-in menu, and each standing panel brought on by its real cause.</summary>
public sealed class StartupJourney : IJourney
{
    public void Play(Stage stage)
    {
        var server = stage.StartServer();
        var player = stage.Start(server.Serve);
        SignIn(player);
        LoseTheServer(player, server);
        FailToLoad(player, server);
        ReadTheNews(player, server);
        BeFlagged(player, server);
    }

    static void SignIn(Player player)
    {
        player.WaitForText("Loading");
        player.Wait(1);
        player.Picture("cover");
        player.ReachMenu();
        player.WaitForText(Prefs.Plain.GetString(PlayerOperations.PlayerNameKey, "a generated name"));
        player.Picture("menu");
    }

    static void LoseTheServer(Player player, OutsideServer server)
    {
        server.Stop();
        // The loss may take a while to be noticed, so the text gets 80 seconds; after the retry
        // the panel has one second to go.
        Behold(player, "No internet connection", "no-internet", seconds: 80);
        server.Start();
        player.Click("Try again");
        player.WaitFor("the panel to go", () => !player.Sees("No internet connection"), seconds: 1);
    }

    static void FailToLoad(Player player, OutsideServer server)
    {
        // The errors are announced before the restart that leads to them.
        player.ExpectError("cannot be reached");
        player.ExpectError("FetchComplete");
        player.ExpectError("Failed to join lobby");
        player.Restart();
        player.Wait(0.7f);
        // The server goes away 0.7 seconds after the restart, so that it is missing while the game
        // is still starting up.
        server.Stop();
        player.WaitFor("the cover to go", () => !PlayerOperations.Instance.IsStartingUp);
        Behold(player, "Could not load your progress", "load-error");
        server.Start();
        player.Click("Try again");
        player.WaitFor("the record", () => PlayerOperations.Instance.IsDataLoaded && !player.Sees("Could not load"));
    }

    static void ReadTheNews(Player player, OutsideServer server)
    {
        server.SetRemoteValue("android_version", "99.1.0");
        server.SetRemoteValue("maintenance_mode", true);
        Restart(player);
        Behold(player, "New version: 99.1.0", "update");
        // Both causes are set at once, and closing the update notice makes way for the maintenance
        // panel.
        player.Click("Later");
        Behold(player, "Under maintenance", "maintenance");
        player.Click("Ride solo");
        player.ReachMenu().Click("Play");
        player.WaitFor("the maps", () => player.CanClick("City"));
        player.Expect("multiplayer to be closed", !player.CanClick("Multiplayer"));
        // Put back so that the restarts in BeFlagged do not meet these two panels.
        server.SetRemoteValue("android_version", null);
        server.SetRemoteValue("maintenance_mode", false);
    }

    static void BeFlagged(Player player, OutsideServer server)
    {
        string id = PlayerOperations.Instance.playerID;
        server.Running.Accounts.SetFlags(id, admin: true);
        player.Restart();
        player.ReachMenu();
        player.Picture("administrator");
        player.Click("AdminLog");
        Behold(player, "Online services are ready", "log");

        server.Running.Accounts.SetFlags(id, banned: true, admin: false);
        Restart(player);
        Behold(player, "Account banned", "banned");
        player.Expect("the menu to be out of reach", !player.CanClick("Play"));
    }

    /// <summary>
    /// Waits for the cover to go but not for the menu, because the panels that follow here can keep
    /// the menu out of reach.
    /// </summary>
    static void Restart(Player player)
    {
        player.Restart();
        player.WaitFor("the cover to go", () => !PlayerOperations.Instance.IsStartingUp);
    }

    /// <summary>
    /// The time limit applies to the text alone; the half second after it lets the panel settle for
    /// the picture.
    /// </summary>
    static void Behold(Player player, string text, string picture, float seconds = 5)
    {
        player.WaitForText(text, seconds);
        player.Wait(0.5f);
        player.Picture(picture);
    }
}
