using System.Text.Json.Nodes;
using Skarrow.Desktop.Host;
using Skarrow.Game.Platform.Online;
using Skarrow.Game.Profile;
using Skarrow.Playtest.Driving;
using Skarrow.Tests.Game.Platform;

namespace Skarrow.Tests.Game;

/// <summary>
/// A base for tests of the whole game against a real server on loopback, with a <see cref="FaultyWire"/> between them.
/// Logged errors do not end these tests; they are kept in <see cref="Errors"/>.
/// </summary>
public abstract class OnlineGame : IDisposable
{
    protected OnlineGame() => Server = Stage.StartServer();

    protected Stage Stage { get; } = new();
    protected OutsideServer Server { get; }
    protected FaultyWire Wire { get; } = new();
    protected Player Player { get; private set; } = null!;
    protected List<string> Errors { get; } = [];

    protected static PlayerOperations Record => PlayerOperations.Instance;

    public void Dispose() => Stage.Dispose();

    /// <summary>Closes the running game, if any, and starts one on a fresh data folder.</summary>
    protected void Start(string? account = null)
    {
        Player?.Quit();
        Player = Stage.Start(options => Connected(options) with { AccountFile = account });
        Player.ExpectError("");
        AwaitStartUp();
    }

    /// <summary>Starts one more game beside the running one, on a data folder of its own, and waits for its record.</summary>
    protected Player StartAnother(string? account = null)
    {
        var another = Stage.Start(options => Connected(options) with { AccountFile = account });
        another.ExpectError("");
        using var scope = another.App.Enter();
        another.WaitFor("the start-up to end", () => !Record.IsStartingUp);
        return another;
    }

    protected void Restart()
    {
        Player.Restart();
        AwaitStartUp();
    }

    /// <summary>Starts the closed game again, on the same data folder.</summary>
    protected void Launch()
    {
        Player.Launch();
        AwaitStartUp();
    }

    /// <summary>Restarts on a cloud that holds this value: the closing game's last save is kept from landing.</summary>
    protected void RestartWith(string key, JsonNode value)
    {
        Store(key, value);
        Wire.Drops = "/save";
        Player.Quit();
        Wire.Drops = null;
        Player.Launch();
        AwaitStartUp();
    }

    protected T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.Result;
    }

    protected void Await(Task task)
    {
        Player.WaitFor("a task to end", () => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    /// <summary>What the server holds for the signed-in player.</summary>
    protected JsonNode? Stored(string key) => Await(ServerClient.Current.LoadAsync([key])).Values[key];

    /// <summary>Writes to the cloud behind the record's back, as another game of the same player would.</summary>
    protected void Store(string key, JsonNode value)
    {
        long revision = Await(ServerClient.Current.LoadAsync([])).Revision;
        Await(ServerClient.Current.SaveAsync(new(revision, "elsewhere", new() { [key] = value })));
    }

    RunOptions Connected(RunOptions options) => Server.Serve(options) with { Transport = Wire.Connect };

    void AwaitStartUp()
    {
        Player.App.Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
                Errors.Add(entry.Message);
        };
        Player.WaitFor("the start-up to end", () => !Record.IsStartingUp);
    }
}
