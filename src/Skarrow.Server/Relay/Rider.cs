using Skarrow.Protocol.Sessions;

namespace Skarrow.Server.Relay;

/// <summary>One connection: first in a lobby, then perhaps in a room with a bike.</summary>
sealed class Rider(IRelayPeer peer, Admission admission, Lobby lobby)
{
    // A game sends one state a tick. The full allowance covers the backlog of a long stall; a flood runs through it.
    const int FullAllowance = 600;
    const int AllowancePerTick = 5;
    const int MessageCost = 5;

    /// <summary>The sender's beat and the relay's drift apart, so one tick can find several states waiting.</summary>
    public const int MostWaitingStates = 3;

    readonly byte[] waiting = new byte[MostWaitingStates * Packets.BatchEntrySize];
    int waitingLength;
    int allowance = FullAllowance;

    public IRelayPeer Peer => peer;
    public Admission Admission => admission;
    public Lobby Lobby => lobby;
    public Room? Room { get; set; }
    public byte Seat { get; set; }

    /// <summary>Null until the bike is spawned.</summary>
    public string? VehicleId { get; set; }

    /// <summary>The last call of each kind, for those who join later.</summary>
    public Dictionary<Type, RemoteCall> LastCalls { get; } = [];

    /// <summary>The batch entries of the states received since the last tick.</summary>
    public ReadOnlySpan<byte> WaitingStates => waiting.AsSpan(0, waitingLength);

    public void Send(RelayMessage message) => peer.Send(Packets.Encode(message), reliable: true);

    public bool TryPayFor(bool message) => (allowance -= message ? MessageCost : 1) >= 0;

    public void AddState(ReadOnlySpan<byte> state)
    {
        // With no place left the last entry gives way, so that the newest state always goes out.
        int start = Math.Min(waitingLength, waiting.Length - Packets.BatchEntrySize);
        waiting[start] = Seat;
        state.CopyTo(waiting.AsSpan(start + 1));
        waitingLength = start + Packets.BatchEntrySize;
    }

    public void EndTick()
    {
        waitingLength = 0;
        allowance = Math.Min(allowance + AllowancePerTick, FullAllowance);
    }
}
