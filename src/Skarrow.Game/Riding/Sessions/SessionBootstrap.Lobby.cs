/*
 * Puts a runner in the lobby, from which rooms are listed and joined. OnStart enters with no
 * region and stores the one that the service picked; a region change shuts the runner down and
 * enters again with the chosen region. Both go through EnterLobby, which replaces RunnerPrefab and
 * runs JoinLobby, and they differ in the callback that they pass for its end.
 */
using Skarrow.Game.Platform.Sessions;
using Skarrow.Protocol.Sessions;

namespace Skarrow.Game.Riding.Sessions;

public sealed partial class SessionBootstrap
{
    /// <summary>The runner that sits in the lobby. A region change replaces it.</summary>
    public SessionRunner? RunnerPrefab { get; private set; }

    /// <param name="option">An index into <see cref="SessionRules.Regions"/>; any other number means the first.</param>
    public void ChangeLobbyRegion(int option) =>
        EnsureRunnerShutdownAndJoinLobby(SessionRules.Regions.ElementAtOrDefault(option) ?? SessionRules.Regions[0]);

    protected override void OnStart() => JoinLobbyAuto();

    void JoinLobbyAuto() => EnterLobby(region: null, runner =>
    {
        if (runner.Region is { } picked)
            SessionPrefs.Region = picked;
    });

    void EnsureRunnerShutdownAndJoinLobby(string region)
    {
        if (RunnerPrefab is { IsShutDown: false })
        {
            Log.Info("Initiating runner shutdown...");
            loadingScreen.Active = true;
        }
        RunnerPrefab?.Shutdown();
        Log.Info("Runner instance shutdown and destroyed successfully.");
        Log.Info("Joining lobby...");
        EnterLobby(region, _ =>
        {
            // A ride may have begun while the join was pending, and its loading screen must stay
            // up.
            if (!isStarting)
                loadingScreen.Active = false;
        });
    }

    void EnterLobby(string? region, Action<SessionRunner> ended)
    {
        RunnerPrefab = NewRunner("Lobby", region);
        Run(JoinLobby(RunnerPrefab, ended));
    }

    static IEnumerable<Wait> JoinLobby(SessionRunner runner, Action<SessionRunner>? ended = null)
    {
        var join = runner.JoinLobby();
        yield return Wait.For(join);
        // Replaced meanwhile: the newer runner's join has the say.
        if (!runner.IsRunning)
            yield break;
        // A task wraps its failure in an AggregateException, so the cause is the inner one.
        if (join.Exception?.InnerException is { } failure)
            Log.Error(
                $"Failed to join lobby. Reason: {(failure as SessionException)?.Reason.ToString() ?? failure.Message}");
        else
            Log.Info("Joined lobby successfully.");
        // This follows a logged failure as well as a success, so the callback must not assume that
        // the lobby was joined.
        ended?.Invoke(runner);
    }
}
