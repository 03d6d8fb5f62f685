using System.Diagnostics;
using System.Net.Sockets;
using Skarrow.Game.Content;
using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Sheets;
using Skarrow.Game.Profile;
using Skarrow.Protocol.Sessions;
using Skarrow.Server;
using Skarrow.Server.Storage;

namespace Skarrow.Desktop.Host;

/// <summary>One whole run of the game, from its start to its orderly end. It needs no window.</summary>
public sealed class GameRun : IDisposable
{
    /// <summary>The embedded server's own folder, inside the data folder.</summary>
    public const string ServerFolder = "server";

    static readonly TimeSpan LongestLastSave = TimeSpan.FromSeconds(5);

    readonly FileStream folderLock;
    bool hasWarned;

    /// <exception cref="StartupException">The data folder is unusable or in use, or the port is taken.</exception>
    public GameRun(RunOptions options)
    {
        folderLock = Lock(options.DataFolder);
        var serverLog = new ServerLog();
        if (options.Server is null)
        {
            CheckWritable(Path.Combine(options.DataFolder, ServerFolder));
            EmbeddedServer = GameServer.StartAsync(new ServerOptions
            {
                DataFolder = Path.Combine(options.DataFolder, ServerFolder),
                Urls = options.HostPort is { } port ? $"http://*:{port}" : "http://127.0.0.1:0",
                Clock = options.Engine.WallClock,
                Log = serverLog.Write,
            });
        }
        if (options.HostPort is { } hostPort)
            AwaitHosting(hostPort);
        App = SkarrowGame.Create(new GameOptions
        {
            DataFolder = options.DataFolder,
            Server = EmbeddedServer is null ? Task.FromResult(options.Server!) : AddressOf(EmbeddedServer),
            CloudRepair = EmbeddedServer is null ? Task.FromResult<string?>(null) : RepairOf(EmbeddedServer),
            SessionServer = options.SessionServer,
            ServerRelay = EmbeddedServer is null ? null : RelayOf(EmbeddedServer),
            AccountFile = options.AccountFile,
            Transport = options.Transport,
            Engine = options.Engine,
        });
        serverLog.PassTo(App);
    }

    public App App { get; }

    /// <summary>It starts while the game shows its cover. Null when another server is used.</summary>
    public Task<GameServer>? EmbeddedServer { get; }

    /// <summary>Quits, saves a last time, and only then stops the server and frees the data folder.</summary>
    public void Dispose()
    {
        try
        {
            App.Quit();
            SaveLastTime();
        }
        finally
        {
            App.Dispose();
            StopServer();
            folderLock.Dispose();
        }
    }

    /// <summary>
    /// Saves before the window closes. False, once, when the progress could be stored neither in the cloud nor on the
    /// device: the player is told so and may play on and try again later.
    /// </summary>
    public bool MayClose()
    {
        if (SaveLastTime() || hasWarned)
            return true;
        using var scope = App.Enter();
        if (!PlayerOperations.Instance.IsProgressAtRisk)
            return true;
        hasWarned = true;
        Dialogs.Instance.Show(new Dialog(
            DialogKind.Alert,
            "Progress not saved",
            "Your latest progress could be saved neither online nor on this device. Close the game again to quit "
                + "all the same, or play on and try later.",
            new Choice("Play on", ChoiceRole.Cancel)));
        return false;
    }

    // A port that is taken is the host's to mend, at the command line; no retry inside the game would help.
    void AwaitHosting(int port)
    {
        Task.WaitAny(EmbeddedServer!);
        if (EmbeddedServer!.Exception?.InnerException is not (IOException or SocketException))
            return;
        folderLock.Dispose();
        throw new StartupException($"Port {port} cannot be opened for hosting; pass another one to --host.");
    }

    bool SaveLastTime()
    {
        using var scope = App.Enter();
        Prefs.FlushBoth();
        if (Prefs.Problem is { } problem)
            Console.Error.WriteLine(problem);
        var save = PlayerOperations.Instance.SaveRegardless();
        for (var waited = Stopwatch.StartNew(); !save.IsCompleted && waited.Elapsed < LongestLastSave; Thread.Sleep(1))
            App.MainThread.RunPosted();
        if (save is { IsCompletedSuccessfully: true, Result: true })
            return true;
        Log.Warning("The game closed without a last save.");
        return false;
    }

    void StopServer()
    {
        if (EmbeddedServer is null)
            return;
        // A server that failed to start has been reported to the player already.
        Task.WaitAny(EmbeddedServer);
        if (EmbeddedServer.IsCompletedSuccessfully)
            EmbeddedServer.Result.Dispose();
    }

    static async Task<Uri> AddressOf(Task<GameServer> server) => (await server.ConfigureAwait(false)).Address;

    static async Task<string?> RepairOf(Task<GameServer> server) =>
        (await server.ConfigureAwait(false)).DatabaseRepair;

    static async Task<ILocalRelay> RelayOf(Task<GameServer> server) => (await server.ConfigureAwait(false)).Relay;

    // Without this, a database that cannot be written would look to the player like a lost connection.
    void CheckWritable(string serverFolder)
    {
        string database = Path.Combine(serverFolder, SqliteDatabase.FileName);
        try
        {
            Directory.CreateDirectory(serverFolder);
            foreach (string file in new[] { database, database + "-wal" }.Where(File.Exists))
                File.Open(file, FileMode.Open, FileAccess.ReadWrite).Dispose();
            string probe = Path.Combine(serverFolder, "probe");
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            folderLock.Dispose();
            throw new StartupException(
                $"Skarrow cannot write its database {database}: {error.Message} Make it and its folder writable, "
                + "or pass another --data.");
        }
    }

    // The system frees the lock when the process ends, however it ends.
    static FileStream Lock(string folder)
    {
        string path = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartupException($"Skarrow is already running on {folder}; close it, or pass another --data.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder {folder} cannot be used: {error.Message}");
        }
    }
}
