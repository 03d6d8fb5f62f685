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
    static readonly string DeviceA = new('a', 64), DeviceB = new('b', 64), AccountC = new('c', 64);

    public static TheoryData<StoreKind> Kinds => [StoreKind.Sqlite, StoreKind.Postgres];

    [Theory, MemberData(nameof(Kinds))]
    public void Sign_ins_find_their_player_and_tokens_run_out(StoreKind kind)
    {
        using var test = new TestDatabase(kind);
        using var database = test.Open();
        var clock = new StageClock();
        var accounts = new Accounts(database, clock);

        var first = accounts.SignIn(CredentialKind.Device, DeviceA);
        var again = accounts.SignIn(CredentialKind.Device, DeviceA);
        var other = accounts.SignIn(CredentialKind.Device, DeviceB);
        var tokens = Enumerable.Range(0, 16).Select(_ => accounts.SignIn(CredentialKind.Device, DeviceA).Token);

        Assert.Equal(first.PlayerId, again.PlayerId);
        Assert.NotEqual(first.PlayerId, other.PlayerId);
        Assert.All(tokens.ToList(), token => Assert.Equal(first.PlayerId, accounts.Authenticate(token)?.Player.Id));
        Assert.Null(accounts.Authenticate(first.Token));
        Assert.Null(accounts.Authenticate("' OR 1=1 --"));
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
        accounts.Link(a.PlayerId, AccountC);
        Assert.Equal(HttpStatusCode.Conflict, Refusal(() => accounts.Link(b.PlayerId, AccountC)));
        Assert.Equal(HttpStatusCode.BadRequest, Refusal(() => accounts.Link(a.PlayerId, DeviceB)));
        Assert.Equal(a.PlayerId, accounts.SignIn(CredentialKind.Account, AccountC).PlayerId);

        Assert.True(accounts.SetFlags(a.PlayerId, banned: true, creator: true));
        Assert.True(accounts.SetFlags(a.PlayerId, banned: false));
        Assert.False(accounts.SetFlags("nobody", admin: true));
        accounts.SetName(b.PlayerId, "Bee");
        Assert.Equal(
            [new Player(a.PlayerId, null, false, false, true), new Player(b.PlayerId, "Bee", false, false, false)],
            accounts.All().OrderBy(player => player.Id != a.PlayerId));
    }

    [Theory, MemberData(nameof(Kinds))]
    public void Saves_replace_their_keys_refuse_late_ones_and_outlive_the_store(StoreKind kind)
    {
        using var test = new TestDatabase(kind);
        Caller me;
        using (var database = test.Open())
        {
            var accounts = new Accounts(database, TimeProvider.System);
            var saves = new CloudSaves(database);
            me = accounts.Authenticate(accounts.SignIn(CredentialKind.Device, DeviceA).Token)!;
            var other = accounts.Authenticate(accounts.SignIn(CredentialKind.Device, DeviceB).Token)!;

            saves.Save(me, Save(1, """{ "money": 10, "name": "x" }"""));
            saves.Save(me, Save(2, """{ "money": 20 }"""));
            saves.Save(other, Save(1, """{ "money": 99 }"""));
            Assert.Equal(HttpStatusCode.PreconditionFailed, Refusal(() => saves.Save(me, Save(2, """{ "money": 5 }"""))));
            string huge = new('x', 200_000);
            Assert.Equal(
                HttpStatusCode.RequestEntityTooLarge,
                Refusal(() => saves.Save(me, Save(3, $$"""{ "money": 30, "a": "{{huge}}", "b": "{{huge}}" }"""))));
        }
        using (var database = test.Open())
        {
            var saves = new CloudSaves(database);
            Assert.Equal(
                """{"money":20,"name":"x"}""", saves.Load(me.Player, ["money", "name", "a", "b"]).ToJsonString());
        }
    }

    [Theory, MemberData(nameof(Kinds))]
    public void The_ledger_keeps_each_purchase_until_it_is_delivered(StoreKind kind)
    {
        using var test = new TestDatabase(kind);
        using var database = test.Open();
        var store = new TestStore(database);
        var me = new Accounts(database, TimeProvider.System).Authenticate(
            new Accounts(database, TimeProvider.System).SignIn(CredentialKind.Device, DeviceA).Token)!.Player;

        var money = store.Buy(me, ProductIds.Money(5_000));
        var vip = store.Buy(me, ProductIds.Vip);
        Assert.Equal(HttpStatusCode.Conflict, Refusal(() => store.Buy(me, ProductIds.Vip)));
        Assert.Equal(HttpStatusCode.BadRequest, Refusal(() => store.Buy(me, "nothing")));
        Assert.True(store.Verify(me, new ReceiptRequest(money.ProductId, money.Receipt)));
        Assert.False(store.Verify(me, new ReceiptRequest(vip.ProductId, money.Receipt)));

        store.Finish(me, new ReceiptRequest(money.ProductId, money.Receipt));
        store.Finish(me, new ReceiptRequest(vip.ProductId, vip.Receipt));

        Assert.Equal([vip with { IsDelivered = true }], store.Open(me).Purchases);
        Assert.True(money.Id < vip.Id);
    }

    static SaveRequest Save(long sequence, string values) => new(sequence, JsonNode.Parse(values)!.AsObject());

    static HttpStatusCode Refusal(Action act) => Assert.Throws<Rejection>(act).Status;
}
