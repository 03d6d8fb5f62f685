using System.Collections.Concurrent;
using System.Net;
using System.Text;
using LiteNetLib;
using Skarrow.Protocol.Sessions;

namespace Skarrow.Server.Relay;

/// <summary>The <see cref="RelayHub"/> on a UDP port. Only the holder of a ticket gets a connection.</summary>
sealed class RelayServer : IDisposable
{
    static readonly TimeSpan TickLength = TimeSpan.FromSeconds(1.0 / SessionRules.StatesPerSecond);

    readonly Lock gate = new();
    readonly RelayHub hub = new();
    readonly ConcurrentQueue<LiteNetPeer> lost = new();
    readonly Action<string> log;
    readonly TicketBooth tickets;
    readonly LiteNetManager network;
    readonly ManualResetEventSlim stopping = new();
    readonly Thread ticking;

    public RelayServer(TimeProvider clock, Action<string> log)
    {
        this.log = log;
        tickets = new TicketBooth(clock);
        var events = new EventBasedLiteNetListener();
        events.ConnectionRequestEvent += Admit;
        events.NetworkReceiveEvent += Receive;
        // Left for the next tick: a loss can be reported from inside the hub, or under the library's own locks.
        events.PeerDisconnectedEvent += (peer, _) => lost.Enqueue(peer);
        network = UdpNetwork.Create(events);
        network.UnsyncedEvents = true;
        // A thread of its own: a pool kept busy by web requests must not make the bikes stutter.
        ticking = new Thread(TickUntilStopped) { Name = "Relay", IsBackground = true };
    }

    public int Port => network.LocalPort;

    /// <param name="address">With port 0 the system picks a free one.</param>
    /// <exception cref="IOException">The port is in use.</exception>
    public void Start(IPEndPoint address)
    {
        UdpNetwork.Start(network, address.Address, address.Port);
        ticking.Start();
    }

    /// <summary>The key that opens one connection, or null when there is no place for it.</summary>
    public string? IssueTicket(Admission admission)
    {
        lock (gate)
            return hub.HasPlaceFor(admission.PlayerId) ? tickets.Issue(admission) : null;
    }

    public void Dispose()
    {
        stopping.Set();
        if (ticking.IsAlive)
            ticking.Join();
        network.Stop(sendDisconnectMessages: true);
    }

    void Admit(LiteConnectionRequest request)
    {
        string key = Encoding.ASCII.GetString(request.Data.GetRemainingBytesSpan());
        lock (gate)
        {
            if (tickets.Redeem(key, request.RemoteEndPoint) is { } admission && hub.HasPlaceFor(admission.PlayerId))
            {
                var peer = request.Accept();
                hub.Connect((UdpPeer)(peer.Tag = new UdpPeer(peer)), admission);
            }
            else
            {
                // Without a reason nothing would be sent, and the game would go on asking.
                request.RejectForce([(byte)JoinFailure.NotSignedIn]);
            }
        }
        network.TriggerUpdate();
    }

    void Receive(LiteNetPeer sender, NetPacketReader packet, DeliveryMethod method)
    {
        try
        {
            lock (gate)
            {
                if (sender.Tag is UdpPeer peer)
                    hub.Receive(peer, packet.GetRemainingBytesSpan(), reliable: method != DeliveryMethod.Unreliable);
            }
        }
        catch (Exception fault)
        {
            log($"A packet could not be handled, and its sender was disconnected: {fault}");
            sender.Disconnect();
        }
    }

    void TickUntilStopped()
    {
        long start = TimeProvider.System.GetTimestamp();
        while (!stopping.Wait(UntilNextTick(TimeProvider.System.GetElapsedTime(start))))
        {
            lock (gate)
            {
                while (lost.TryDequeue(out var gone))
                {
                    if (gone.Tag is UdpPeer peer)
                        hub.Disconnect(peer);
                }
                hub.Tick();
            }
            network.TriggerUpdate();
        }
    }

    // Waits are whole milliseconds; one that rounded down would end just short of the beat and tick twice.
    static int UntilNextTick(TimeSpan running) =>
        1 + (int)TimeSpan.FromTicks(TickLength.Ticks - running.Ticks % TickLength.Ticks).TotalMilliseconds;

    sealed class UdpPeer(LiteNetPeer peer) : IRelayPeer
    {
        /// <summary>A game that stops acknowledging must not be able to fill the server's memory.</summary>
        const int LongestQueue = 2000;

        public void Send(ReadOnlySpan<byte> packet, bool reliable)
        {
            if (reliable && peer.GetPacketsCountInReliableQueue(ordered: true) > LongestQueue)
                Disconnect();
            else
                peer.Send(packet, UdpNetwork.Method(reliable));
        }

        public void Disconnect() => peer.Disconnect();
    }
}
