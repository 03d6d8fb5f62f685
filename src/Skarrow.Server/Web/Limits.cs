using System.Net;
using System.Threading.RateLimiting;

namespace Skarrow.Server.Web;

/// <summary>
/// Bounds beside the one on each address's requests: on each player's calls, on the sign-ins with one secret, and on
/// the players that one address may make. So a flood from a shared address, such as a proxy's, locks nobody else out.
/// </summary>
sealed class Limits(ServerOptions options)
{
    const int SignInsPerSecretPerMinute = 60;

    readonly PartitionedRateLimiter<string> players = PerMinute(options.RequestsPerPlayerPerMinute);
    readonly PartitionedRateLimiter<string> secrets = PerMinute(SignInsPerSecretPerMinute);

    readonly PartitionedRateLimiter<IPAddress> newPlayers = PartitionedRateLimiter.Create<IPAddress, IPAddress>(
        address => RateLimitPartition.GetTokenBucketLimiter(address, _ => new TokenBucketRateLimiterOptions
        {
            TokenLimit = options.NewPlayersPerAddressPerHour,
            TokensPerPeriod = options.NewPlayersPerAddressPerHour,
            ReplenishmentPeriod = TimeSpan.FromHours(1),
        }));

    public void CountCall(string playerId) => Take(players, playerId);

    public void CountSignIn(string secret) => Take(secrets, secret);

    /// <returns>False once the address has made its share of players.</returns>
    public bool MayMakePlayer(IPAddress? address)
    {
        using var lease = newPlayers.AttemptAcquire(address ?? IPAddress.None);
        return lease.IsAcquired;
    }

    static void Take(PartitionedRateLimiter<string> limiter, string key)
    {
        using var lease = limiter.AttemptAcquire(key);
        Rejection.Unless(lease.IsAcquired, "Too many requests. Try again in a minute.", HttpStatusCode.TooManyRequests);
    }

    static PartitionedRateLimiter<string> PerMinute(int permits) => PartitionedRateLimiter.Create<string, string>(
        key => RateLimitPartition.GetFixedWindowLimiter(key, _ => new FixedWindowRateLimiterOptions
        {
            PermitLimit = permits,
            Window = TimeSpan.FromMinutes(1),
        }));
}
