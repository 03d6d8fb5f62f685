/*
 * Most routes are constants, but a player's load and save carry the id in the path, so methods
 * build them.
 */
namespace Skarrow.Protocol.Web;

/// <summary>The server's HTTP paths. All but the first three need the token of a sign-in.</summary>
public static class ApiPaths
{
    public const string Probe = "/probe";
    public const string WorldTime = "/api/timezone/Etc/UTC";
    public const string SignIn = "/api/sign-in";
    public const string Link = "/api/link";
    public const string Name = "/api/name";
    public const string RemoteValues = "/api/remote-values";
    public const string RelayTicket = "/api/relay-ticket";
    public const string Store = "/api/store";
    public const string Buy = "/api/store/buy";
    public const string VerifyReceipt = "/api/store/verify";
    public const string FinishPurchase = "/api/store/finish";

    /// <summary>
    /// The id goes in as given, without escaping, so it must already fit one path segment: "p1"
    /// gives /api/players/p1/load.
    /// </summary>
    public static string Load(string playerId) => $"/api/players/{playerId}/load";

    public static string Save(string playerId) => $"/api/players/{playerId}/save";
}
