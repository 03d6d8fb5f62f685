using System.Net;
using LiteNetLib.Layers;

namespace Skarrow.Protocol.Sessions;

/// <summary>
/// Puts a <see cref="ConnectionProof"/> on every datagram of a network, the library's own included, and drops each
/// one that comes without a sound one before the library reads it: a forged acknowledgement, sequence or state
/// changes nothing, and cuts nobody off.
/// </summary>
/// <param name="proofOf">
/// That of the connection with this address. For an address without one, datagrams go out with an empty proof and come
/// in unchecked; the library makes nothing of them but a request to connect, which must show a ticket.
/// </param>
/// <param name="checkedBy">
/// The proof that datagrams from this address must bear, when that is not <paramref name="proofOf"/>: a connection
/// that has ended may still be answered under its proof, while its address is free for a new one.
/// </param>
public sealed class ProofLayer(
    Func<IPEndPoint, ConnectionProof?> proofOf, Func<IPEndPoint, ConnectionProof?>? checkedBy = null)
    : PacketLayerBase(ConnectionProof.Overhead)
{
    public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length)
    {
        if (proofOf(endPoint) is { } proof)
        {
            proof.Seal(data, offset, ref length);
            return;
        }
        data.AsSpan(offset + length, ConnectionProof.Overhead).Clear();
        length += ConnectionProof.Overhead;
    }

    // A length of 0 makes the library drop the datagram.
    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
    {
        if ((checkedBy ?? proofOf)(endPoint) is not { } proof)
            length = Math.Max(length - ConnectionProof.Overhead, 0);
        else if (!proof.TryOpen(data.AsSpan(0, length), out length))
            length = 0;
    }
}
