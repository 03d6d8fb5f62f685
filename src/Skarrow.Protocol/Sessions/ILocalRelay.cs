namespace Skarrow.Protocol.Sessions;

/// <summary>One way of a connection that needs no socket: packets are handed over as they are.</summary>
public interface IPacketSink
{
    /// <summary>From any thread. The packet is copied before the call returns.</summary>
    void Send(ReadOnlySpan<byte> packet, bool reliable);

    /// <summary>Ends the connection. Nothing more is sent either way.</summary>
    void Close();
}

/// <summary>
/// A relay in this very process. A connection to it has no timeout, since whatever stalls the game stalls the relay
/// too, and no datagram of it can be forged.
/// </summary>
public interface ILocalRelay
{
    /// <summary>Null when the ticket is not good.</summary>
    /// <param name="toGame">Where the relay's packets go. Its calls must not come back into the relay.</param>
    /// <returns>Where the game's packets go.</returns>
    IPacketSink? Connect(string ticketKey, IPacketSink toGame);
}
