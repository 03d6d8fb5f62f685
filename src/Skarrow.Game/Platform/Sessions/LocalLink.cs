using Skarrow.Protocol.Sessions;

namespace Skarrow.Game.Platform.Sessions;

/// <summary>
/// A connection to the relay of this process, with no socket between. It is never lost to a stall: while the game
/// does not run, neither does its relay.
/// </summary>
sealed class LocalLink : ISessionLink, IPacketSink
{
    readonly Inbox inbox = new();
    IPacketSink? relay;
    bool isLost;

    LocalLink(string region) => Region = region;

    public string Region { get; }

    public bool IsLost => Volatile.Read(ref isLost);

    /// <exception cref="SessionException">The relay did not take the ticket.</exception>
    public static LocalLink Open(ILocalRelay relay, Ticket ticket)
    {
        var link = new LocalLink(ticket.Region);
        link.relay = relay.Connect(ticket.Key, link) ?? throw new SessionException(JoinFailure.NotSignedIn);
        return link;
    }

    public void Send(ReadOnlySpan<byte> packet, bool reliable)
    {
        if (!IsLost)
            relay?.Send(packet, reliable);
    }

    public void Poll(PacketHandler handler) => inbox.Drain(handler);

    public void Dispose()
    {
        if (!Interlocked.Exchange(ref isLost, true))
            relay?.Close();
    }

    void IPacketSink.Send(ReadOnlySpan<byte> packet, bool reliable) => inbox.Add(packet, reliable);

    void IPacketSink.Close() => Volatile.Write(ref isLost, true);
}
