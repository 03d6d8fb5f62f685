namespace Skarrow.Server.Relay;

/// <summary>The way to one connected game. Neither call may come back into the hub.</summary>
public interface IRelayPeer
{
    void Send(ReadOnlySpan<byte> packet, bool reliable);

    void Disconnect();
}
