using System.Net;
using System.Net.Sockets;
using Skarrow.Game.Platform.Online;
using Skarrow.Protocol.Sessions;
using Skarrow.Protocol.Web;

namespace Skarrow.Game.Platform.Sessions;

/// <summary>
/// Gets a ticket over HTTP and opens a UDP connection with it. On any server but the one that keeps their record the
/// player is a guest, signed in with the device's secret for that server: it learns nothing about their garage.
/// </summary>
/// <param name="joined">The server for shared sessions, when that is not <paramref name="home"/>.</param>
/// <param name="homeRelay">That of <paramref name="home"/>, when it runs in this process.</param>
public sealed class RelayService(ServerClient home, Uri? joined, Task<ILocalRelay>? homeRelay = null) : ISessionService
{
    readonly Dictionary<Uri, ServerClient> guests = [];

    public async Task<ISessionLink> Connect(string? region)
    {
        try
        {
            var (server, ticket) =
                await GetTicket(new TicketRequest(SessionRules.Version, SessionRules.LobbyId, region));
            ISessionLink link = server == home && homeRelay is not null
                ? LocalLink.Open(await homeRelay, ticket)
                : await App.Current.MainThread.Outside(() => Open(server, ticket));
            return new PacedLink(App.Current, link);
        }
        catch (Exception error) when (error is BackendException or SocketException or IOException or FormatException)
        {
            Log.Warning($"The session server could not be used: {error.Message}");
            throw new SessionException(error is BackendException { Error: BackendError.NotAuthenticated }
                ? JoinFailure.NotSignedIn
                : JoinFailure.Unreachable);
        }
    }

    async Task<(ServerClient, Ticket)> GetTicket(TicketRequest request)
    {
        var server = joined is null ? await Home() : await GuestOn(joined);
        var reply = await server.CallAsync<TicketReply>(ApiPaths.RelayTicket, request);
        // Followed once only, so that two servers which point at each other cannot keep the player waiting.
        if (reply.Elsewhere is { IsAbsoluteUri: true, Scheme: "http" or "https" } elsewhere)
        {
            server = await GuestOn(elsewhere);
            reply = await server.CallAsync<TicketReply>(ApiPaths.RelayTicket, request);
        }
        return (server, reply.Ticket ?? throw new SessionException(reply.Refused ?? JoinFailure.Unreachable));
    }

    async Task<ServerClient> Home()
    {
        await home.SignedIn;
        return home;
    }

    async Task<ServerClient> GuestOn(Uri address)
    {
        if (!guests.TryGetValue(address, out var guest))
            guest = guests[address] = home.For(address);
        if (guest.PlayerId is null)
            await guest.SignInAnonymouslyAsync();
        return guest;
    }

    static async Task<UdpLink> Open(ServerClient server, Ticket ticket)
    {
        var addresses = await Dns.GetHostAddressesAsync((await server.Address).IdnHost);
        var address = addresses.OrderBy(each => each.AddressFamily != AddressFamily.InterNetwork).First();
        return await UdpLink.Open(new IPEndPoint(address, ticket.Port), ticket);
    }
}
