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
    /// <param name="wire">Sees, and may change, every datagram once it is signed.</param>
    public BareRider(Ticket ticket, PacketLayerBase? wire = null)
    {
        var proof = ConnectionProof.ForGame(Convert.FromHexString(ticket.Secret));
        var proofs = new ProofLayer(_ => proof);
        var events = new EventBasedLiteNetListener();
        events.NetworkReceiveEvent += (_, packet, method) =>
        {
            if (method == DeliveryMethod.Unreliable)
                Receive(packet.GetRemainingBytesSpan());
            else
                Heard.Add(Packets.Decode<RelayMessage>(packet.GetRemainingBytesSpan()));
        };
        network = new LiteNetManager(events, wire is null ? proofs : new Layers(proofs, wire)) { AutoRecycle = true, EnableStatistics = true, IPv6Enabled = false };
        network.StartInManualMode(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
        relay = network.Connect(new IPEndPoint(IPAddress.Loopback, ticket.Port), Encoding.ASCII.GetBytes(ticket.Key));
        for (; relay.ConnectionState == ConnectionState.Outgoing; Thread.Yield())
            Pump();
    }

    public bool IsConnected => relay.ConnectionState == ConnectionState.Connected;
    public int LocalPort => network.LocalPort;
    public long StatesReceived { get; private set; }

    /// <summary>The relay's messages, in order.</summary>
    public List<RelayMessage?> Heard { get; } = [];

    /// <summary>Hears each state of another rider, with its seat.</summary>
    public Action<int, BikeState>? StateHeard { get; set; }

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

    void Receive(ReadOnlySpan<byte> batch)
    {
        for (; batch.Length >= Packets.BatchEntrySize; batch = batch[Packets.BatchEntrySize..])
        {
            StatesReceived++;
            StateHeard?.Invoke(batch[0], BikeState.Read(batch[1..]));
        }
    }

    /// <summary>One layer after the other on the way out, and back again on the way in.</summary>
    sealed class Layers(PacketLayerBase first, PacketLayerBase then)
        : PacketLayerBase(first.ExtraPacketSizeForLayer + then.ExtraPacketSizeForLayer)
    {
        public override void ProcessOutBoundPacket(
            ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length)
        {
            first.ProcessOutBoundPacket(ref endPoint, ref data, ref offset, ref length);
            then.ProcessOutBoundPacket(ref endPoint, ref data, ref offset, ref length);
        }

        public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
        {
            then.ProcessInboundPacket(ref endPoint, ref data, ref length);
            if (length > 0)
                first.ProcessInboundPacket(ref endPoint, ref data, ref length);
        }
    }
}
