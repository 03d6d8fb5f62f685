namespace Skarrow.Game.Profile;

/// <summary>The currencies that changed since they were last saved. Losing focus saves only if there are any.</summary>
public sealed class DataManager
{
    readonly Dictionary<string, float> dataCache = [];

    public static DataManager Instance => App.Current.Slots.Get<DataManager>();

    public void CacheData(string key, float value) => dataCache[key] = value;

    /// <summary>The currency has changed since the list was last flushed.</summary>
    public bool IsListed(string key) => dataCache.ContainsKey(key);

    /// <summary>The currencies that have changed since the list was last flushed.</summary>
    public IEnumerable<string> Listed => dataCache.Keys;

    public async Task SyncCacheToCloudAsync()
    {
        if (dataCache.Count == 0)
        {
            Log.Info("No data to save to cloud.");
            return;
        }
        Log.Info($"[DataManager] Save called with {dataCache.Count} items.");
        var flushed = dataCache.ToList();
        try
        {
            if (!await PlayerOperations.Instance.SaveData())
                return;
            // A currency that changed again while the request was under way stays listed.
            foreach (var (key, _) in flushed.Where(dataCache.Contains))
                dataCache.Remove(key);
        }
        catch (Exception error)
        {
            Log.Error($"<color=red>[DataManager] Save failed: {error.Message}</color>", error);
        }
    }
}
