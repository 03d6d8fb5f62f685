using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Skarrow.Playtest.Driving;

/// <summary>
/// Writes UDP datagrams on loopback under any sender's port, as a stranger on the same machine can. It needs the right
/// to open a raw socket, which a system gives to its administrator.
/// </summary>
public sealed class Forger : IDisposable
{
    const int UdpHeader = 8;

    readonly Socket raw;

    /// <exception cref="SocketException">Raw sockets are not allowed here.</exception>
    public Forger() => raw = new Socket(AddressFamily.InterNetwork, SocketType.Raw, ProtocolType.Udp);

    public static bool IsAllowed
    {
        get
        {
            try
            {
                new Forger().Dispose();
                return true;
            }
            catch (SocketException)
            {
                return false;
            }
        }
    }

    /// <summary>The system writes the address; the header after it, with the ports, is ours.</summary>
    public void Send(int fromPort, int toPort, ReadOnlySpan<byte> payload)
    {
        byte[] datagram = new byte[UdpHeader + payload.Length];
        BinaryPrimitives.WriteUInt16BigEndian(datagram, (ushort)fromPort);
        BinaryPrimitives.WriteUInt16BigEndian(datagram.AsSpan(2), (ushort)toPort);
        BinaryPrimitives.WriteUInt16BigEndian(datagram.AsSpan(4), (ushort)datagram.Length);
        // A checksum of 0 stands for none.
        payload.CopyTo(datagram.AsSpan(UdpHeader));
        raw.SendTo(datagram, new IPEndPoint(IPAddress.Loopback, 0));
    }

    /// <summary>
    /// Sends the payload as the library's unreliable message would carry it, under each of the four connection
    /// numbers that its first byte can hold.
    /// </summary>
    public void SendUnreliable(int fromPort, int toPort, ReadOnlySpan<byte> payload)
    {
        for (int connection = 0; connection < 4; connection++)
            Send(fromPort, toPort, [(byte)(connection << 5), .. payload]);
    }

    public void Dispose() => raw.Dispose();
}
