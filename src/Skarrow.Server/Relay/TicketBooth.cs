using System.Security.Cryptography;

namespace Skarrow.Server.Relay;

/// <summary>
/// Carries a sign-in from HTTP, which can run behind TLS, over to UDP, which cannot: a ticket opens one connection
/// within a short time, so one that is overheard is worth nothing.
/// </summary>
sealed class TicketBooth(TimeProvider clock)
{
    const int KeyLength = 32;

    static readonly TimeSpan Validity = TimeSpan.FromSeconds(30);

    readonly Dictionary<string, Admission> valid = [];
    readonly Queue<(string Key, long IssuedAt)> byAge = [];

    public string Issue(Admission admission)
    {
        string key = RandomNumberGenerator.GetHexString(KeyLength);
        DropExpired();
        valid[key] = admission;
        byAge.Enqueue((key, clock.GetTimestamp()));
        return key;
    }

    public Admission? Redeem(string key)
    {
        DropExpired();
        return valid.Remove(key, out var admission) ? admission : null;
    }

    void DropExpired()
    {
        while (byAge.TryPeek(out var oldest) && clock.GetElapsedTime(oldest.IssuedAt) > Validity)
            valid.Remove(byAge.Dequeue().Key);
    }
}
