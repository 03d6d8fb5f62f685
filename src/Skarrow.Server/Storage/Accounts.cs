using System.Data.Common;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Skarrow.Protocol.Web;

namespace Skarrow.Server.Storage;

/// <summary>The players, what they sign in with, and their tokens. Both are stored only as hashes.</summary>
public sealed class Accounts(IDatabase database, TimeProvider clock)
{
    const int SecretDigits = 64;
    const int PlayerIdDigits = 20;
    const int SignInsKept = 16;
    static readonly TimeSpan TokenLife = TimeSpan.FromDays(7);

    /// <summary>A secret that the server has not seen before makes a new player.</summary>
    /// <param name="mayMakePlayer">Asked before a new player is made; false refuses the sign-in.</param>
    public SignInReply SignIn(CredentialKind kind, string secret, Func<bool>? mayMakePlayer = null) =>
        database.Transact(sql =>
    {
        Rejection.Unless(Enum.IsDefined(kind), "That is no kind of sign-in.");
        if (OwnerOf(sql, kind, secret) is not { } player)
        {
            Rejection.Unless(
                mayMakePlayer?.Invoke() != false,
                "Too many new players come from your address. Try again in an hour.",
                HttpStatusCode.TooManyRequests);
            player = RandomNumberGenerator.GetHexString(PlayerIdDigits, lowercase: true);
            sql.Execute($"INSERT INTO players (id) VALUES ({player})");
            AddCredential(sql, kind, secret, player);
        }
        string token = RandomNumberGenerator.GetHexString(SecretDigits);
        long expires = (clock.GetUtcNow() + TokenLife).ToUnixTimeSeconds();
        sql.Execute($"INSERT INTO sign_ins (token_hash, player, expires) VALUES ({Hash(token)}, {player}, {expires})");
        sql.Execute($"""
            DELETE FROM sign_ins WHERE player = {player} AND rowid NOT IN
                (SELECT rowid FROM sign_ins WHERE player = {player} ORDER BY rowid DESC LIMIT {SignInsKept})
            """);
        return new SignInReply(player, token);
    });

    /// <summary>Null for a token that is unknown or has run out.</summary>
    public Caller? Authenticate(string token) => database.Transact(sql =>
    {
        string hash = Hash(token);
        return sql.Query(
            $"""
            SELECT id, name, banned, admin, creator FROM sign_ins JOIN players ON id = player
            WHERE token_hash = {hash} AND expires > {clock.GetUtcNow().ToUnixTimeSeconds()}
            """,
            row => new Caller(ReadPlayer(row))).FirstOrDefault();
    });

    /// <summary>Lets an account sign in as this player. Linking the same one again changes nothing.</summary>
    public void Link(string playerId, string secret) => database.Transact(sql =>
    {
        string? owner = OwnerOf(sql, CredentialKind.Account, secret);
        if (owner == playerId)
            return;
        Rejection.Unless(owner is null, "That account belongs to another player.", HttpStatusCode.Conflict);
        object? linked =
            sql.Scalar($"SELECT 1 FROM credentials WHERE player = {playerId} AND kind = {CredentialKind.Account}");
        Rejection.Unless(linked is null, "This player is already linked with a different account.");
        AddCredential(sql, CredentialKind.Account, secret, playerId);
    });

    public void SetName(string playerId, string name)
    {
        Rejection.Unless(PlayerNames.IsValid(name), $"A name is 1 to {PlayerNames.Longest} printable characters.");
        database.Transact(sql => sql.Execute($"UPDATE players SET name = {name} WHERE id = {playerId}"));
    }

    public List<Player> All() => database.Transact(sql =>
        sql.Query($"SELECT id, name, banned, admin, creator FROM players ORDER BY rowid", ReadPlayer));

    /// <summary>For the operator. A flag that is not given stays. False when there is no such player.</summary>
    public bool SetFlags(string playerId, bool? banned = null, bool? admin = null, bool? creator = null) =>
        database.Transact(sql => sql.Execute($"""
            UPDATE players SET banned = coalesce({banned}, banned), admin = coalesce({admin}, admin),
                creator = coalesce({creator}, creator)
            WHERE id = {playerId}
            """)) == 1;

    static string? OwnerOf(Transaction sql, CredentialKind kind, string secret)
    {
        Rejection.Unless(
            secret.Length == SecretDigits && secret.All(char.IsAsciiHexDigit),
            $"A secret is {SecretDigits} hexadecimal digits.");
        string hash = Hash(secret);
        return (string?)sql.Scalar($"SELECT player FROM credentials WHERE kind = {kind} AND secret_hash = {hash}");
    }

    static void AddCredential(Transaction sql, CredentialKind kind, string secret, string playerId) =>
        sql.Execute($"INSERT INTO credentials (kind, secret_hash, player) VALUES ({kind}, {Hash(secret)}, {playerId})");

    static Player ReadPlayer(DbDataReader row) =>
        new(row.GetString(0), row[1] as string, row.GetBoolean(2), row.GetBoolean(3), row.GetBoolean(4));

    // Secrets are 256 random bits, not passwords, so a slow or salted hash would add nothing.
    static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
