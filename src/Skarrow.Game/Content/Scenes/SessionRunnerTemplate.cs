/*
 * Makes the node that runs a ride session and the menu's bootstrap, which is handed Build itself
 * and can so make a clean runner when it needs one.
 */
using Skarrow.Game.Content.Models.Bikes;
using Skarrow.Game.Content.Vehicles;
using Skarrow.Game.Platform.Sessions;
using Skarrow.Game.Riding;
using Skarrow.Game.Riding.Sessions;

namespace Skarrow.Game.Content.Scenes;

public static class SessionRunnerTemplate
{
    /// <summary>
    /// Spawning at wheel radius rests the wheels on the ground. FindTemplate yields null for an
    /// unknown id.
    /// </summary>
    public static SessionRunner Build() => new Node("Runner")
        .With(new PlayerSpawner { spawnHeight = BikeDesign.WheelRadius })
        .Attach(new SessionRunner { FindTemplate = id => VehicleCatalogue.Shared.Find(id)?.vehiclePrefab });

    /// <summary>The menu's way into every ride, on a node of its own.</summary>
    public static SessionBootstrap Bootstrap(Node cover) => new Node("SessionBootstrap").Tagged(SessionBootstrap.Tag)
        .Attach(new SessionBootstrap { cleanRunner = Build, loadingScreen = cover });
}
