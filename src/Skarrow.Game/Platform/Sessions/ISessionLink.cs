namespace Skarrow.Game.Platform.Sessions;

public delegate void PacketHandler(ReadOnlySpan<byte> packet, bool reliable);

/// <summary>An open connection to a relay. Disposing it leaves the lobby or the room. Main thread only.</summary>
public interface ISessionLink : IDisposable
{
    string Region { get; }

    /// <summary>The relay has closed the connection or fallen silent.</summary>
    bool IsLost { get; }

    /// <summary>Reliable packets arrive once and in order; the others may be lost or overtake each other.</summary>
    void Send(ReadOnlySpan<byte> packet, bool reliable);

    /// <summary>Hands over what has arrived. Called once a frame.</summary>
    void Poll(PacketHandler handler);
}
