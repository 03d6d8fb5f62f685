/*
 * Checks how a session start that fails is reported, whether the scene cannot be built or the
 * lobby connection faults. The scene definitions consult the shared set of broken indices each
 * time they are built, so a test can break a scene and mend it again between two starts. StartRide
 * and the refusal test go through the menu's SessionBootstrap, so the menu has to be up first.
 */
using Skarrow.Game.Content.Scenes;
using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Sessions;
using Skarrow.Game.Platform.Sheets;
using Skarrow.Game.Riding;
using Skarrow.Game.Riding.Sessions;
using Skarrow.Protocol.Sessions;
using Skarrow.Tests.Engine;

namespace Skarrow.Tests.Game.Riding.Sessions;

public sealed class FailedSceneTests : IDisposable
{
    readonly HashSet<int> broken = [];
    readonly TestApp app;

    // Faults are logged here, as in the shipped game.
    public FailedSceneTests()
    {
        app = new TestApp(new AppOptions { Scenes = [Scene(GameScenes.Menu, BuildMenu), Scene(GameScenes.Stunt)] });
        app.App.Scenes.Load(GameScenes.Menu);
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_ride_whose_scene_cannot_be_built_returns_to_the_menu_with_an_alert_and_can_be_tried_again()
    {
        broken.Add(GameScenes.Stunt);
        app.Spawn(new TutorialStateManager()).StartTutorial();
        StartRide();

        Assert.True(GameScenes.IsActive(GameScenes.Menu));
        Assert.Equal(SessionBootstrap.ErrorTitle, Dialogs.Instance.Current?.Title);
        Assert.Contains(app.Logged, entry => entry.Exception is InvalidDataException);
        // Other runners may exist in the menu; what must be gone is the one of the failed ride.
        Assert.DoesNotContain(Find.All<SessionRunner>(), runner => runner.IsSinglePlayer);
        Assert.False(TutorialStateManager.IsTutorialRunning);

        // The same app is used again, so this also shows that the failure left no state that
        // blocks a second start.
        broken.Clear();
        StartRide();
        Assert.True(GameScenes.IsActive(GameScenes.Stunt));
    }

    [Fact]
    public void With_no_menu_to_return_to_the_fault_is_not_swallowed()
    {
        // Runs a frame while both scenes are whole, so that the menu and its bootstrap are in
        // place before the menu is marked as broken.
        app.Frame();
        broken.UnionWith([GameScenes.Menu, GameScenes.Stunt]);
        // With nowhere to fall back to, the exception must travel out through the app's own run to
        // the caller.
        Assert.Throws<InvalidDataException>(StartRide);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_refusal_is_told_to_the_player_and_any_other_failure_is_logged_as_an_error_with_its_fault(
        bool refused)
    {
        Exception failure = refused ? new SessionException(JoinFailure.RoomFull) : new InvalidOperationException();
        app.App.Slots.Set<ISessionService>(new FailingLobby(failure));
        app.Frame();
        Find.First<SessionBootstrap>()!.StartSharedClient("Room");
        app.Run(0.2f);

        var entry = Assert.Single(app.Logged, entry => entry.Message.StartsWith("The session could not be started"));
        // A SessionException is an expected answer: a warning without an exception, and its own
        // message for the player. Anything else is an error that carries the same exception
        // object, while the player gets a general text.
        Assert.Equal(refused ? (LogLevel.Warning, null) : (LogLevel.Error, failure), (entry.Level, entry.Exception));
        string told = refused ? failure.Message : "The ride could not be started. Try again.";
        Assert.Equal(told, Dialogs.Instance.Current?.Message);
    }

    static void BuildMenu(Node root) => root.Add(SessionRunnerTemplate.Bootstrap(new Node()).Node);

    SceneDefinition Scene(int index, Action<Node>? build = null) => new(index, $"Scene {index}", root =>
    {
        // Tested when the scene is built, not when it is defined, which is what lets later changes
        // to the set take effect.
        if (broken.Contains(index))
            throw new InvalidDataException();
        build?.Invoke(root);
    });

    void StartRide()
    {
        app.Frame();
        Find.First<SessionBootstrap>()!.StartSinglePlayer(GameScenes.Stunt);
        app.Run(0.2f);
    }

    sealed class FailingLobby(Exception failure) : ISessionService
    {
        /// <summary>
        /// Returns a faulted task instead of throwing, so the failure appears when the connection
        /// is awaited.
        /// </summary>
        public Task<ISessionLink> Connect(string? region) => Task.FromException<ISessionLink>(failure);
    }
}
