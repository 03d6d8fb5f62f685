/*
 * Runs each scenario once on SQLite and once on PostgreSQL, with the same expected results for
 * both. A test makes its own TestDatabase, opens it, and drives the real Accounts, CloudSaves,
 * TestStore or GameServer on top. Players turns device credentials into signed-in callers, Save
 * builds a request from JSON text, and Refusal turns an expected Rejection into its HTTP status.
 * Tests share no stored data, so they may reuse the same credentials. Declaration order matters:
 * the database is declared after its TestDatabase and so closes before the schema or folder is
 * removed.
 */
using System.Net;
using System.Text.Json.Nodes;
using Skarrow.Protocol.Web;
using Skarrow.Server;
using Skarrow.Server.Storage;
using StageClock = Skarrow.Playtest.Driving.StageClock;

namespace Skarrow.Tests.Server.Storage;

/// <summary>Both stores, through the same accounts, saves and ledger, must behave alike.</summary>
public sealed class StoreTests
{
    /// <summary>
    /// Three different credentials of equal length; a test that needs another player or account
    /// only has to pick another letter.
    /// </summary>
    static readonly string DeviceA = new('a', 64), DeviceB = new('b', 64), AccountC = new('c', 64);

    public static TheoryData<StoreKind> Kinds => [StoreKind.Sqlite, StoreKind.Postgres];

    [Theory, MemberData(nameof(Kinds))]
    public void Sign_ins_find_their_player_and_tokens_run_out(StoreKind kind)
    {
        using var test = new TestDatabase(kind);
        using var database = test.Open();
        // A clock moved by hand lets the test pass a token's lifetime without waiting.
        var clock = new StageClock();
        var accounts = new Accounts(database, clock);

        var first = accounts.SignIn(CredentialKind.Device, DeviceA);
        var again = accounts.SignIn(CredentialKind.Device, DeviceA);
        var other = accounts.SignIn(CredentialKind.Device, DeviceB);
        // Lazy: these sixteen sign-ins happen only at ToList below, which finishes them all before
        // the first token is checked. Checking thus shows that sixteen tokens of one player are
        // valid together.
        var tokens = Enumerable.Range(0, 16).Select(_ => accounts.SignIn(CredentialKind.Device, DeviceA).Token);

        Assert.Equal(first.PlayerId, again.PlayerId);
        Assert.NotEqual(first.PlayerId, other.PlayerId);
        Assert.All(tokens.ToList(), token => Assert.Equal(first.PlayerId, accounts.Authenticate(token)?.Player.Id));
        // DeviceA has signed in eighteen times by now, and the oldest token has given way to the
        // newer ones. Moving this check above ToList would break it, as the sixteen sign-ins would
        // not have happened yet.
        Assert.Null(accounts.Authenticate(first.Token));
        // A quote within a token must be compared as plain text and match no session.
        Assert.Null(accounts.Authenticate("' OR 1=1 --"));
        // DeviceB signed in only once, so no newer token has pushed its own out: age alone must
        // end it.
        clock.Advance(TimeSpan.FromDays(8));
        Assert.Null(accounts.Authenticate(other.Token));
    }

    [Theory, MemberData(nameof(Kinds))]
    public void Accounts_link_once_and_flags_change_only_where_given(StoreKind kind)
    {
        using var test = new TestDatabase(kind);
        using var database = test.Open();
        var accounts = new Accounts(database, TimeProvider.System);
        var a = accounts.SignIn(CredentialKind.Device, DeviceA);
        var b = accounts.SignIn(CredentialKind.Device, DeviceB);

        accounts.Link(a.PlayerId, AccountC);
        // Linking the same pair again is accepted, so a repeated request does no harm. The
        // credential is refused to a second player with Conflict, and a player who is already
        // linked gets BadRequest for a different one.
        accounts.Link(a.PlayerId, AccountC);
        Assert.Equal(HttpStatusCode.Conflict, Refusal(() => accounts.Link(b.PlayerId, AccountC)));
        Assert.Equal(HttpStatusCode.BadRequest, Refusal(() => accounts.Link(a.PlayerId, DeviceB)));
        Assert.Equal(a.PlayerId, accounts.SignIn(CredentialKind.Account, AccountC).PlayerId);

        Assert.True(accounts.SetFlags(a.PlayerId, banned: true, creator: true));
        // Leaves creator out, which must keep it true; the expected player below has banned back
        // at false and creator still set.
        Assert.True(accounts.SetFlags(a.PlayerId, banned: false));
        Assert.False(accounts.SetFlags("nobody", admin: true));
        accounts.SetName(b.PlayerId, "Bee");
        Assert.Equal(
            [new Player(a.PlayerId, null, false, false, true), new Player(b.PlayerId, "Bee", false, false, false)],
            accounts.All().OrderBy(player => player.Id != a.PlayerId));
    }

    [Theory, MemberData(nameof(Kinds))]
    public void Saves_land_only_on_the_revision_they_were_built_on_and_outlive_the_store(StoreKind kind)
    {
        using var test = new TestDatabase(kind);
        Caller me;
        using (var database = test.Open())
        {
            var (saves, callers) = Players(database, DeviceA, DeviceB);
            me = callers[0];

            // Each save names the revision it builds on and gets the next: 0 gives 1, then 1 gives
            // 2. The second leaves out "name", which must survive, since values are merged by key.
            Assert.Equal(1, saves.Save(me, Save(0, "w1", """{ "money": 10, "name": "x" }""")).Revision);
            Assert.Equal(2, saves.Save(me, Save(1, "w2", """{ "money": 20 }""")).Revision);
            // Revisions and write names count per player: another player starts from 0 and may use
            // "w1" again.
            Assert.Equal(1, saves.Save(callers[1], Save(0, "w1", """{ "money": 99 }""")).Revision);
            string huge = new('x', 200_000);
            (HttpStatusCode, SaveRequest)[] refused =
            [
                (HttpStatusCode.PreconditionFailed, Save(1, "late", """{ "money": 5 }""")),
                (HttpStatusCode.PreconditionFailed, Save(0, "first", """{ "money": 5 }""")),
                (HttpStatusCode.PreconditionFailed, Save(3, "future", """{ "money": 5 }""")),
                (HttpStatusCode.PreconditionFailed, Save(-1, "negative", """{ "money": 5 }""")),
                (HttpStatusCode.BadRequest, Save(2, "not a name", """{ "money": 5 }""")),
                (HttpStatusCode.RequestEntityTooLarge, Save(2, "huge", $$"""{ "a": "{{huge}}", "b": "{{huge}}" }""")),
            ];
            Assert.All(refused, each => Assert.Equal(each.Item1, Refusal(() => saves.Save(me, each.Item2))));
        }
        using (var database = test.Open())
        {
            // Reopened on the same data. Keys "a" and "b" belong to the refused huge save, so
            // their absence shows that nothing of it was kept; the writes come newest first.
            var loaded = new CloudSaves(database).Load(me.Player, ["money", "name", "a", "b"]);
            Assert.Equal("""{"money":20,"name":"x"}""", loaded.Values.ToJsonString());
            Assert.Equal(2, loaded.Revision);
            Assert.Equal(["w2", "w1"], loaded.Writes);
        }
    }

    [Theory, MemberData(nameof(Kinds))]
    public void Servers_saving_one_player_at_once_never_write_over_each_other(StoreKind kind)
    {
        using var test = new TestDatabase(kind);
        using var first = test.Open();
        // SQLite is one process's own file; PostgreSQL is shared by servers of their own.
        using var second = kind == StoreKind.Sqlite ? null : test.Open();
        var (saves, callers) = Players(first, DeviceA);
        // Even games use the first server and odd games the second. On SQLite both servers work
        // through the one open database.
        CloudSaves[] servers = [saves, new CloudSaves(second ?? first)];
        int landed = 0;

        Parallel.For(0, 8, game =>
        {
            var server = servers[game % 2];
            for (int attempt = 0; attempt < 15; attempt++)
            {
                var loaded = server.Load(callers[0].Player, ["money"]);
                int money = loaded.Values["money"]?.GetValue<int>() ?? 0;
                // Adds one to the money just loaded, on the revision loaded with it. If two games
                // could both land on revision 4, two saves would raise the money only once, and
                // the totals below would differ.
                var save = Save(loaded.Revision, $"g{game}a{attempt}", $$"""{ "money": {{money + 1}} }""");
                try
                {
                    server.Save(callers[0], save);
                    Interlocked.Increment(ref landed);
                }
                catch (Rejection refusal) when (refusal.Status == HttpStatusCode.PreconditionFailed)
                {
                }
            }
        });

        var final = saves.Load(callers[0].Player, ["money"]);
        // Eight games of 15 attempts give at most 120. A refused attempt means that another game's
        // save landed between its load and its save, so a game with 5 refusals saw at least 5
        // others land besides its own 10: never fewer than 15 in all.
        Assert.InRange(landed, 15, 120);
        Assert.Equal((landed, landed), (final.Values["money"]!.GetValue<int>(), (int)final.Revision));
    }

    [Theory, MemberData(nameof(Kinds))]
    public void The_ledger_keeps_each_purchase_until_it_is_delivered_and_then_for_good(StoreKind kind)
    {
        using var test = new TestDatabase(kind);
        using var database = test.Open();
        var store = new TestStore(database);
        // Signs in through one Accounts and authenticates through another, so the token has to be
        // found in the database rather than in an object's memory.
        var me = new Accounts(database, TimeProvider.System).Authenticate(
            new Accounts(database, TimeProvider.System).SignIn(CredentialKind.Device, DeviceA).Token)!.Player;

        var money = store.Buy(me, ProductIds.Money(5_000));
        var vip = store.Buy(me, ProductIds.Vip);
        Assert.Equal(HttpStatusCode.Conflict, Refusal(() => store.Buy(me, ProductIds.Vip)));
        Assert.Equal(HttpStatusCode.BadRequest, Refusal(() => store.Buy(me, "nothing")));
        // The second request pairs the VIP product with the money's receipt: a real receipt, but
        // for the wrong product.
        var (moneyReceipt, mixedUp) = (new ReceiptRequest(money.ProductId, money.Receipt),
            new ReceiptRequest(vip.ProductId, money.Receipt));
        Assert.Equal(new ReceiptVerdict(IsVerified: true), store.Verify(me, moneyReceipt));
        Assert.Equal(new ReceiptVerdict(IsVerified: false), store.Verify(me, mixedUp));

        store.Finish(me, moneyReceipt);
        store.Finish(me, new ReceiptRequest(vip.ProductId, vip.Receipt));

        // A replay of a finished receipt is told so, and finishing it again is refused.
        Assert.Equal(new ReceiptVerdict(IsVerified: true, IsFinished: true), store.Verify(me, moneyReceipt));
        Assert.Equal(HttpStatusCode.Conflict, Refusal(() => store.Finish(me, moneyReceipt)));
        Assert.Equal(HttpStatusCode.NotFound, Refusal(() => store.Finish(me, mixedUp)));
        // Money can be bought again and leaves the open purchases once finished, while VIP stays
        // listed as delivered. The ledger still knows the money's receipt, as the refusals above
        // show.
        Assert.Equal([vip with { IsDelivered = true }], store.Open(me).Purchases);
        Assert.True(money.Id < vip.Id);
    }

    [Theory, MemberData(nameof(Kinds))]
    public async Task A_server_on_either_store_makes_its_folder_for_the_remote_values(StoreKind kind)
    {
        using var test = new TestDatabase(kind);
        // The "new" folder does not exist yet, so the server has to create it. The file is checked
        // while the server is still running.
        var options = new ServerOptions { DataFolder = Path.Combine(test.Folder, "new"), Database = test.ConnectionString };

        using (await GameServer.StartAsync(options))
            Assert.True(File.Exists(Path.Combine(options.DataFolder, RemoteValues.FileName)));
    }

    /// <summary>
    /// Callers come back in the order of the devices, so callers[0] belongs to the first one given.
    /// </summary>
    static (CloudSaves, Caller[]) Players(IDatabase database, params string[] devices)
    {
        var accounts = new Accounts(database, TimeProvider.System);
        return (new CloudSaves(database), [.. devices.Select(device =>
            accounts.Authenticate(accounts.SignIn(CredentialKind.Device, device).Token)!)]);
    }

    static SaveRequest Save(long revision, string write, string values) =>
        new(revision, write, JsonNode.Parse(values)!.AsObject());

    /// <summary>
    /// Throws accepts exactly Rejection, so any other exception, or none, fails the test instead of
    /// passing for a refusal.
    /// </summary>
    static HttpStatusCode Refusal(Action act) => Assert.Throws<Rejection>(act).Status;
}
