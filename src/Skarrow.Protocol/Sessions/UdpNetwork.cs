using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Skarrow.Protocol.Sessions;

/// <summary>The UDP settings that both ends of a connection share.</summary>
public static class UdpNetwork
{
    /// <summary>Bounds what a peer can make the other end put together, yet holds the longest room list.</summary>
    const ushort MostFragments = 96;

    /// <summary>
    /// Milliseconds. On loopback an answer can come before the library listens for it, so ask again soon.
    /// </summary>
    const int HandshakeInterval = 100;

    // The library would write to the console about every stray packet. What matters reaches us as events.
    static UdpNetwork() => NetDebug.Logger = new Silence();

    public static LiteNetManager Create(ILiteNetEventListener listener, ProofLayer proofs) => new(listener, proofs)
    {
        AutoRecycle = true,
        DisconnectTimeout = SessionRules.TimeoutMilliseconds,
        ReconnectDelay = HandshakeInterval,
        MaxConnectAttempts = SessionRules.TimeoutMilliseconds / HandshakeInterval,
        MaxFragmentsCount = MostFragments,
    };

    /// <param name="address">An IPv6 address stands for its IPv4 counterpart too: every network, or loopback.</param>
    /// <exception cref="IOException">The port cannot be opened.</exception>
    public static void Start(LiteNetManager network, IPAddress address, int port)
    {
        network.IPv6Enabled = address.AddressFamily == AddressFamily.InterNetworkV6;
        var v4 = !network.IPv6Enabled ? address : IPAddress.IsLoopback(address) ? IPAddress.Loopback : IPAddress.Any;
        if (!network.Start(v4, network.IPv6Enabled ? address : IPAddress.IPv6None, port))
            throw new IOException($"UDP port {port} cannot be opened. Is another server using it?");
    }

    public static DeliveryMethod Method(bool reliable) =>
        reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable;

    sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string text, params object[] arguments) { }
    }
}
