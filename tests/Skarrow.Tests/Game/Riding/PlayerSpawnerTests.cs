/*
 * Starts single-player sessions in a test app and checks which bike appears, where it stands and
 * what happens when none can be built. The constructor replaces the vehicle factories in
 * PlayerOperations with ones that return bare named nodes, so a bike's name tells which factory
 * was used. Start launches the session and runs the app briefly, after which the tests look at the
 * resulting scene.
 */
using Skarrow.Game.Content.Scenes;
using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Sessions;
using Skarrow.Game.Platform.Sheets;
using Skarrow.Game.Profile;
using Skarrow.Game.Riding;
using Skarrow.Tests.Engine;

namespace Skarrow.Tests.Game.Riding;

public sealed class PlayerSpawnerTests : IDisposable
{
    readonly TestApp app = new(
        new SceneDefinition(GameScenes.Menu, GameScenes.MenuName, _ => { }),
        new SceneDefinition(GameScenes.Highway, GameScenes.HighwayName, Markers),
        new SceneDefinition(GameScenes.Stunt, GameScenes.StuntName, Markers));

    /// <summary>
    /// Field initialisers run before this body, so the app already exists when the factories are
    /// set.
    /// </summary>
    public PlayerSpawnerTests()
    {
        PlayerOperations.Instance.currentVehicle = () => Bike("own");
        PlayerOperations.Instance.tutorialVehicle = () => Bike("learner");
    }

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(GameScenes.Stunt, false, "own", 10)]
    [InlineData(GameScenes.Highway, false, "own", 10)]
    [InlineData(GameScenes.Stunt, true, "learner", 50)]
    public void One_bike_is_spawned_at_its_point(int scene, bool tutorial, string bike, float x)
    {
        if (tutorial)
            app.Spawn(new TutorialStateManager()).StartTutorial();
        Start(scene);
        var spawned = Assert.Single(Find.AllTagged(RideTags.Player));
        Assert.Equal((bike, x), (spawned.Name, spawned.Position.X));
        // Other code finds the player through this reference, so it must be the spawned node
        // itself.
        Assert.Same(spawned, PlayerReferenceManager.Instance!.PlayerRootObject);
    }

    [Fact]
    public void A_bike_that_cannot_be_built_sends_the_player_back_to_the_menu_with_an_alert()
    {
        PlayerOperations.Instance.currentVehicle = null;
        Start(GameScenes.Stunt);
        Assert.True(GameScenes.IsActive(GameScenes.Menu));
        Assert.Equal("Error!", Dialogs.Instance.Current?.Title);
        // The failed session must not leave its runner behind in the menu.
        Assert.Null(Find.First<SessionRunner>());
    }

    static Node Bike(string name) => new Node(name).Tagged(RideTags.Player).With(new SessionObject());

    static void Markers(Node root) => root.With(new PlayerReferenceManager()).Holding(
        new Node().Tagged(RideTags.SpawnPoint).At(Vector3.UnitX * 10),
        new Node().Tagged(RideTags.SpawnPoint).At(Vector3.UnitX * 20),
        new Node().Tagged(RideTags.TutorialSpawnPoint).At(Vector3.UnitX * 50));

    void Start(int scene)
    {
        // The start is not awaited; it completes while the app runs, and its outcome is read from
        // the scene.
        SessionRunnerTemplate.Build().Start(new SessionRequest(SessionMode.Single) { Scene = scene }).Forget();
        app.Run(0.1f);
    }
}
