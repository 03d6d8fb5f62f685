/*
 * Runs a real GameServer on a temporary data folder and talks to it over HTTP, mostly through Send
 * and Load. The constructor signs in two players directly through the server's accounts and stores
 * a first save for one of them, so each test starts with money at 70 and revision 1. The tests
 * then check status codes and what a later load returns, and some reach past HTTP to the data
 * folder, the log or the operator's commands.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text.Json.Nodes;
using Skarrow.Protocol.Web;
using Skarrow.Server;
using Skarrow.Server.Storage;

namespace Skarrow.Tests.Server;

public sealed class GameServerTests : IDisposable
{
    const string OwnSave = "/api/players/ME/save";
    /// <summary>
    /// A valid save on top of the constructor's. The bad requests are made from it by replacing
    /// text, which works because 1 occurs only as the revision and 0 only as the money.
    /// </summary>
    const string Spend = """{ "revision": 1, "write": "spend", "values": { "money": 0 } }""";
    /// <summary>
    /// Low enough for a test to exceed quickly, yet above the 20 or so requests that the longest
    /// list of bad requests needs.
    /// </summary>
    const int RequestsPerMinute = 50;

    readonly TemporaryFolder folder = new();
    readonly ConcurrentQueue<string> log = [];
    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    readonly GameServer server;
    readonly SignInReply me, other;

    public GameServerTests()
    {
        var options = new ServerOptions { DataFolder = folder.Path, Log = log.Enqueue };
        server = GameServer.StartAsync(options with { RequestsPerMinute = RequestsPerMinute }).GetAwaiter().GetResult();
        me = server.Accounts.SignIn(CredentialKind.Device, new string('a', 64));
        other = server.Accounts.SignIn(CredentialKind.Device, new string('b', 64));
        // Send puts the player's id into the path, so the sign-in has to come first. This save
        // takes the player from revision 0 to 1.
        Send(OwnSave, """{ "revision": 0, "write": "first", "values": { "money": 70 } }""", me.Token);
    }

    public void Dispose()
    {
        http.Dispose();
        server.Dispose();
        // The folder goes last, as the server keeps its data there while it runs.
        folder.Dispose();
    }

    [Fact]
    public void Bad_requests_get_a_4xx_and_change_nothing()
    {
        (int Status, string Path, string Body, string? Token)[] cases =
        [
            (401, OwnSave, Spend, null),
            (401, OwnSave, Spend, "guess"),
            (403, OwnSave, Spend, other.Token),
            (403, "/api/players/ME/load", """{ "keys": ["money"] }""", other.Token),
            (403, OwnSave, Spend.Replace("0 }", "0, \"isPlayerAdmin\": true }"), me.Token),
            (403, OwnSave, Spend.Replace("0 }", "0, \"isPlayerBanned\": false }"), me.Token),
            (403, OwnSave, Spend.Replace("0 }", "0, \"isContentCreator\": true }"), me.Token),
            (412, OwnSave, Spend.Replace("1", "0"), me.Token),
            (412, OwnSave, Spend.Replace("1", "7"), me.Token),
            (413, OwnSave, Spend.Replace("0", $"\"{new string('x', 140_000)}\""), me.Token),
            (400, OwnSave, Spend[..^3], me.Token),
            (400, OwnSave, """{ "revision": 1, "write": "spend" }""", me.Token),
            (400, OwnSave, """{ "revision": 1, "values": {} }""", me.Token),
            (400, OwnSave, Spend.Replace("0 }", "0, \"money\": 1 }"), me.Token),
            (400, OwnSave, Spend.Replace("0 }", "0, \"\": 1 }"), me.Token),
            (400, "/api/players/ME/load", """{ "keys": [null] }""", me.Token),
            (400, ApiPaths.Name, """{ "name": "two\nlines" }""", me.Token),
            (400, ApiPaths.SignIn, """{ "kind": 0, "secret": "' OR 1=1 --" }""", null),
        ];

        // Each case breaks one rule: no valid token, another player's data, a flag that players
        // may not set, a stale or future revision, a body that is too large, or a malformed one.
        Assert.All(cases, bad => Assert.Equal(bad.Status, (int)Send(bad.Path, bad.Body, bad.Token).Status));

        // The brace right after 70 shows that neither flag was stored, and the 70 that no spend
        // went through.
        Assert.Contains("\"values\":{\"money\":70}", Load("money", "isPlayerAdmin", "isContentCreator"));
        // The malformed sign-in must not have made a third account.
        Assert.Equal(2, server.Accounts.All().Count);
    }

    [Fact]
    public void A_save_that_would_overfill_the_players_storage_is_undone_whole()
    {
        // Each # becomes the digit of the round, so round 2 sends revision 2, write w2, money 2
        // and key k2. A single save of this size is accepted; it is the third that no longer fits
        // beside the other two.
        string save = $$"""{ "revision": #, "write": "w#", "values": { "money": #, "k#": "{{new string('x', 100_000)}}" } }""";

        var statuses = "123".Select(digit => Send(OwnSave, save.Replace('#', digit), me.Token).Status).ToList();

        Assert.Equal([HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.RequestEntityTooLarge], statuses);
        // Two accepted saves lead from revision 1 to 3. The refused one leaves no trace: money is
        // 2 rather than 3, k3 is absent and w3 is not among the writes, which are listed newest
        // first.
        Assert.Equal("""{"revision":3,"writes":["w2","w1","first"],"values":{"money":2}}""", Load("money", "k3"));
    }

    /// <summary>
    /// Three times the limit is enough even if the flood is split over two minutes, since one of
    /// them then gets at least 75 requests against a limit of 50.
    /// </summary>
    [Fact]
    public void A_flood_is_turned_away() => Assert.Contains(
        HttpStatusCode.TooManyRequests,
        Enumerable.Range(0, 3 * RequestsPerMinute).Select(_ => Send(ApiPaths.Probe).Status));

    [Fact]
    public void The_default_pass_has_not_expired_and_a_damaged_file_leaves_the_last_good_values()
    {
        // The JSON breaks off in the middle, so it cannot be parsed. The server is already running
        // and has to answer with the values it had before.
        File.WriteAllText(folder[RemoteValues.FileName], "{ \"bonus_config\": ");

        var values = JsonNode.Parse(Send(ApiPaths.RemoteValues, null, me.Token).Body)!["values"]!;

        Assert.True((DateTime)values["zurezare_config"]!["expireDate"]! > DateTime.UtcNow.AddDays(27));
        // The damage must be reported once, with the name of the file, and nothing else may be
        // logged.
        Assert.Contains(RemoteValues.FileName, Assert.Single(log));
    }

    [Fact]
    public void The_operator_sets_flags_from_the_command_line_while_the_server_runs()
    {
        var output = new StringWriter();

        Assert.Equal(0, Command("flag", me.PlayerId, "--admin", "true", "--banned", "true"));
        // Only the ban is named here, so the admin flag set by the command before must survive.
        Assert.Equal(0, Command("flag", me.PlayerId, "--banned", "false"));
        Assert.Equal(1, Command("flag", "nobody", "--admin", "true"));
        Assert.Equal(0, Command("players"));

        // A flag that is false does not appear among the loaded values, so the lifted ban is
        // absent.
        Assert.Contains("\"values\":{\"isPlayerAdmin\":true}", Load("isPlayerAdmin", "isPlayerBanned"));
        Assert.Contains(other.PlayerId, output.ToString());

        // The command finds the players through the data folder alone, the same one that the
        // running server uses.
        int Command(params string[] args) => ServerCommands.Run([.. args, "--data", folder.Path], output, output);
    }

    string Load(params string[] keys) =>
        Send("/api/players/ME/load", $$"""{ "keys": ["{{string.Join("\",\"", keys)}}"] }""", me.Token).Body;

    (HttpStatusCode Status, string Body) Send(string path, string? body = null, string? token = null)
    {
        // ME stands for the first player's id in any path, also when the request carries another
        // player's token. That is how the tests ask for someone else's data.
        var address = new Uri(server.Address, path.Replace("ME", me.PlayerId));
        using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, address);
        request.Content = body is null ? null : new StringContent(body);
        request.Headers.Authorization = token is null ? null : new("Bearer", token);
        using var reply = http.Send(request);
        return (reply.StatusCode, new StreamReader(reply.Content.ReadAsStream()).ReadToEnd());
    }
}
