/*
 * Checks SessionRunner within one app: how long a session lives across scene loads, and which
 * calls are let through. Single mode needs no network, so a frame is enough for each step to take
 * effect. Listener and CallRecorder note what the runner tells them.
 */
using Skarrow.Game.Platform.Sessions;
using Skarrow.Protocol.Sessions;
using Skarrow.Tests.Engine;

namespace Skarrow.Tests.Game.Platform.Sessions;

public sealed class SessionRunnerTests : IDisposable
{
    readonly TestApp app = new(new SceneDefinition(0, "Menu", _ => { }), new SceneDefinition(1, "Ride", _ => { }));

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_session_outlives_a_reload_and_ends_when_a_scene_is_loaded_past_it()
    {
        var listener = new Listener();
        var runner = new SessionRunner();
        app.Add(new Node().With(runner, listener));
        runner.Start(new SessionRequest(SessionMode.Single, Scene: 1)).Forget();
        app.Frame();
        var bike = runner.Spawn("any", () => Bike(new CallRecorder()), Vector3.One, Quaternion.Identity);
        Assert.Same(bike, runner.PlayerObjectOf(runner.LocalPlayer));

        // Loading through the runner reloads the scene and removes the bike but keeps the session,
        // so the listener hears a second load and no second join.
        runner.LoadScene(1);
        app.Frame();
        Assert.Equal(["loaded Ride", "joined 0", "loaded Ride"], listener.Heard);
        Assert.Null(runner.PlayerObjectOf(runner.LocalPlayer));

        // Loading past the runner, straight through the app's scenes, destroys it.
        app.App.Scenes.Load(0);
        app.Frame();
        Assert.True(runner.IsDestroyed);
    }

    [Fact]
    public void A_call_runs_at_once_but_not_without_authority_or_beyond_the_size_limit()
    {
        var (own, shown) = (new CallRecorder(), new CallRecorder());
        app.SpawnOwned(() => Bike(own));
        app.Add(Bike(shown));

        // No frame is stepped, so the one accepted call must have run inside Send. The 600-letter
        // name exceeds the size limit and the last sender has no authority: two refusals, two
        // logged errors.
        own.Send(new DislodgedCall(true));
        own.Send(new PlayerInfoCall(new string('x', 600), BadgeType.Player));
        shown.Send(new DislodgedCall(true));

        Assert.Equal([new DislodgedCall(true)], own.Received);
        Assert.Empty(shown.Received);
        Assert.Equal(2, app.Logged.Count(entry => entry.Level == LogLevel.Error));
    }

    static Node Bike(CallRecorder caller) => new Node().With(new SessionObject(), caller);

    sealed class Listener : Component, ISessionListener
    {
        /// <summary>
        /// Loads and joins share one list, so that their order is checked too.
        /// </summary>
        public List<string> Heard { get; } = [];

        public void OnSceneLoaded(SceneDefinition scene) => Heard.Add($"loaded {scene.Name}");

        public void OnPlayerJoined(PlayerId player) => Heard.Add($"joined {player.Index}");
    }
}
