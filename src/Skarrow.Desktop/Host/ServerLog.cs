namespace Skarrow.Desktop.Host;

/// <summary>Carries the embedded server's lines into the game's log. It starts before the game exists.</summary>
sealed class ServerLog
{
    readonly TaskCompletionSource<App> game = new();

    public void PassTo(App app) => game.SetResult(app);

    public void Write(string line) => game.Task.ContinueWith(
        ready => ready.Result.MainThread.Post(_ => Log.Error($"[Server] {line}"), null),
        TaskContinuationOptions.ExecuteSynchronously);
}
