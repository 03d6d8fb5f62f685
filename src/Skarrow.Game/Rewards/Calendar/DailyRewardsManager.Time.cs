using System.Globalization;
using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Online;

namespace Skarrow.Game.Rewards.Calendar;

// The calendar's time is the server's, fetched once a run. The device's clock only measures what has passed since.
// A new day comes at midnight UTC, in a game that runs through it as after a restart, since the record keeps only dates.
public sealed partial class DailyRewardsManager
{
    const string LastFetchTimeKey = "LastFetchTime";

    /// <summary>Today, at midnight UTC. It moves on in a game that stays open through midnight.</summary>
    public DateTime currentDateTime;

    DateTime serverFetchTimeUTC, localStartTime;

    public BackendError? FetchError { get; private set; }

    /// <summary>Until the next day, when the next reward can be taken.</summary>
    public TimeSpan TimeToNextReward => currentDateTime.AddDays(1) - ServerNow;

    bool IsTodayKnown => currentDateTime != default;

    DateTime ServerNow => serverFetchTimeUTC + (Time.UtcNow - localStartTime);

    void LogNextRewardTime()
    {
        if (availableDays.Count == 0 && lastDailyCollectedTime != DateTime.MinValue)
        {
            Log.Info($"Last collected time: {lastDailyCollectedTime:o} "
                + $"Next reward available time: {currentDateTime.AddDays(1):o}");
        }
    }

    /// <summary>Brings the next day to a game that stays open through midnight.</summary>
    void FollowTheDate()
    {
        if (!IsTodayKnown || ServerNow.Date <= currentDateTime)
            return;

        currentDateTime = ServerNow.Date;
        if (HasLoggedIn)
        {
            CheckLogin();
            LogNextRewardTime();
            Changed?.Invoke();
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
