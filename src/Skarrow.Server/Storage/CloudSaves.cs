using System.Net;
using System.Text.Json.Nodes;
using Skarrow.Protocol.Web;

namespace Skarrow.Server.Storage;

/// <summary>Each player's keys, with their values as JSON.</summary>
public sealed class CloudSaves(IDatabase database)
{
    const int MostKeys = 128;
    const int LongestKey = 64;
    const int MostCharacters = 256 * 1024;

    /// <summary>Those of the keys that are stored. An account flag counts as stored while it is set.</summary>
    public JsonObject Load(Player player, string[] keys)
    {
        CheckKeys(keys);
        var rows = database.Transact(sql => sql.Query(
            $"SELECT key, value FROM saves WHERE player = {player.Id}",
            row => (Key: row.GetString(0), Json: row.GetString(1))));
        rows.AddRange(Flags(player).Where(flag => flag.IsSet).Select(flag => (flag.Key, "true")));
        return new JsonObject(rows
            .Where(row => keys.Contains(row.Key))
            .Select(row => KeyValuePair.Create(row.Key, JsonNode.Parse(row.Json))));
    }

    public void Save(Caller caller, SaveRequest save)
    {
        string playerId = caller.Player.Id;
        CheckKeys([.. save.Values.Select(each => each.Key)]);
        Rejection.Unless(
            !Flags(caller.Player).Any(flag => save.Values.ContainsKey(flag.Key)),
            "Only the server's operator sets the account flags.",
            HttpStatusCode.Forbidden);
        database.Transact(sql =>
        {
            int advanced = sql.Execute($"""
                UPDATE sign_ins SET last_save = {save.Sequence}
                WHERE token_hash = {caller.TokenHash} AND last_save < {save.Sequence}
                """);
            Rejection.Unless(advanced == 1, "A newer save has landed already.", HttpStatusCode.PreconditionFailed);
            foreach (var (key, value) in save.Values)
            {
                sql.Execute($"""
                    INSERT INTO saves VALUES ({playerId}, {key}, {value?.ToJsonString() ?? "null"})
                    ON CONFLICT (player, key) DO UPDATE SET value = excluded.value
                    """);
            }
            var (keys, characters) = sql.Query(
                $"SELECT count(*), coalesce(sum(length(value)), 0) FROM saves WHERE player = {playerId}",
                row => (Convert.ToInt64(row[0]), Convert.ToInt64(row[1]))).Single();
            Rejection.Unless(
                keys <= MostKeys && characters <= MostCharacters,
                "The player's storage is full.",
                HttpStatusCode.RequestEntityTooLarge);
        });
    }

    static void CheckKeys(string[] keys) => Rejection.Unless(
        keys.Length <= MostKeys && keys.All(key => key is { Length: > 0 and <= LongestKey }),
        $"A request names at most {MostKeys} keys of 1 to {LongestKey} characters.");

    static (string Key, bool IsSet)[] Flags(Player player) =>
    [
        (AccountFlags.Banned, player.IsBanned),
        (AccountFlags.Admin, player.IsAdmin),
        (AccountFlags.Creator, player.IsCreator),
    ];
}
