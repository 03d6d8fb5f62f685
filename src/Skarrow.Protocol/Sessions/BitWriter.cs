namespace Skarrow.Protocol.Sessions;

/// <summary>Writes numbers of any width without gaps, lowest bit first. They must add up to whole bytes.</summary>
ref struct BitWriter(Span<byte> bytes)
{
    Span<byte> rest = bytes;
    ulong pending;
    int pendingBits;

    public void Write(uint value, int bits)
    {
        pending |= (value & ((1UL << bits) - 1)) << pendingBits;
        for (pendingBits += bits; pendingBits >= 8; pendingBits -= 8, pending >>= 8)
        {
            rest[0] = (byte)pending;
            rest = rest[1..];
        }
    }

    public void Write(FixedPoint format, params scoped ReadOnlySpan<float> values)
    {
        foreach (float value in values)
            Write(format.Pack(value), format.Bits);
    }
}
