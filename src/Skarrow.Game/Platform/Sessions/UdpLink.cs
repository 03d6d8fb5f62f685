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
    volatile bool isLost;

    UdpLink(string region)
    {
        Region = region;
        var events = new EventBasedLiteNetListener();
        events.ConnectionRequestEvent += request => request.RejectForce();
        events.PeerConnectedEvent += _ => answered.TrySetResult(true);
        events.PeerDisconnectedEvent += (_, _) => OnLost();
        events.NetworkReceiveEvent += (_, packet, method) =>
            inbox.Add(packet.GetRemainingBytesSpan(), method != DeliveryMethod.Unreliable);
        network = UdpNetwork.Create(events);
        network.UnsyncedEvents = true;
    }

    public string Region { get; }

    public bool IsLost => isLost;

    /// <exception cref="SessionException">The relay did not answer, or did not take the ticket.</exception>
    public static async Task<UdpLink> Open(IPEndPoint relay, string ticketKey, string region)
    {
        var connection = new UdpLink(region);
        UdpNetwork.Start(connection.network, LocalAddressFor(relay.Address), port: 0);
        connection.relay = connection.network.Connect(relay, Encoding.ASCII.GetBytes(ticketKey));
        if (await connection.answered.Task.ConfigureAwait(false))
            return connection;
        connection.Dispose();
        throw new SessionException(Refusal.Unreachable);
    }

    public void Send(ReadOnlySpan<byte> packet, bool reliable)
    {
        relay?.Send(packet, UdpNetwork.Method(reliable));
        network.TriggerUpdate();
    }

    public void Poll(PacketHandler handler) => inbox.Drain(handler);

    public void Dispose()
    {
        // The farewell leaves at once. Stopping waits for the library's threads, which the game need not.
        relay?.Disconnect();
        Task.Run(network.Stop);
    }

    // A game that plays on its own machine opens no port to the world, and wakes no firewall.
    static IPAddress LocalAddressFor(IPAddress relay) => IPAddress.IsLoopback(relay) ? relay
        : relay.AddressFamily == AddressFamily.InterNetworkV6 ? IPAddress.IPv6Any
        : IPAddress.Any;

    void OnLost()
    {
        isLost = true;
        answered.TrySetResult(false);
    }
}
