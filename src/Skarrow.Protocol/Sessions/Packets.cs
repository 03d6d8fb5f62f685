using MemoryPack;

namespace Skarrow.Protocol.Sessions;

/// <summary>
/// A reliable packet holds one message. An unreliable one holds a <see cref="BikeState"/> on its way to the relay, and
/// a batch of them, each after its seat's number, on the way back.
/// </summary>
public static class Packets
{
    public const int BatchEntrySize = 1 + BikeState.Size;
    public const int LargestClientMessage = RemoteCall.LargestPayload + 8;

    public static byte[] Encode(ClientMessage message) => MemoryPackSerializer.Serialize(message);

    public static byte[] Encode(RelayMessage message) => MemoryPackSerializer.Serialize(message);

    /// <summary>Null unless the packet is exactly one message. Its texts and parts may still be null.</summary>
    public static T? Decode<T>(ReadOnlySpan<byte> packet) where T : class
    {
        try
        {
            T? message = null;
            return MemoryPackSerializer.Deserialize(packet, ref message) == packet.Length ? message : null;
        }
        catch (Exception damage) when (damage is MemoryPackSerializationException or ArgumentException
            or OverflowException or InvalidOperationException)
        {
            return null;
        }
    }
}
