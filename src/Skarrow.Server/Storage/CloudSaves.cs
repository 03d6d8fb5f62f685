using System.Net;
using System.Text.Json.Nodes;
using Skarrow.Protocol.Web;

namespace Skarrow.Server.Storage;

/// <summary>
/// Each player's keys, with their values as JSON, and the revision of the whole. A save lands only on the revision
/// it was built on, so a game that has fallen behind another can never write over what that one saved.
/// </summary>
public sealed class CloudSaves(IDatabase database)
{
    const int MostKeys = 128;
    const int LongestKey = 64;
    const int MostCharacters = 256 * 1024;
    const int LongestWrite = 64;
    const int WritesKept = 8;

    /// <summary>Those of the keys that are stored. An account flag counts as stored while it is set.</summary>
    public LoadReply Load(Player player, string[] keys)
    {
        CheckKeys(keys);
        // The revision is read first. Where another server may save in between, the values are then at least as new
        // as it, and a save built on them is refused rather than taken for one built on the newest.
        var ((revision, writes), rows) = database.Transact(sql => (
            Revision(sql, player.Id),
            sql.Query(
                $"SELECT key, value FROM saves WHERE player = {player.Id}",
                row => (Key: row.GetString(0), Json: row.GetString(1)))));
        rows.AddRange(Flags(player).Where(flag => flag.IsSet).Select(flag => (flag.Key, "true")));
        var values = new JsonObject(rows
            .Where(row => keys.Contains(row.Key))
            .Select(row => KeyValuePair.Create(row.Key, JsonNode.Parse(row.Json))));
        return new LoadReply(revision, writes, values);
    }

    public SaveReply Save(Caller caller, SaveRequest save)
    {
        string playerId = caller.Player.Id;
        CheckKeys([.. save.Values.Select(each => each.Key)]);
        Rejection.Unless(
            save.Write is { Length: > 0 and <= LongestWrite } && save.Write.All(char.IsAsciiLetterOrDigit),
            $"A save is named by 1 to {LongestWrite} letters and digits.");
        Rejection.Unless(
            !Flags(caller.Player).Any(flag => save.Values.ContainsKey(flag.Key)),
            "Only the server's operator sets the account flags.",
            HttpStatusCode.Forbidden);
        return database.Transact(sql =>
        {
            var (revision, writes) = Revision(sql, playerId);
            string kept = string.Join(' ', [save.Write, .. writes.Take(WritesKept - 1)]);
            // The statement checks the revision again, for another server may be saving the same player just now.
            int moved = save.Revision != revision ? 0
                : revision == 0 ? sql.Execute($"""
                    INSERT INTO revisions VALUES ({playerId}, 1, {kept}) ON CONFLICT (player) DO NOTHING
                    """)
                : sql.Execute($"""
                    UPDATE revisions SET revision = revision + 1, writes = {kept}
                    WHERE player = {playerId} AND revision = {revision}
                    """);
            Rejection.Unless(
                moved == 1,
                "This progress was saved from somewhere else meanwhile: load it, then save again.",
                HttpStatusCode.PreconditionFailed);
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
            return new SaveReply(revision + 1);
        });
    }

    static (long Revision, string[] Writes) Revision(Transaction sql, string playerId) => sql.Query(
        $"SELECT revision, writes FROM revisions WHERE player = {playerId}",
        row => (row.GetInt64(0), row.GetString(1).Split(' ', StringSplitOptions.RemoveEmptyEntries)))
        .DefaultIfEmpty((0, [])).Single();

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
