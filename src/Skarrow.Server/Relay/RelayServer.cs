using System.Collections.Concurrent;
using System.Net;
using System.Text;
using LiteNetLib;
using Skarrow.Protocol.Sessions;

namespace Skarrow.Server.Relay;

/// <summary>
/// The <see cref="RelayHub"/> on a UDP port, and to the game in the same process without one. Only the holder of a
/// ticket gets a connection.
/// </summary>
sealed class RelayServer : ILocalRelay, IDisposable
{
    /// <summary>Stands for the game in this process as the holder of its tickets.</summary>
    static readonly IPEndPoint InProcess = new(IPAddress.None, 0);

    static readonly TimeSpan TickLength = TimeSpan.FromSeconds(1.0 / SessionRules.StatesPerSecond);

    readonly Lock gate = new();
    readonly RelayHub hub = new();
    readonly ConcurrentQueue<LiteNetPeer> lost = new();
    // By address and port alone: the library hands over its peers, which are addresses that compare otherwise.
    readonly ConcurrentDictionary<(IPAddress, int), Proven> proofs = new();
    readonly Queue<(IPEndPoint Address, Proven Proven, long Since)> released = [];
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
        network = UdpNetwork.Create(events, new ProofLayer(
            address => proofs.GetValueOrDefault((address.Address, address.Port))?.Proof,
            address => proofs.GetValueOrDefault((address.Address, address.Port)) is { IsHeld: true } held
                ? held.Proof
                : null));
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

    /// <summary>The key that opens one connection, and its secret; null when there is no place for it.</summary>
    public (string Key, byte[] Secret)? IssueTicket(Admission admission)
    {
        lock (gate)
        {
            if (!hub.HasPlaceFor(admission.PlayerId))
                return null;
            string key = tickets.Issue(admission);
            return (key, tickets.SecretOf(key));
        }
    }

    public IPacketSink? Connect(string ticketKey, IPacketSink toGame)
    {
        lock (gate)
        {
            if (tickets.Redeem(ticketKey, InProcess) is not { } admission || !hub.HasPlaceFor(admission.PlayerId))
                return null;
            var peer = new LocalPeer(this, toGame);
            hub.Connect(peer, admission);
            return peer;
        }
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
        var address = new IPEndPoint(request.RemoteEndPoint.Address, request.RemoteEndPoint.Port);
        lock (gate)
        {
            // From here on this address is heard only under the ticket's secret, the answer included. A request shown
            // again keeps the proof that its first showing made, with its count of datagrams.
            var at = (address.Address, address.Port);
            if (!proofs.TryGetValue(at, out var proven) || proven.Key != key)
                proofs[at] = proven = new Proven(key, ConnectionProof.ForRelay(tickets.SecretOf(key)));
            if (tickets.Redeem(key, address) is { } admission && hub.HasPlaceFor(admission.PlayerId))
            {
                proven.IsHeld = true;
                var peer = request.Accept();
                hub.Connect((UdpPeer)(peer.Tag = new UdpPeer(peer, address, proven)), admission);
            }
            else
            {
                // Without a reason nothing would be sent, and the game would go on asking.
                request.RejectForce([(byte)JoinFailure.NotSignedIn]);
                Release(address, proven);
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
                    {
                        hub.Disconnect(peer);
                        peer.Proven.IsHeld = false;
                        Release(peer.Address, peer.Proven);
                    }
                }
                ForgetReleased();
                hub.Tick();
            }
            network.TriggerUpdate();
        }
    }

    void Release(IPEndPoint address, Proven proven) =>
        released.Enqueue((address, proven, TimeProvider.System.GetTimestamp()));

    // Kept for a while, so that the last words of a connection still go out under its proof and are understood.
    void ForgetReleased()
    {
        while (released.TryPeek(out var oldest)
            && TimeProvider.System.GetElapsedTime(oldest.Since).TotalMilliseconds > SessionRules.TimeoutMilliseconds)
        {
            released.Dequeue();
            if (!oldest.Proven.IsHeld)
                proofs.TryRemove(KeyValuePair.Create((oldest.Address.Address, oldest.Address.Port), oldest.Proven));
        }
    }

    // Waits are whole milliseconds; one that rounded down would end just short of the beat and tick twice.
    static int UntilNextTick(TimeSpan running) =>
        1 + (int)TimeSpan.FromTicks(TickLength.Ticks - running.Ticks % TickLength.Ticks).TotalMilliseconds;

    /// <summary>Both ends of a connection within the process: the hub's peer, and the game's way in.</summary>
    sealed class LocalPeer(RelayServer relay, IPacketSink toGame) : IRelayPeer, IPacketSink
    {
        void IRelayPeer.Send(ReadOnlySpan<byte> packet, bool reliable) => toGame.Send(packet, reliable);

        void IRelayPeer.Disconnect() => toGame.Close();

        void IPacketSink.Send(ReadOnlySpan<byte> packet, bool reliable)
        {
            lock (relay.gate)
                relay.hub.Receive(this, packet, reliable);
        }

        void IPacketSink.Close()
        {
            lock (relay.gate)
                relay.hub.Disconnect(this);
        }
    }

    /// <summary>The proof of the connection that this ticket opened, or is to open.</summary>
    sealed class Proven(string key, ConnectionProof proof)
    {
        public string Key => key;
        public ConnectionProof Proof => proof;

        /// <summary>
        /// A connection lives under it, so it stays, and what comes from its address must bear it. Once the connection
        /// has ended, its address may open a new one.
        /// </summary>
        public bool IsHeld { get; set; }
    }

    sealed class UdpPeer(LiteNetPeer peer, IPEndPoint address, Proven proven) : IRelayPeer
    {
        /// <summary>A game that stops acknowledging must not be able to fill the server's memory.</summary>
        const int LongestQueue = 2000;

        public IPEndPoint Address => address;
        public Proven Proven => proven;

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
