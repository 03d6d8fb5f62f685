using System.Text.Json;
using System.Text.Json.Nodes;
using Skarrow.Game.Platform;
using Skarrow.Protocol.Web;

namespace Skarrow.Game.Profile;

// What the cloud has not taken yet stays on the device until it has. A game closed while the server is out of reach
// sends it at its next start, on top of whatever another game has saved meanwhile, and only once: the save that
// carries it is named in advance, so a start after one that landed without an answer finds it there.
public sealed partial class PlayerOperations
{
    // Followed by the player's id: each player's copy waits for that player.
    const string UnsavedRecordKey = "UnsavedRecord.";

    // The name that the next save takes, so that the device's copy can tell whether that save landed.
    string? nextWrite;

    /// <summary>Progress that neither the cloud nor the device holds: closing the game now would lose it.</summary>
    public bool IsProgressAtRisk { get; private set; }

    // The last save may still be waiting for its answer when the game closes, so what it carries is kept here first.
    // Should it land after all, it carries the name that the copy expects, and the next start counts nothing twice.
    protected override void OnQuit()
    {
        if (IsDataLoaded && Backend is not null
            && (IsSaveDue || unsavedSideValues.Count > 0 || IsDataChanged(CloudKey.Snapshot(PlayerProfileRecord))))
            KeepOnDevice();
    }

    void KeepOnDevice()
    {
        GatherTasks();
        nextWrite = unanswered?.Write ?? nextWrite ?? Guid.NewGuid().ToString("N");
        var kept = new JsonObject
        {
            ["write"] = nextWrite,
            ["before"] = cloudRecord.DeepClone(),
            ["record"] = CloudKey.Snapshot(PlayerProfileRecord),
            ["sides"] = new JsonObject(unsavedSideValues.Select(side =>
                KeyValuePair.Create(side.Key, side.Value?.DeepClone()))),
            ["sidesBefore"] = cloudSides.DeepClone(),
            ["currencies"] = new JsonArray([.. DataManager.Instance.Listed.Select(key => JsonValue.Create(key))]),
        };
        Prefs.Secure.SetString(UnsavedRecordKey + playerID, kept.ToJsonString());
        IsProgressAtRisk = !Prefs.Secure.Flush();
        if (IsProgressAtRisk)
            Log.Error("[PlayerOperations] The progress could be stored neither in the cloud nor on this device.");
    }

    void ForgetOnDevice()
    {
        nextWrite = null;
        IsProgressAtRisk = false;
        if (!Prefs.Secure.Has(UnsavedRecordKey + playerID))
            return;
        Prefs.Secure.Delete(UnsavedRecordKey + playerID);
        Prefs.Secure.Flush();
    }

    // Right after a load.
    void TakeBackFromDevice(LoadReply stored)
    {
        if (ReadKept() is not { } kept)
            return;
        string? write = (string?)kept["write"];
        var record = kept["record"] as JsonObject ?? [];
        var before = stored.Writes.Contains(write) ? record : kept["before"] as JsonObject ?? [];
        var currencies = kept["currencies"]?.Deserialize<string[]>() ?? [];
        var merged = RecordMerge.Merge(before, record, stored.Values, currencies.Contains);
        ApplyLoaded(merged);
        // A side record and the reward that it marks as taken travel together, so they come back together.
        var sides = RecordMerge.Merge(
            kept["sidesBefore"] as JsonObject ?? [], kept["sides"] as JsonObject ?? [], cloudSides, _ => false);
        SetAside(CloudKey.Apply([.. ClickedButtonsRecord, .. GameEntryRecord, .. DailyRewardRecord], sides));
        foreach (var (key, value) in sides.Where(side => !JsonNode.DeepEquals(side.Value, cloudSides[side.Key])))
            unsavedSideValues[key] = value?.DeepClone();
        // Only the keys count: a later catch-up adds these up too.
        foreach (string key in currencies)
            DataManager.Instance.CacheData(key, 0);
        nextWrite = write;
        IsSaveDue = true;
        Log.Info("[PlayerOperations] Progress kept on this device goes to the cloud.");
    }

    JsonObject? ReadKept()
    {
        try
        {
            return JsonNode.Parse(Prefs.Secure.GetString(UnsavedRecordKey + playerID, "null")) as JsonObject;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            Log.Error($"[PlayerOperations] The progress kept on this device cannot be read: {error.Message}");
            return null;
        }
    }
}
