/*
 * Checks which session runner a practice ride uses: one already in the scene is taken, and only
 * without one does the menu build its own from the prefab. The node names "Found" and "New" tell
 * the two apart.
 */
using Skarrow.Game.Platform.Sessions;
using Skarrow.Game.Riding.Sessions;
using Skarrow.Tests.Engine;

namespace Skarrow.Tests.Game.Riding.Sessions;

public class StartMenuTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_practice_ride_starts_on_the_scenes_runner_or_else_on_a_new_one(bool hasRunner)
    {
        using var app = new TestApp(new SceneDefinition(5, "PracticeRide", _ => { }));
        var menu = new StartMenu { _sessionRunnerPrefab = () => new Node("New").Attach(new SessionRunner()) };
        app.Add(new Node().With(menu));
        if (hasRunner)
            app.Add(new Node("Found").With(new SessionRunner()));

        menu.StartSinglePlayer();
        app.Frame();

        // Single also proves that no second runner was made beside the one found.
        var runner = Assert.Single(Find.All<SessionRunner>());
        Assert.Equal((hasRunner ? "Found" : "New", true), (runner.Node.Name, runner.IsSinglePlayer));
        Assert.Equal(5, app.App.Scenes.Active!.BuildIndex);
    }
}
