using Skarrow.Game.Platform.Sessions;

namespace Skarrow.Game.Riding.Sessions;

/// <summary>Starts a ride by its scene's name, from a menu that has no lobby.</summary>
public sealed class StartMenu : Component
{
    public required Func<SessionRunner> _sessionRunnerPrefab;

    public void StartSinglePlayer() => StartGame(SessionMode.Single, "Room1", "PracticeRide").Forget();

    public async Task StartGame(SessionMode mode, string roomName, string sceneName)
    {
        var request = new SessionRequest(mode, roomName, App.Scenes.BuildIndexOf(sceneName), SessionPrefs.PlayerCount);
        var runner = Find.First<SessionRunner>()
            ?? App.Scenes.Add(_sessionRunnerPrefab().Node).Require<SessionRunner>();
        await runner.Start(request);
    }
}
