using System.Text.Json;
using System.Text.Json.Nodes;
using Skarrow.Desktop.Host;
using Skarrow.Server;
using Skarrow.Server.Storage;

namespace Skarrow.Playtest.Driving;

/// <summary>A real server that runs apart from the games, and can be stopped and started again under them.</summary>
public sealed class OutsideServer
{
    readonly ServerOptions options;
    GameServer? running;

    internal OutsideServer(ServerOptions firstStart)
    {
        options = firstStart;
        Start();
        Address = Running.Address;
        options = options with { Urls = Address.GetLeftPart(UriPartial.Authority) };
    }

    public Uri Address { get; }
    public string DataFolder => options.DataFolder;
    public GameServer Running => running ?? throw new JourneyException("The server is not running.");

    /// <summary>For <see cref="Stage.Start"/>.</summary>
    public RunOptions Serve(RunOptions game) => game with { Server = Address };

    public void Start() => running = GameServer.StartAsync(options).GetAwaiter().GetResult();

    public void Stop()
    {
        running?.Dispose();
        running = null;
    }

    /// <summary>Edits the remote values' file as an operator would. Null takes the key out.</summary>
    public void SetRemoteValue(string key, JsonNode? value)
    {
        string path = Path.Combine(DataFolder, RemoteValues.FileName);
        var handWritten = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip };
        var values = JsonNode.Parse(File.ReadAllText(path), documentOptions: handWritten)!.AsObject();
        if (value is null)
            values.Remove(key);
        else
            values[key] = value;
        File.WriteAllText(path, values.ToJsonString());
    }
}
