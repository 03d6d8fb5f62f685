/*
 * Joins several apps through a real RelayHub without sockets or real time. A game's packet goes
 * from Link.Send through Carry into the queue, and reaches the hub when it is due; the hub's
 * answer goes back the same way through FarEnd and waits in the link until the game polls. Run
 * moves the clock, the packets and the hub first, then gives each device a frame. The random
 * source has a fixed seed, so runs repeat.
 */
using Skarrow.Game.Platform.Sessions;
using Skarrow.Protocol.Sessions;
using Skarrow.Server.Relay;

namespace Skarrow.Tests.Game.Platform.Sessions;

/// <summary>
/// The real relay behind wires of our own, on a clock that the test steps, with seeded delay and loss.
/// </summary>
public sealed class SimulatedNetwork : IDisposable
{
    readonly RelayHub hub = new();
    readonly Random random = new(1);
    /// <summary>
    /// Ordered by due time and then by order of sending, so that packets due at the same moment
    /// arrive as they were sent.
    /// </summary>
    readonly PriorityQueue<Action, (double Due, long Order)> inFlight = new();
    readonly List<Link> links = [];
    readonly List<Device> devices = [];
    double now;
    double nextTick;
    long sent;
    int bystanders;

    /// <summary>Seconds, each way; a packet takes up to <see cref="Jitter"/> longer.</summary>
    public double Delay { get; set; }

    public double Jitter { get; set; }

    /// <summary>The share of unreliable packets lost on each way.</summary>
    public double Loss { get; set; }

    /// <summary>The states that games have sent to the relay.</summary>
    public int StatesSent { get; private set; }

    /// <summary>While set, no connection is made.</summary>
    public JoinFailure? Refusing { get; set; }

    public void CutEveryLink() => links.ForEach(link => link.Dispose());

    /// <summary>Seats riders of accounts of their own in a room, straight at the relay, with no game behind them.</summary>
    public void Crowd(string room, int riders)
    {
        // The count runs on across calls, so that no two bystanders share an account.
        for (int rider = 0; rider < riders; rider++)
        {
            var bystander = new Bystander();
            hub.Connect(bystander, new Admission($"bystander {++bystanders}", SessionRules.Regions[0]));
            hub.Receive(bystander, Packets.Encode(new JoinRoom(room, 3, SessionRules.LargestRoom)), reliable: true);
        }
    }

    public Device AddDevice(params SceneDefinition[] scenes)
    {
        devices.Add(new Device(this, scenes));
        devices[^1].App.Slots.Set<ISessionService>(new Service(this));
        return devices[^1];
    }

    /// <summary>Steps the wires, the relay and every device.</summary>
    public void Run(float seconds, float frameSeconds = Clock.StepSeconds)
    {
        // Rounding keeps float error from dropping a frame: half a second at 60 frames a second
        // gives 30. A span under half a frame steps nothing.
        for (int frame = 0; frame < MathF.Round(seconds / frameSeconds); frame++)
        {
            Advance(frameSeconds);
            devices.ForEach(device => device.App.Frame(frameSeconds));
        }
    }

    public void Dispose() => devices.ForEach(device => device.App.Dispose());

    Task<ISessionLink> Connect(string? region)
    {
        if (Refusing is { } reason)
            return Task.FromException<ISessionLink>(new SessionException(reason));
        var link = new Link(this, region ?? SessionRules.Regions[0]);
        links.Add(link);
        // The link is already in the list, so the first player is number 1.
        hub.Connect(link.AtRelay, new Admission($"player {links.Count}", link.Region));
        return Task.FromResult<ISessionLink>(link);
    }

    void Advance(float seconds)
    {
        now += seconds;
        // A delivery may send more packets; with no delay they are due at once and leave in this
        // same loop. What the ticks below send waits for the next Advance.
        while (inFlight.TryPeek(out _, out var when) && when.Due <= now)
            inFlight.Dequeue()();
        // Ticks keep their own rate whatever the frame length, so a long frame may run several and
        // a short one none.
        for (; nextTick <= now; nextTick += 1.0 / SessionRules.StatesPerSecond)
            hub.Tick();
    }

    void Carry(bool reliable, Action arrive)
    {
        // NextDouble is below 1, so a Loss of 1 drops each unreliable packet and 0 drops none.
        // Reliable ones always take the full jitter, which keeps them in order while the settings
        // stand: with Delay 0.05 and Jitter 0.12 they take 0.17 seconds, the others anything from
        // 0.05 up to that.
        if (reliable || random.NextDouble() >= Loss)
            inFlight.Enqueue(arrive, (now + Delay + Jitter * (reliable ? 1 : random.NextDouble()), sent++));
    }

    sealed class Bystander : IRelayPeer
    {
        public void Send(ReadOnlySpan<byte> packet, bool reliable) { }

        public void Disconnect() { }
    }

    sealed class Service(SimulatedNetwork network) : ISessionService
    {
        public Task<ISessionLink> Connect(string? region) => network.Connect(region);
    }

    sealed class Link(SimulatedNetwork network, string region) : ISessionLink
    {
        readonly Queue<(byte[] Packet, bool Reliable)> arrived = [];

        /// <summary>
        /// Made once and kept, because the hub must be given the same peer on connecting, receiving
        /// and disconnecting.
        /// </summary>
        public IRelayPeer AtRelay => field ??= new FarEnd(network, this);
        public string Region => region;
        public bool IsLost { get; private set; }

        public void Send(ReadOnlySpan<byte> packet, bool reliable)
        {
            // A span cannot be kept until the delivery, so its bytes are copied now.
            byte[] copy = packet.ToArray();
            // Unreliable packets count as states, including those that Carry then loses.
            network.StatesSent += reliable ? 0 : 1;
            network.Carry(reliable, () => network.hub.Receive(AtRelay, copy, reliable));
        }

        public void Poll(PacketHandler handler)
        {
            while (arrived.TryDequeue(out var next))
                handler(next.Packet, next.Reliable);
        }

        public void Dispose()
        {
            // The game's side is lost at once; the relay hears of it only after the delay of a
            // reliable packet.
            IsLost = true;
            network.Carry(reliable: true, () => network.hub.Disconnect(AtRelay));
        }

        sealed class FarEnd(SimulatedNetwork network, Link link) : IRelayPeer
        {
            public void Send(ReadOnlySpan<byte> packet, bool reliable)
            {
                byte[] copy = packet.ToArray();
                network.Carry(reliable, () => link.arrived.Enqueue((copy, reliable)));
            }

            /// <summary>
            /// Takes effect without delay, and packets that have already arrived can still be
            /// polled.
            /// </summary>
            public void Disconnect() => link.IsLost = true;
        }
    }
}
