using System.Net;
using System.Net.Sockets;
using System.Text;
using LiteNetLib;
using Skarrow.Protocol.Sessions;

namespace Skarrow.Game.Platform.Sessions;

/// <summary>
/// A connection to a relay. Its own threads keep it alive, so that a long scene load does not look like a timeout.
/// </summary>
public sealed class UdpLink : ISessionLink
{
    readonly TaskCompletionSource<bool> answered = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly Inbox inbox = new();
    readonly LiteNetManager network;
    LiteNetPeer? relay;
    bool isLost;

    UdpLink(string region, ConnectionProof proof)
    {
        Region = region;
        var events = new EventBasedLiteNetListener();
        events.ConnectionRequestEvent += request => request.RejectForce();
        events.PeerConnectedEvent += _ => answered.TrySetResult(true);
        events.PeerDisconnectedEvent += (_, _) => Close();
        events.NetworkReceiveEvent += (_, packet, method) =>
            inbox.Add(packet.GetRemainingBytesSpan(), method != DeliveryMethod.Unreliable);
        network = UdpNetwork.Create(events, new ProofLayer(_ => proof));
        network.UnsyncedEvents = true;
    }

    public string Region { get; }

    public bool IsLost => Volatile.Read(ref isLost);

    /// <exception cref="SessionException">The relay did not answer, or did not take the ticket.</exception>
    /// <exception cref="FormatException">The ticket's secret is malformed.</exception>
    public static async Task<UdpLink> Open(IPEndPoint relay, Ticket ticket)
    {
        var link = new UdpLink(ticket.Region, ConnectionProof.ForGame(Convert.FromHexString(ticket.Secret ?? "")));
        UdpNetwork.Start(link.network, LocalAddressFor(relay.Address), port: 0);
        link.relay = link.network.Connect(relay, Encoding.ASCII.GetBytes(ticket.Key ?? ""));
        if (await link.answered.Task.ConfigureAwait(false))
            return link;
        throw new SessionException(JoinFailure.Unreachable);
    }

    public void Send(ReadOnlySpan<byte> packet, bool reliable)
    {
        relay?.Send(packet, UdpNetwork.Method(reliable));
        network.TriggerUpdate();
    }

    public void Poll(PacketHandler handler) => inbox.Drain(handler);

    public void Dispose()
    {
        relay?.Disconnect();
        Close();
    }

    // A game that plays on its own machine opens no port to the world, and wakes no firewall.
    static IPAddress LocalAddressFor(IPAddress relay) => IPAddress.IsLoopback(relay) ? relay
        : relay.AddressFamily == AddressFamily.InterNetworkV6 ? IPAddress.IPv6Any
        : IPAddress.Any;

    void Close()
    {
        if (Interlocked.Exchange(ref isLost, true))
            return;
        answered.TrySetResult(false);
        // Stopping waits for the library's threads, and this may be one of them.
        Task.Run(network.Stop);
    }
}
