using System.Globalization;
using System.Text.Json.Nodes;
using Skarrow.Game.Platform.Online;
using static Skarrow.Game.Profile.CloudKey;

namespace Skarrow.Game.Profile;

// Small records beside the profile. Each is written in one transaction with the profile, so a reward is never stored
// as taken without what it paid, nor the other way round. One that could not be read is never written.
public sealed partial class PlayerOperations
{
    readonly Dictionary<string, JsonNode?> unsavedSideValues = [];

    // The side values that the cloud holds, as far as this game knows.
    readonly JsonObject cloudSides = [];

    /// <summary>The keys of the social buttons whose reward has been paid.</summary>
    public List<string> socialMediaRewardStatus = [];

    /// <summary>On how many different days the player has entered the game.</summary>
    public int gameEntryCount;

    DateTime lastEntryDate;

    public bool IsButtonClickStatusLoaded { get; private set; }
    public bool IsGameEntryDataLoaded { get; private set; }

    CloudKey[] ClickedButtonsRecord =>
    [
        Of("ClickedButtons", () => socialMediaRewardStatus, value => socialMediaRewardStatus = value),
    ];

    CloudKey[] GameEntryRecord =>
    [
        Of("LastEntryDate",
            () => lastEntryDate.ToString(CultureInfo.InvariantCulture),
            text => lastEntryDate = DateTime.Parse(text, CultureInfo.InvariantCulture)),
        Of("GameEntryCount", () => gameEntryCount, value => gameEntryCount = value),
    ];

    public Task<bool> SaveButtonClickStatus() =>
        SaveSideRecord(IsButtonClickStatusLoaded, Snapshot(ClickedButtonsRecord));

    public Task<bool> SaveGameEntryData(DateTime lastEntryDate, int gameEntryCount)
    {
        this.lastEntryDate = lastEntryDate;
        this.gameEntryCount = gameEntryCount;
        return SaveSideRecord(IsGameEntryDataLoaded, Snapshot(GameEntryRecord));
    }

    /// <summary>A failure gives the earliest date and 0: see <see cref="IsGameEntryDataLoaded"/>.</summary>
    public async Task<(DateTime lastEntryDate, int gameEntryCount)> LoadGameEntryData()
    {
        IsGameEntryDataLoaded = await LoadSideRecord(GameEntryRecord);
        if (!IsGameEntryDataLoaded)
            return (DateTime.MinValue, 0);
        Log.Info($"Game entry data loaded: {lastEntryDate} {gameEntryCount}");
        return (lastEntryDate, gameEntryCount);
    }

    async Task LoadButtonClickStatus()
    {
        IsButtonClickStatusLoaded = await LoadSideRecord(ClickedButtonsRecord, () => socialMediaRewardStatus = []);
        if (IsButtonClickStatusLoaded)
            Log.Info($"Button click status loaded: {socialMediaRewardStatus.Count}");
    }

    /// <param name="beforeApplying">Sets what an absent key should give.</param>
    async Task<bool> LoadSideRecord(CloudKey[] keys, Action? beforeApplying = null)
    {
        try
        {
            var stored = await Request(keys);
            foreach (var (key, value) in stored.Values)
                cloudSides[key] = value?.DeepClone();
            beforeApplying?.Invoke();
            SetAside(Apply(keys, stored.Values));
            return true;
        }
        catch (BackendException error)
        {
            Log.Exception(error);
            return false;
        }
    }

    /// <summary>Values that fail to land stay here, and go with the next save.</summary>
    Task<bool> SaveSideRecord(bool wasRead, JsonObject values)
    {
        if (!wasRead || !IsDataLoaded)
        {
            Log.Warning($"[PlayerOperations] Not saved, because it was never read: {values.First().Key}");
            return Task.FromResult(false);
        }
        // A value that the cloud holds already is no change, and would only be sent on top of newer ones.
        foreach (var (key, value) in values)
        {
            if (unsavedSideValues.ContainsKey(key) || !JsonNode.DeepEquals(cloudSides[key], value))
                unsavedSideValues[key] = value;
        }
        return SaveRegardless();
    }

    void ResetSideRecords()
    {
        unsavedSideValues.Clear();
        cloudSides.Clear();
        IsButtonClickStatusLoaded = IsGameEntryDataLoaded = IsDailyRewardDataLoaded = false;
        socialMediaRewardStatus = [];
        gameEntryCount = currentStreak = 0;
        lastEntryDate = dailyRewardsStartDate = lastDailyCollectedTime = lastLoginDate = DateTime.MinValue;
        availableDays = [];
        claimedDays = [];
    }
}
