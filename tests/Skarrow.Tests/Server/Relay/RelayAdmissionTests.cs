/*
 * Follows the way into the relay: an account asks for a ticket over HTTP, and a rider opens a UDP
 * connection with it. The first test uses bare accounts and riders to try each step with something
 * wrong. The second uses whole game clients and two servers, one of which hands a region over to
 * the other.
 */
using Skarrow.Game.Riding.Displays;
using Skarrow.Playtest.Driving;
using Skarrow.Protocol.Sessions;

namespace Skarrow.Tests.Server.Relay;

/// <summary>Who gets a connection, over real HTTP and UDP on loopback.</summary>
public sealed class RelayAdmissionTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_ticket_takes_a_sign_in_and_the_same_version_and_opens_one_connection()
    {
        using var account = new BareAccount(stage.StartServer().Address);
        // Another version gets a proper reply with a reason, while an unknown region below fails
        // as an HTTP error.
        Assert.Equal(
            new TicketReply(Refused: JoinFailure.OtherVersion),
            account.AskForTicket(version: SessionRules.Version + 1));
        Assert.Throws<HttpRequestException>(() => account.AskForTicket("moon"));

        var ticket = account.AskForTicket().Ticket!;
        // The order matters. The forger's altered key must not use up the ticket for the holder,
        // and once the holder is connected the same ticket must not admit a second connection.
        using var forger = new BareRider(ticket with { Key = new string('0', ticket.Key.Length) });
        using var holder = new BareRider(ticket);
        using var eavesdropper = new BareRider(ticket);
        Assert.Equal((false, true, false), (forger.IsConnected, holder.IsConnected, eavesdropper.IsConnected));

        account.Http.DefaultRequestHeaders.Authorization = null;
        Assert.Throws<HttpRequestException>(() => account.AskForTicket());
    }

    [Fact]
    public void A_region_on_another_server_goes_by_that_servers_flags()
    {
        var abroad = stage.StartServer();
        // Players start at this server, and choosing the region "us" sends them to the other one,
        // which keeps accounts and flags of its own.
        var joined = stage.StartServer(options => options with
        {
            RegionServers = new Dictionary<string, Uri> { ["us"] = abroad.Address },
        });
        var guests = stage.StartGuests(2, joined.Address);
        var (admin, witness) = (guests[0], guests[1]);
        void MoveAbroad(Player player)
        {
            player.Click("Region");
            player.Click("United States", within: "DropdownList");
            player.PointAt("Fast join");
        }
        // Flags the last account on the other server, so it must be called after the player in
        // question has moved and before another does. One argument sets both flags to opposite
        // values: banned, or admin and not banned.
        void FlagNewest(bool banned) =>
            abroad.Running.Accounts.SetFlags(abroad.Running.Accounts.All()[^1].Id, banned, admin: !banned);

        MoveAbroad(admin);
        FlagNewest(banned: false);
        admin.Prepare(() => Skarrow.Game.Profile.PlayerOperations.Instance.isPlayerAdmin = true).EnterRoom("Den");

        MoveAbroad(witness);
        FlagNewest(banned: true);
        witness.Click("Create room");
        witness.WaitForText("You are banned from this server.");
        witness.Click("Ok");

        // The witness is still the newest account there, so this lifts the ban and lets the same
        // player in.
        FlagNewest(banned: false);
        witness.EnterRoom("Den");
        witness.WaitFor("the badge", () =>
            witness.BikeOf(admin)?.Node.Get<PlayerBadgeController>()!.Badge == BadgeType.Admin);
    }
}
