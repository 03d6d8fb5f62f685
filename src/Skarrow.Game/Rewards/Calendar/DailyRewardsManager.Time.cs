using System.Globalization;
using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Online;

namespace Skarrow.Game.Rewards.Calendar;

// The calendar's time is the server's, fetched once a run. The device's clock only measures what has passed since.
public sealed partial class DailyRewardsManager
{
    const string LastFetchTimeKey = "LastFetchTime";

    /// <summary>Today, at midnight. It does not change during a run.</summary>
    public DateTime currentDateTime;

    DateTime serverFetchTimeUTC, localStartTime;

    public BackendError? FetchError { get; private set; }

    public TimeSpan TimeToNextReward =>
        lastDailyCollectedTime - serverFetchTimeUTC + TimeSpan.FromDays(1) - (Time.UtcNow - localStartTime);

    bool IsTodayKnown => currentDateTime != default;

    void LogNextRewardTime()
    {
        if (availableDays.Count == 0 && lastDailyCollectedTime != DateTime.MinValue)
        {
            Log.Info($"Last collected time: {lastDailyCollectedTime} "
                + $"Next reward available time: {lastDailyCollectedTime.AddDays(1)}");
        }
    }

    /// <summary>Stands in when a fetch fails, so that blocking the request cannot bring a new day.</summary>
    static DateTime LastFetchTime
    {
        get => DateTime.TryParse(
            Prefs.Secure.GetString(LastFetchTimeKey), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind,
            out var time) ? time : Time.UtcNow;
        set => Prefs.Secure.SetString(LastFetchTimeKey, value.ToString("o"));
    }

    async Task FetchDataAsync()
    {
        Log.Info("Fetching remote config...");
        try
        {
            LastFetchTime = (await RemoteConfig.FetchAsync()).FetchTime;
            Log.Info($"Remote data loaded and ready for use. Last fetch time {LastFetchTime}.");
        }
        catch (BackendException error)
        {
            FetchError = error.Error;
        }

        (serverFetchTimeUTC, localStartTime) = (LastFetchTime, Time.UtcNow);
        currentDateTime = serverFetchTimeUTC.Date;
        StartDailyRewardsManager();
    }
}
