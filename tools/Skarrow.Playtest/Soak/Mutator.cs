using System.Net;
using LiteNetLib.Layers;

namespace Skarrow.Playtest.Soak;

/// <summary>
/// Damages well-formed bytes in the ways that parsers get wrong. As a layer it does so to whole datagrams.
/// </summary>
sealed class Mutator(Random random) : PacketLayerBase(0)
{
    static readonly byte[] Extremes = [0x00, 0x01, 0x7F, 0x80, 0xFA, 0xFF];

    /// <summary>While set, every datagram that passes is damaged and counted.</summary>
    public bool DamagesDatagrams { get; set; }

    public int Count { get; private set; }

    public byte[] Mutate(ReadOnlySpan<byte> sound, bool keepLength = false)
    {
        Count++;
        byte[] bytes = sound.ToArray();
        switch (random.Next(keepLength ? 3 : 5))
        {
            case 0:
                for (int flips = random.Next(1, 5); flips > 0; flips--)
                    bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
                return bytes;
            case 1:
                Stretch(bytes, longest: 4).Fill(random.Pick(Extremes));
                return bytes;
            case 2:
                random.NextBytes(Stretch(bytes, bytes.Length));
                return bytes;
            case 3:
                return bytes[..random.Next(bytes.Length)];
            default:
                byte[] tail = new byte[random.Next(1, 700)];
                random.NextBytes(tail);
                return [.. bytes, .. tail];
        }
    }

    public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length)
    {
        if (!DamagesDatagrams)
            return;
        byte[] damaged = Mutate(data.AsSpan(offset, length));
        // The library keeps the buffer for later use, and cannot do with an empty one.
        (data, offset, length) = ([.. damaged, 0], 0, damaged.Length);
    }

    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length) { }

    Span<byte> Stretch(byte[] bytes, int longest)
    {
        int start = random.Next(bytes.Length);
        return bytes.AsSpan(start, random.Next(1, Math.Min(longest, bytes.Length - start) + 1));
    }
}
