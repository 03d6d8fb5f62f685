/*
 * Walks through the menu's screens and checks that Escape leads home from them. Visit opens a
 * screen by its button, and Leave pictures and closes it; both take a clickable Play button as the
 * sign that the home screen is uncovered. ClaimTask and ChangeSettings then change saved state,
 * and the settings are checked again after a restart. Two other window sizes come last, before the
 * window goes back to 1280 by 720.
 */
using Skarrow.Engine.Audio;
using Skarrow.Engine.Input;
using Skarrow.Game.Profile;
using Skarrow.Playtest.Driving;

namespace Skarrow.Playtest.Journeys;

/// <summary>Every panel and popup of the menu, a claimed task, the settings, and other shapes of window.</summary>
public sealed class MenuJourney : IJourney
{
    static readonly string[] Popups = ["Profile", "Tasks", "Daily", "Spin", "Social", "Offers", "VIP", "Settings"];
    static readonly string[] Panels = ["Garage", "Store", "Pass", "Play"];

    public void Play(Stage stage)
    {
        var player = stage.Start().ReachMenu();
        player.Tap(Key.Escape);
        player.Picture("home");
        foreach (string button in Popups.Concat(Panels))
            Visit(player, button);
        Visit(player, "Outrun the law", name: "story");
        player.Click("Play");
        // Multiplayer sits behind the Play panel and an ad, so Visit cannot open it. Leave's
        // Escape returns to the panel and the next one goes home.
        player.Click("Multiplayer");
        player.SitThroughAd();
        Leave(player, "multiplayer");
        player.Tap(Key.Escape);
        ClaimTask(player);
        ChangeSettings(player);
        foreach (var (width, height) in new[] { (1920, 1080), (1024, 768) })
        {
            player.ResizeWindow(width, height);
            player.Picture($"home-{width}");
            Visit(player, "Garage", name: $"garage-{width}");
        }
        player.ResizeWindow(1280, 720);
    }

    static void Visit(Player player, string button, string? name = null)
    {
        player.Click(button);
        Leave(player, name ?? button.ToLowerInvariant());
        player.Expect($"Escape to lead home from \"{button}\"", player.CanClick("Play"));
    }

    static void Leave(Player player, string picture)
    {
        player.Wait(1.2f);
        player.Expect($"{picture} to cover the home screen", !player.CanClick("Play"));
        player.Picture(picture);
        player.Tap(Key.Escape);
        player.Wait(0.3f);
    }

    static void ClaimTask(Player player)
    {
        var record = PlayerOperations.Instance;
        record.completedMissionCount = 5;
        float before = record.money;
        player.Click("Tasks");
        player.Click("Claim", within: "G12");
        player.Wait(1.3f);
        player.Picture("claimed");
        // With 5 missions recorded the task can be claimed; afterwards the list has to show the
        // goal of 10.
        player.Expect("the reward", record.money >= before + 500 && player.Sees("Complete 10 in-game missions."));
        player.Click("Close");
    }

    static void ChangeSettings(Player player)
    {
        player.Click("Settings");
        player.Click("High");
        player.Click("75%");
        player.Click("FieldOfView");
        player.Click("RenderDistance");
        var volume = player.App.Ui.Widgets.First(widget => widget.Name == "Volume").ScreenRect;
        // Ends one pixel outside the slider's corner, for example at (399, 299) for a corner at
        // (400, 300), so that the volume reaches exactly 0.
        player.Drag(volume.Center, volume.Min - Vector2.One);
        player.Expect("silence", AudioMixer.Instance.MasterVolume == 0);
        player.Restart();
        player.ReachMenu();
        // High has to come back as quality 3, 75% as a scale of 0.75, and the click on
        // RenderDistance as 350.
        player.Expect(
            "the settings after a restart",
            player.App.Display is { Quality: 3, ViewScale: 0.75f } && Engine.Rendering.Camera.Main.FarDistance == 350
                && AudioMixer.Instance.MasterVolume == 0);
        player.Click("Settings");
        player.Click("100%");
        Leave(player, "settings-kept");
    }
}
