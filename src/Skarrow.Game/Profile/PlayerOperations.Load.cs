using System.Text.Json.Nodes;
using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Online;
using Skarrow.Protocol.Web;

namespace Skarrow.Game.Profile;

public sealed partial class PlayerOperations
{
    const float LoadDelaySeconds = 1;

    /// <summary>Goes before the key of a stored value that could not be read, which is kept under that name.</summary>
    public const string SetAsidePrefix = "unreadable.";

    bool isRepairSeen;

    /// <summary>
    /// The load and its side records are over, whether or not they succeeded: see <see cref="IsDataLoaded"/>. It comes
    /// again after a retry and after a change of account.
    /// </summary>
    public event Action? LoadFinished;

    /// <summary>The record holds what the cloud delivered. Until then nothing is saved.</summary>
    public bool IsDataLoaded { get; private set; }

    /// <summary>Why the record could not be loaded, when it is something that the player must mend.</summary>
    public string? LoadProblem { get; private set; }

    /// <summary>A sign-in or a load is under way.</summary>
    public bool IsLoading { get; private set; }

    /// <summary>The last attempt to sign in and load did not bring the record.</summary>
    public bool HasLoadFailed { get; private set; }

    public bool IsPlayerBanned => isPlayerBanned;

    /// <summary>Signs in and loads again after a failure; the sign-in or the name may be missing too.</summary>
    public void TryAgain()
    {
        if (!IsLoading && HasLoadFailed)
            AttemptLoad(SignIn).Forget();
    }

    async Task AttemptLoad(Func<Task> steps)
    {
        IsLoading = true;
        try
        {
            await steps();
        }
        finally
        {
            IsLoading = false;
            HasLoadFailed = !IsDataLoaded;
        }
    }

    async Task LoadPlayerData()
    {
        if (Backend!.PlayerId is null)
            return;
        await Delay(LoadDelaySeconds);
        Log.Info("Loading player data...");
        await LoadData();
    }

    async Task LoadData()
    {
        playerID = Backend!.PlayerId!;
        NamedAnalytics.SetUserId(playerID);
        DesignAnalytics.SetCustomId(playerID);
        var stored = await RequestRecord();
        await LoadButtonClickStatus();
        await LoadGameEntryData();
        await LoadDailyRewardData();
        // Applied last, so that whoever waits for the loaded record finds the side records there too.
        if (stored is not null)
        {
            var restored = !isRepairSeen && await CloudRepair is { } repair ? RestoreFromDevice(stored.Values, repair) : null;
            Adopt(stored, keepsCopy: restored is not null);
            if (restored is not null)
                ApplyLoaded(restored);
        }
        IsDataLoaded = stored is not null;
        if (IsDataLoaded && isCloudBehind)
            SaveData().Forget();
        LoadFinished?.Invoke();
        UpdateMainMenuUI();
    }

    async Task<LoadReply?> RequestRecord()
    {
        try
        {
            return await Request(PlayerProfileRecord);
        }
        catch (BackendException error)
        {
            Log.Error($"Player data loading failed.Exception: {error.Message}");
            DesignAnalytics.Error(Severity.Warning, $"Player data loading failed.{error.Message}");
            return null;
        }
    }

    async Task<LoadReply> Request(CloudKey[] keys)
    {
        using var turn = await requests.Take();
        return await Backend!.LoadAsync(CloudKey.Readable(keys).Select(key => key.Name));
    }

    /// <param name="keepsCopy">The copy of the last save is newer than the cloud's record, and stays until saved.</param>
    void Adopt(LoadReply stored, bool keepsCopy = false)
    {
        ApplyLoaded(stored.Values);
        (cloudRecord, revision, unanswered) = (stored.Values, stored.Revision, null);
        if (!keepsCopy && !MatchesLastSave(stored.Values))
            SaveLastSavedDataLocally([]);
        TakeBackFromDevice(stored);
    }

    // Every value that can be read is. One that cannot keeps its field as it was, and is logged and set aside under
    // a name of its own with the next save, so that nobody's progress is thrown away by a game that cannot read it.
    void ApplyLoaded(JsonObject stored) => SetAside(CloudKey.Apply(PlayerProfileRecord, stored));

    void SetAside(List<(string Key, JsonNode? Value, Exception Error)> unreadable)
    {
        foreach (var (key, value, error) in unreadable)
        {
            Log.Error($"One of the following data could not be loaded: \"{key}\" {error.Message}");
            unsavedSideValues[SetAsidePrefix + key] = value?.DeepClone();
        }
    }

    /// <summary>
    /// After the server lost records, this device's copy of the last save is newer than what the server holds: it
    /// takes the place of every key it has, once, and goes back to the server with the next save. Null without a copy.
    /// </summary>
    JsonObject? RestoreFromDevice(JsonObject stored, string repair)
    {
        isRepairSeen = true;
        bool hasCopy = lastSavedData.Count > 0 && IsOwnLastSave && !MatchesLastSave(stored);
        Log.Warning(repair);
        AlertRaised?.Invoke(
            "Your progress was repaired",
            hasCopy ? $"{repair} Your progress was rebuilt from this computer's copy of your last save." : repair);
        if (!hasCopy)
            return null;

        var restored = (JsonObject)stored.DeepClone();
        foreach (var (key, value) in lastSavedData)
            restored[key] = value?.DeepClone();
        isCloudBehind = true;
        return restored;
    }

    // It does not when another machine has saved since, or when the copy is another account's or another server's.
    bool MatchesLastSave(JsonObject stored) => PlayerProfileRecord
        .Where(key => key is { Read: not null, Write: not null })
        .All(key => JsonNode.DeepEquals(stored[key.Name], lastSavedData[key.Name]));
}
