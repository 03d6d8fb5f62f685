namespace Skarrow.Protocol.Sessions;

/// <summary>
/// Numbers from minus to plus <paramref name="Limit"/> in so many bits. Zero and both ends are exact.
/// </summary>
readonly record struct FixedPoint(float Limit, int Bits)
{
    double Half => (1 << (Bits - 1)) - 1;

    public uint Pack(float value) => (uint)Math.Round((Math.Clamp(value / (double)Limit, -1, 1) + 1) * Half);

    public float Unpack(uint packed) => (float)(Math.Min(packed / Half - 1, 1) * Limit);
}
