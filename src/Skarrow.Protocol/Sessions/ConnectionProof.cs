using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Skarrow.Protocol.Sessions;

/// <summary>
/// The keys of one connection. Each end signs every datagram it sends, and takes only datagrams that the other end
/// signed and has not sent before. The secret travels with the ticket over HTTP, never over UDP, so a stranger who
/// writes datagrams under a rider's address and port still cannot write one that is taken. Safe on any thread.
/// </summary>
public sealed class ConnectionProof
{
    public const int SecretLength = 32;

    /// <summary>What each datagram gains: a counter, then the start of its signature.</summary>
    public const int Overhead = CounterLength + TagLength;

    const int CounterLength = 4;
    const int TagLength = 8;

    /// <summary>Datagrams overtake one another; this many counters back, a late one is still taken.</summary>
    const int Window = 64;

    readonly byte[] sendKey;
    readonly byte[] receiveKey;
    readonly Lock gate = new();
    uint sent;
    uint newest;
    ulong seen = 1;

    // One key each way, so that a datagram sent back to where it came from is not taken there.
    ConnectionProof(ReadOnlySpan<byte> secret, string sends, string receives)
    {
        if (secret.Length != SecretLength)
            throw new FormatException($"A connection's secret is {SecretLength} bytes.");
        sendKey = HMACSHA256.HashData(secret, Encoding.ASCII.GetBytes(sends));
        receiveKey = HMACSHA256.HashData(secret, Encoding.ASCII.GetBytes(receives));
    }

    /// <exception cref="FormatException">The secret is not <see cref="SecretLength"/> bytes.</exception>
    public static ConnectionProof ForGame(ReadOnlySpan<byte> secret) => new(secret, "game", "relay");

    public static ConnectionProof ForRelay(ReadOnlySpan<byte> secret) => new(secret, "relay", "game");

    /// <summary>Appends the proof to the <paramref name="length"/> bytes at <paramref name="offset"/>.</summary>
    /// <param name="data">Has <see cref="Overhead"/> bytes to spare after them.</param>
    public void Seal(byte[] data, int offset, ref int length)
    {
        uint counter;
        lock (gate)
            counter = ++sent;
        var signed = data.AsSpan(offset, length + CounterLength);
        BinaryPrimitives.WriteUInt32LittleEndian(signed[length..], counter);
        Sign(sendKey, signed, data.AsSpan(offset + length + CounterLength, TagLength));
        length += Overhead;
    }

    /// <summary>False for a datagram that the other end did not sign, or that was taken before.</summary>
    /// <param name="length">That of the datagram without its proof.</param>
    public bool TryOpen(ReadOnlySpan<byte> datagram, out int length)
    {
        length = datagram.Length - Overhead;
        if (length < 0)
            return false;
        var signed = datagram[..(length + CounterLength)];
        Span<byte> tag = stackalloc byte[TagLength];
        Sign(receiveKey, signed, tag);
        if (!CryptographicOperations.FixedTimeEquals(tag, datagram[^TagLength..]))
            return false;
        lock (gate)
            return TryMark(BinaryPrimitives.ReadUInt32LittleEndian(signed[length..]));
    }

    static void Sign(byte[] key, ReadOnlySpan<byte> signed, Span<byte> tag)
    {
        Span<byte> whole = stackalloc byte[HMACSHA256.HashSizeInBytes];
        HMACSHA256.HashData(key, signed, whole);
        whole[..tag.Length].CopyTo(tag);
    }

    // Bit n of the mask stands for the counter n below the newest.
    bool TryMark(uint counter)
    {
        if (counter > newest)
        {
            uint ahead = counter - newest;
            seen = (ahead >= Window ? 0 : seen << (int)ahead) | 1;
            newest = counter;
            return true;
        }
        uint behind = newest - counter;
        if (behind >= Window || (seen & (1UL << (int)behind)) != 0)
            return false;
        seen |= 1UL << (int)behind;
        return true;
    }
}
