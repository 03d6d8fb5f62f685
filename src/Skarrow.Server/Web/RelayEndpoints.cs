/*
 * Answers a signed-in player who wants to join a region with a ticket, the address of another
 * server, or a reason for refusal. Expected refusals come back as an ordinary TicketReply; an
 * unknown region is a Rejection instead.
 */
using Skarrow.Protocol.Sessions;
using Skarrow.Protocol.Web;
using Skarrow.Server.Relay;
using Skarrow.Server.Storage;

namespace Skarrow.Server.Web;

static class RelayEndpoints
{
    public static void Map(Api api, RelayServer relay, IReadOnlyDictionary<string, Uri> regionServers) =>
        api.Post<TicketRequest>(
            ApiPaths.RelayTicket, (caller, request) => Reply(caller.Player, request, relay, regionServers));

    static TicketReply Reply(
        Player player, TicketRequest request, RelayServer relay, IReadOnlyDictionary<string, Uri> regionServers)
    {
        if (request is not { Version: SessionRules.Version, Lobby: SessionRules.LobbyId })
            return new TicketReply(Refused: JoinFailure.OtherVersion);
        if (player.IsBanned)
            return new TicketReply(Refused: JoinFailure.Banned);
        // Whoever reached this server is best served by a region that it holds itself.
        string region = request.Region ?? SessionRules.Regions.OrderBy(regionServers.ContainsKey).First();
        // In the default above, false sorts before true: with regions A and B, of which
        // regionServers holds A, it picks B. If regionServers holds both, it picks the first
        // listed, and the reply points to that server.
        Rejection.Unless(SessionRules.Regions.Contains(region), "There is no such region.");
        if (regionServers.TryGetValue(region, out var elsewhere))
            return new TicketReply(Elsewhere: elsewhere);
        // The pattern does not match null, so a null from IssueTicket becomes ServerFull.
        return relay.IssueTicket(new Admission(player.Id, region, player.IsAdmin, player.IsCreator)) is var (key, secret)
            ? new TicketReply(new Ticket(key, region, (ushort)relay.Port, Convert.ToHexString(secret)))
            : new TicketReply(Refused: JoinFailure.ServerFull);
    }
}
