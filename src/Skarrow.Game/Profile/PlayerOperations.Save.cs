using System.Text.Json;
using System.Text.Json.Nodes;
using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Online;

namespace Skarrow.Game.Profile;

// The full save. Requests take turns, so an older record can never land after a newer one.
public sealed partial class PlayerOperations
{
    const string LastSavedDataKey = "LastSavedData";
    const float SaveRetrySeconds = 5;

    readonly Turns requests = new();
    JsonObject lastSavedData = [];
    double nextRetryAt;

    /// <summary>The cloud that the record lives in. A bare record has none, and so no start-up either.</summary>
    public IBackend? Backend { get; init; }

    /// <summary>The connectivity watchdog's word.</summary>
    public Func<bool> IsOnline { get; init; } = () => true;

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
        GatherTasks();
        var record = CloudKey.Snapshot(PlayerProfileRecord);
        if (!IsDataChanged(record) && unsavedSideValues.Count == 0)
        {
            Log.Info("<color=green>[PlayerOperations] <color=red>Data not changed. Skipping save operation."
                + "</color></color>");
            return true;
        }
        Log.Info("<color=green>[PlayerOperations] <color=red>Data changed. Saving...</color></color>");
        bool isStored = await TryWrite(record);
        if (!isStored)
            UnfoldRidingAmounts(progressBefore, folded);
        UpdateMainMenuUI();
        return isStored;
    }

    async Task<bool> TryWrite(JsonObject record)
    {
        var sideValues = unsavedSideValues.ToList();
        try
        {
            var values = (JsonObject)record.DeepClone();
            foreach (var (key, value) in sideValues)
                values[key] = value?.DeepClone();
            await Backend!.SaveAsync(values);
        }
        catch (BackendException error)
        {
            Log.Exception(error);
            // A request that timed out may have landed all the same, so the copy no longer tells what the cloud holds.
            lastSavedData = [];
            return false;
        }
        Log.Info("<color=green>[PlayerOperations] Data saved successfully.</color>");
        foreach (var (key, _) in sideValues.Where(unsavedSideValues.Contains))
            unsavedSideValues.Remove(key);
        SaveLastSavedDataLocally(record);
        return true;
    }

    bool IsDataChanged(JsonObject currentData) => lastSavedData.ToJsonString() != currentData.ToJsonString();

    void SaveLastSavedDataLocally(JsonObject data)
    {
        lastSavedData = data;
        Prefs.Secure.SetString(LastSavedDataKey, data.ToJsonString());
        Prefs.FlushBoth();
    }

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
