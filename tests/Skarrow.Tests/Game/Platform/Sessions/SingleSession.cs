using Skarrow.Game.Platform.Sessions;
using Skarrow.Tests.Engine;

namespace Skarrow.Tests.Game.Platform.Sessions;

public static class SingleSession
{
    /// <summary>Spawns a template as the local player's own, in a single session in the loaded scene.</summary>
    public static Node SpawnOwned(this TestApp app, Func<Node> template, Vector3 position = default, float yaw = 0)
    {
        var runner = app.Spawn(new SessionRunner());
        runner.Start(new SessionRequest(SessionMode.Single)).Forget();
        return runner.Spawn("test", template, position, Rotations.Euler(0, yaw, 0)).Node;
    }
}
