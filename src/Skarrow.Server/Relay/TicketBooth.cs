using System.Net;
using System.Security.Cryptography;
using System.Text;
using Skarrow.Protocol.Sessions;

namespace Skarrow.Server.Relay;

/// <summary>
/// Carries a sign-in from HTTP, which can run behind TLS, over to UDP, which cannot: a ticket lasts a short time and
/// serves only the address that first shows it, so one that is overheard is worth nothing. Each has a secret beside it,
/// which goes only over HTTP, for the <see cref="Protocol.Sessions.ConnectionProof"/> of its connection.
/// </summary>
public sealed class TicketBooth(TimeProvider clock)
{
    const int KeyLength = 32;

    static readonly TimeSpan Validity = TimeSpan.FromSeconds(30);

    readonly byte[] booth = RandomNumberGenerator.GetBytes(ConnectionProof.SecretLength);
    readonly Dictionary<string, (Admission Admission, IPEndPoint? Holder)> valid = [];
    readonly Queue<(string Key, long IssuedAt)> byAge = [];

    public string Issue(Admission admission)
    {
        string key = RandomNumberGenerator.GetHexString(KeyLength);
        DropExpired();
        valid[key] = (admission, null);
        byAge.Enqueue((key, clock.GetTimestamp()));
        return key;
    }

    /// <summary>
    /// Made from the key by a secret of this booth's, so that nothing more need be kept, and whoever shows a key is
    /// answered under its secret, even when refused.
    /// </summary>
    public byte[] SecretOf(string key) => HMACSHA256.HashData(booth, Encoding.ASCII.GetBytes(key));

    /// <summary>The holder may show it again: a handshake whose answer went astray starts over.</summary>
    public Admission? Redeem(string key, IPEndPoint shownBy)
    {
        DropExpired();
        if (!valid.TryGetValue(key, out var ticket) || ticket.Holder?.Equals(shownBy) == false)
            return null;
        valid[key] = ticket with { Holder = new IPEndPoint(shownBy.Address, shownBy.Port) };
        return ticket.Admission;
    }

    void DropExpired()
    {
        while (byAge.TryPeek(out var oldest) && clock.GetElapsedTime(oldest.IssuedAt) > Validity)
            valid.Remove(byAge.Dequeue().Key);
    }
}
