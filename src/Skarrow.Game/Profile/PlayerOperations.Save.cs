using System.Text.Json;
using System.Text.Json.Nodes;
using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Online;
using Skarrow.Protocol.Web;

namespace Skarrow.Game.Profile;

// The full save. Requests take turns, so an older record can never land after a newer one. Each save names the
// revision that the record was built on, and the cloud refuses it if another game has saved since: this game then
// loads what that one saved and puts its own changes on top.
public sealed partial class PlayerOperations
{
    const string LastSavedDataKey = "LastSavedData";
    /// <summary>Whose save the copy is: a damaged server's records are rebuilt from it for that player only.</summary>
    const string LastSavedOwnerKey = "LastSavedDataOwner";
    const float SaveRetrySeconds = 5;
    const int MostCatchUps = 3;
    const string CaughtUpTitle = "Progress from another device";
    const string CaughtUpMessage =
        "This player was also played on another device. Its progress is loaded, and what you did here is added to it.";

    readonly Turns requests = new();
    JsonObject lastSavedData = [];
    double nextRetryAt;

    // What the cloud holds, as far as this game knows, and the revision it holds it under.
    JsonObject cloudRecord = [];
    long revision;

    // A save whose answer never came. It may have landed all the same.
    (string Write, JsonObject Record)? unanswered;

    /// <summary>The cloud holds less than the copy of the last save, which was restored from this device.</summary>
    bool isCloudBehind;

    enum Outcome { Stored, Failed, Outdated }

    /// <summary>The cloud that the record lives in. A bare record has none, and so no start-up either.</summary>
    public IBackend? Backend { get; init; }

    /// <summary>The connectivity watchdog's word.</summary>
    public Func<bool> IsOnline { get; init; } = () => true;

    /// <summary>
    /// What the server did at its start about a damaged database, in plain words; null when nothing was damaged. Its
    /// records may then be older than this device's copy of the last save.
    /// </summary>
    public Task<string?> CloudRepair { get; init; } = Task.FromResult<string?>(null);

    /// <summary>A save was asked for and has not run yet, or failed. It runs as soon as it can.</summary>
    public bool IsSaveDue { get; private set; }

    /// <summary>
    /// Saves the whole record, as it stands at the end of this frame, in one transaction with any side record that was
    /// saved in the same frame. The answer tells whether the cloud now holds it; if not, the save stays due.
    /// </summary>
    public Task<bool> SaveData()
    {
        IsSaveDue = true;
        return IsOnline() ? SaveRegardless() : Task.FromResult(false);
    }

    /// <summary>A full save that does not ask the watchdog, for when there will be no later chance.</summary>
    public async Task<bool> SaveRegardless()
    {
        IsSaveDue = true;
        if (!IsDataLoaded)
            return false;
        using var turn = await requests.Take();
        await Task.Yield();
        if (!IsDataLoaded)
            return false;
        IsSaveDue = false;
        bool isStored = false;
        try
        {
            return isStored = await WriteChanges();
        }
        finally
        {
            IsSaveDue |= !isStored;
            nextRetryAt = isStored ? 0 : App.Clock.RealNow + SaveRetrySeconds;
        }
    }

    protected override void OnFrame()
    {
        if (IsSaveDue && IsDataLoaded && requests.IsIdle && App.Clock.RealNow >= nextRetryAt && IsOnline())
            SaveRegardless().Forget();
    }

    async Task<bool> WriteChanges()
    {
        playerID = Backend!.PlayerId!;
        var (progressBefore, folded) = (RidingProgress, StoredRidingAmounts);
        UpdateInGameMissionsData();
        var outcome = Outcome.Outdated;
        for (int catchUps = 0; outcome == Outcome.Outdated && catchUps < MostCatchUps; catchUps++)
        {
            GatherTasks();
            var record = CloudKey.Snapshot(PlayerProfileRecord);
            if (!IsDataChanged(record) && unsavedSideValues.Count == 0)
            {
                Log.Info("<color=green>[PlayerOperations] <color=red>Data not changed. Skipping save operation."
                    + "</color></color>");
                return true;
            }
            Log.Info("<color=green>[PlayerOperations] <color=red>Data changed. Saving...</color></color>");
            outcome = await TryWrite(record);
            if (outcome == Outcome.Outdated && !await CatchUp())
                break;
        }
        if (outcome == Outcome.Stored)
        {
            ForgetOnDevice();
        }
        else
        {
            UnfoldRidingAmounts(progressBefore, folded);
            KeepOnDevice();
        }
        UpdateMainMenuUI();
        return outcome == Outcome.Stored;
    }

    async Task<Outcome> TryWrite(JsonObject record)
    {
        var sideValues = unsavedSideValues.ToList();
        string write = nextWrite ?? Guid.NewGuid().ToString("N");
        try
        {
            var values = (JsonObject)record.DeepClone();
            foreach (var (key, value) in sideValues)
                values[key] = value?.DeepClone();
            revision = await Backend!.SaveAsync(new SaveRequest(revision, write, values));
        }
        catch (BackendException error) when (error.Error == BackendError.Outdated)
        {
            Log.Warning($"[PlayerOperations] {error.Message}");
            return Outcome.Outdated;
        }
        catch (BackendException error)
        {
            Log.Exception(error);
            // A request that timed out may have landed all the same, so the copy no longer tells what the cloud holds.
            lastSavedData = [];
            unanswered = (write, record);
            return Outcome.Failed;
        }
        Log.Info("<color=green>[PlayerOperations] Data saved successfully.</color>");
        foreach (var (key, value) in sideValues)
        {
            cloudSides[key] = value?.DeepClone();
            if (unsavedSideValues.Contains(KeyValuePair.Create(key, value)))
                unsavedSideValues.Remove(key);
        }
        (cloudRecord, unanswered, isCloudBehind) = (record, null, false);
        ForgetGrantsIn(record);
        SaveLastSavedDataLocally(record);
        return Outcome.Stored;
    }

    // Within the save's turn: what another game saved becomes this one's record, with this one's changes on top.
    async Task<bool> CatchUp()
    {
        LoadReply stored;
        try
        {
            stored = await Backend!.LoadAsync(CloudKey.Readable(PlayerProfileRecord).Select(key => key.Name));
        }
        catch (BackendException error)
        {
            Log.Exception(error);
            return false;
        }
        var before = unanswered is { } lost && stored.Writes.Contains(lost.Write) ? lost.Record : cloudRecord;
        var mine = CloudKey.Snapshot(PlayerProfileRecord);
        var merged = RecordMerge.Merge(before, mine, stored.Values, DataManager.Instance.IsListed);
        ForgetGrantsSavedElsewhere(before, merged, stored.Values);
        ApplyLoaded(merged);
        (cloudRecord, revision, unanswered, nextWrite) = (stored.Values, stored.Revision, null, null);
        lastSavedData = stored.Values;
        Log.Info($"[PlayerOperations] Caught up with revision {revision} of the cloud record.");
        // Another game's start-up or calendar may have saved only its side records: that is nothing to tell.
        bool isChangedThere = PlayerProfileRecord
            .Where(key => key is { Read: not null, Write: not null })
            .Any(key => !JsonNode.DeepEquals(before[key.Name], stored.Values[key.Name]));
        if (isChangedThere)
            AlertRaised?.Invoke(CaughtUpTitle, CaughtUpMessage);
        return true;
    }

    bool IsDataChanged(JsonObject currentData) =>
        isCloudBehind || lastSavedData.ToJsonString() != currentData.ToJsonString();

    void SaveLastSavedDataLocally(JsonObject data)
    {
        lastSavedData = data;
        Prefs.Secure.SetString(LastSavedDataKey, data.ToJsonString());
        Prefs.Secure.SetString(LastSavedOwnerKey, signedInAs);
        Prefs.FlushBoth();
    }

    // A copy kept by an earlier build names nobody; it was the only player such a build kept. The server's player id
    // cannot tell, as a server that lost its records makes a new player for the same key.
    bool IsOwnLastSave => Prefs.Secure.GetString(LastSavedOwnerKey, "") is var owner && (owner == "" || owner == signedInAs);

    static JsonObject LoadLastSavedDataLocally()
    {
        try
        {
            return JsonNode.Parse(Prefs.Secure.GetString(LastSavedDataKey, "{}")) as JsonObject ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
