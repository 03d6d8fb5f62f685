using System.Buffers;
using System.Collections.Concurrent;

namespace Skarrow.Game.Platform.Sessions;

/// <summary>Takes packets from the network's thread to the game's, in borrowed buffers.</summary>
sealed class Inbox
{
    /// <summary>
    /// While the game is not looking, states beyond this many packets are dropped, as a network might.
    /// </summary>
    const int LongestBacklog = 200;

    readonly ConcurrentQueue<(byte[] Buffer, int Length, bool Reliable)> packets = new();

    public void Add(ReadOnlySpan<byte> packet, bool reliable)
    {
        if (!reliable && packets.Count >= LongestBacklog)
            return;
        byte[] buffer = ArrayPool<byte>.Shared.Rent(packet.Length);
        packet.CopyTo(buffer);
        packets.Enqueue((buffer, packet.Length, reliable));
    }

    public void Drain(PacketHandler handler)
    {
        for (int count = packets.Count; count > 0 && packets.TryDequeue(out var packet); count--)
        {
            handler(packet.Buffer.AsSpan(0, packet.Length), packet.Reliable);
            ArrayPool<byte>.Shared.Return(packet.Buffer);
        }
    }
}
