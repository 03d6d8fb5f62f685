using Skarrow.Game.Missions.Tasks;
using Skarrow.Game.Profile;

namespace Skarrow.Game.Rewards.Calendar;

/// <summary>The fourteen-day login calendar. It is kept for the whole run, while its cells come and go.</summary>
public sealed partial class DailyRewardsManager : Component
{
    public List<int> availableDays = [];
    public List<int> claimedDays = [];

    readonly PlayerOperations player = PlayerOperations.Instance;

    /// <summary>The highest day offered in this cycle; 0 before the first day and after a whole cycle.</summary>
    int currentStreak;
    DateTime dailyRewardsStartDate, lastDailyCollectedTime, lastLoginDate;

    /// <summary>The player has come on another date than the last time.</summary>
    public event Action? OnNewDay;

    /// <summary>What the calendar shows may have changed.</summary>
    public event Action? Changed;

    public static DailyRewardsManager? Instance => App.Current.Slots.Find<DailyRewardsManager>();

    /// <summary>The calendar holds this player's record. Until then it neither pays nor saves.</summary>
    public bool HasLoggedIn { get; private set; }

    public bool IsRecordUnreadable => player is { IsDataLoaded: true, IsDailyRewardDataLoaded: false };

    bool IsReturningPlayer =>
        lastDailyCollectedTime != DateTime.MinValue || claimedDays.Count > 0 || currentStreak != 0;

    public void CollectRewards()
    {
        if (!HasLoggedIn || currentDateTime <= lastDailyCollectedTime.Date)
        {
            Log.Warning("Attempted to collect rewards too soon!");
            return;
        }

        availableDays.ForEach(Collect);
        if (currentStreak >= DailyReward.Table.Count)
        {
            ResetDailyRewards();
            currentStreak = 0;
        }

        availableDays.Clear();
        SaveLocalDataToRemote();
        LogNextRewardTime();
        Changed?.Invoke();
    }

    protected override void OnCreate() => ClaimInstance(this, keepAcrossScenes: true);

    protected override void OnStart()
    {
        player.LoadFinished += StartDailyRewardsManager;
        player.AccountChanged += ForgetPlayer;
        FetchDataAsync().Forget();
    }

    protected override void OnFrame() => FollowTheDate();

    protected override void OnQuit()
    {
        if (HasLoggedIn)
            SaveLocalDataToRemote();
    }

    /// <summary>Needs both today's date and the record, which arrive in either order.</summary>
    void StartDailyRewardsManager()
    {
        if (!HasLoggedIn && IsTodayKnown && player is { IsDataLoaded: true, IsDailyRewardDataLoaded: true })
        {
            HasLoggedIn = true;
            LoadRemoteDataToLocal();
            CheckLogin();
            LogNextRewardTime();
        }

        Changed?.Invoke();
    }

    void ForgetPlayer()
    {
        (HasLoggedIn, availableDays, claimedDays) = (false, [], []);
        Changed?.Invoke();
    }

    void CheckLogin()
    {
        if (lastLoginDate.Date != currentDateTime)
        {
            Log.Info("Game entry count incremented");
            MotoTaskManager.Instance.OnGameEntry();
            OnNewDay?.Invoke();
        }

        lastLoginDate = currentDateTime;
        if (!IsReturningPlayer)
        {
            ResetDailyRewards();
            return;
        }

        int daysSinceCollection = (currentDateTime - lastDailyCollectedTime.Date).Days;
        if (daysSinceCollection > 1)
            ResetDailyRewards();
        // A collection leaves nothing available, so a day that is waiting was unlocked by an earlier start today.
        else if (daysSinceCollection == 1 && availableDays.Count == 0)
            availableDays.Add(++currentStreak);
        SaveLocalDataToRemote();
    }

    void ResetDailyRewards() =>
        (dailyRewardsStartDate, currentStreak, availableDays, claimedDays) = (currentDateTime, 1, [1], []);

    void Collect(int day)
    {
        if (DailyReward.Table.ElementAtOrDefault(day - 1) is not { } reward)
            return;

        reward.Grant(player);
        Log.Info($"Collected {reward.Name}: {reward.Amount}");
        if (!claimedDays.Contains(day))
        {
            claimedDays.Add(day);
            Log.Info("Day added to collected days");
        }

        lastDailyCollectedTime = ServerNow;
    }

    void LoadRemoteDataToLocal()
    {
        (dailyRewardsStartDate, currentStreak) = (player.dailyRewardsStartDate, player.currentStreak);
        (lastDailyCollectedTime, lastLoginDate) = (player.lastDailyCollectedTime, player.lastLoginDate);
        claimedDays = [.. player.claimedDays];
        availableDays = [.. player.availableDays.Except(claimedDays)];
        Log.Info($"Loaded Data: {Describe()}");
    }

    // The record stores this in one transaction with whatever was paid in the same frame.
    void SaveLocalDataToRemote()
    {
        player.SaveDailyRewardData(
            dailyRewardsStartDate, currentStreak, lastDailyCollectedTime, availableDays, claimedDays, lastLoginDate)
            .Forget();
        Log.Info($"Saved Data: {Describe()}");
    }

    string Describe() => $"{dailyRewardsStartDate:o} {currentStreak} {lastDailyCollectedTime:o} "
        + $"{string.Join(',', availableDays)} {string.Join(',', claimedDays)} {lastLoginDate:o}";
}
