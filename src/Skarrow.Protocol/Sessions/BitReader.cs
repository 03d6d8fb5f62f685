/*
 * Keeps loaded bits in pending, lowest first, so reads must repeat the writer's widths and order.
 */
namespace Skarrow.Protocol.Sessions;

/// <summary>Reads what a <see cref="BitWriter"/> wrote.</summary>
ref struct BitReader(ReadOnlySpan<byte> bytes)
{
    ReadOnlySpan<byte> rest = bytes;
    ulong pending;
    int pendingBits;

    public uint Read(int bits)
    {
        // Loads whole bytes only as needed: after 16 bits, reading 7 takes one more byte and
        // leaves 1 bit pending.
        for (; pendingBits < bits; pendingBits += 8, rest = rest[1..])
            pending |= (ulong)rest[0] << pendingBits;
        var value = (uint)(pending & ((1UL << bits) - 1));
        pending >>= bits;
        pendingBits -= bits;
        return value;
    }

    public float Read(FixedPoint format) => format.Unpack(Read(format.Bits));
}
