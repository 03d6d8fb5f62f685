using System.Diagnostics;
using System.Net;
using System.Text;
using LiteNetLib;
using LiteNetLib.Layers;
using Skarrow.Protocol.Sessions;

namespace Skarrow.Playtest.Driving;

/// <summary>
/// A connection to a relay with no game behind it and no thread of its own, so that hundreds fit in one loop. Nothing
/// is sent or received between two calls of <see cref="Pump"/>.
/// </summary>
public sealed class BareRider : IDisposable
{
    const int IpAndUdpHeaders = 28;

    readonly LiteNetManager network;
    readonly LiteNetPeer relay;
    long pumpedAt = Stopwatch.GetTimestamp();

    /// <summary>Returns when the relay has answered, whether with yes or no.</summary>
    /// <param name="wire">Sees, and may change, every datagram.</param>
    public BareRider(Ticket ticket, PacketLayerBase? wire = null)
    {
        var events = new EventBasedLiteNetListener();
        events.NetworkReceiveEvent += (_, packet, method) =>
            StatesReceived += method == DeliveryMethod.Unreliable ? packet.AvailableBytes / Packets.BatchEntrySize : 0;
        network = new LiteNetManager(events, wire) { AutoRecycle = true, EnableStatistics = true, IPv6Enabled = false };
        network.StartInManualMode(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
        relay = network.Connect(new IPEndPoint(IPAddress.Loopback, ticket.Port), Encoding.ASCII.GetBytes(ticket.Key));
        for (; relay.ConnectionState == ConnectionState.Outgoing; Thread.Yield())
            Pump();
    }

    public bool IsConnected => relay.ConnectionState == ConnectionState.Connected;
    public long StatesReceived { get; private set; }

    /// <summary>As they cross the wire, headers included.</summary>
    public long BytesReceived =>
        network.Statistics.BytesReceived + IpAndUdpHeaders * network.Statistics.PacketsReceived;

    public void Send(ReadOnlySpan<byte> packet, bool reliable) => relay.Send(packet, UdpNetwork.Method(reliable));

    public void Ride(JoinRoom room, string vehicleId)
    {
        Send(Packets.Encode(room), reliable: true);
        Send(Packets.Encode(new SpawnBike(vehicleId)), reliable: true);
    }

    public void Pump()
    {
        network.PollEvents();
        network.ManualUpdate((float)Stopwatch.GetElapsedTime(pumpedAt).TotalMilliseconds);
        pumpedAt = Stopwatch.GetTimestamp();
    }

    public void Dispose() => network.Stop();
}
