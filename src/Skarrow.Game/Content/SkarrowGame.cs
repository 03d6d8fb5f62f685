/*
 * Creates the app from the scene table and the options, installs the services, sets up click
 * sounds and the focus ring, then requests the menu.
 */
using Skarrow.Engine.Audio;
using Skarrow.Game.Content.Scenes;
using Skarrow.Game.Content.Screens;
using Skarrow.Game.Content.Sounds;
using Skarrow.Game.Platform;

namespace Skarrow.Game.Content;

/// <summary>Puts the game together: its services and its scenes.</summary>
public static class SkarrowGame
{
    static readonly SceneDefinition[] Scenes =
    [
        new(GameScenes.Menu, GameScenes.MenuName, MenuScene.Build),
        new(GameScenes.City, GameScenes.CityName, CityScene.Build),
        new(GameScenes.Highway, GameScenes.HighwayName, HighwayScene.Build),
        new(GameScenes.Stunt, GameScenes.StuntName, StuntScene.Build),
    ];

    /// <summary>A game that loads the menu in its first frame.</summary>
    public static App Create(GameOptions options)
    {
        var app = new App(options.Engine with { Scenes = Scenes });
        // Entered before the services are installed and held until the method returns, so the
        // whole setup runs inside the app's scope.
        using var scope = app.Enter();
        RunServices.Install(app, options);
        // Both instances are looked up at each click, not captured now.
        app.Ui.Clicked += () => AudioMixer.Instance.Play(SoundBank.Instance.Click);
        (app.Ui.FocusRing, app.Ui.FocusRingGap) = (Theme.FocusRing, Theme.FocusRingGap);
        app.Scenes.Load(GameScenes.Menu);
        return app;
    }
}
