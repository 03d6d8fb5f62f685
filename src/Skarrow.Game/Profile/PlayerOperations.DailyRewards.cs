/*
 * Loads and saves the login calendar: its dates, the streak, and the available and claimed days.
 * Loading goes through the readers in DailyRewardRecord, which turn stored values into the public
 * fields; progress kept on the device passes through them too. Saving works from its arguments
 * alone and tells SaveSideRecord whether the record was loaded.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using static Skarrow.Game.Profile.CloudKey;

namespace Skarrow.Game.Profile;

// The login calendar's side record. These fields hold what the last load delivered; a save does not change them.
public sealed partial class PlayerOperations
{
    public DateTime dailyRewardsStartDate;
    public DateTime lastDailyCollectedTime;
    public DateTime lastLoginDate;
    public int currentStreak;
    public List<int> availableDays = [];
    public List<int> claimedDays = [];

    public bool IsDailyRewardDataLoaded { get; private set; }

    /// <summary>
    /// Where ParseDate gives null, the start and the login fall back to now and the last collection
    /// to the minimum date. A list that cannot be parsed throws instead, and CloudKey.Apply then
    /// leaves its field as it was.
    /// </summary>
    CloudKey[] DailyRewardRecord =>
    [
        ReadOnly<string>("SD", text => dailyRewardsStartDate = ParseDate("SD", text) ?? Time.UtcNow),
        ReadOnly<int>("CS", value => currentStreak = value),
        ReadOnly<string>("AD", text => availableDays = ParseDays(text)),
        ReadOnly<string>("CD", text => claimedDays = ParseDays(text)),
        ReadOnly<string>("LRD", text => lastDailyCollectedTime = ParseDate("LRD", text) ?? DateTime.MinValue),
        ReadOnly<string>("LLD", text => lastLoginDate = ParseDate("LLD", text) ?? Time.UtcNow),
    ];

    public async Task<bool> SaveDailyRewardData(
        DateTime dailyRewardsStartDate,
        int currentStreak,
        DateTime lastDailyCollectedTime,
        List<int> availableDays,
        List<int> claimedDays,
        DateTime lastLoginDate)
    {
        // Keys and formats must match DailyRewardRecord. AD and CD are read as strings, so days 1
        // and 2 go in as the text "[1,2]", not as a JSON array.
        var values = new JsonObject
        {
            ["SD"] = DayText(dailyRewardsStartDate),
            ["CS"] = currentStreak,
            ["LRD"] = DayText(lastDailyCollectedTime),
            ["LLD"] = DayText(lastLoginDate),
            ["AD"] = JsonSerializer.Serialize(availableDays),
            ["CD"] = JsonSerializer.Serialize(claimedDays),
        };
        bool isStored = await SaveSideRecord(IsDailyRewardDataLoaded, values);
        if (isStored)
        {
            Log.Info($"Daily reward data saved successfully: SD={values["SD"]}, CS={values["CS"]}, "
                + $"LRD={values["LRD"]}, LLD={values["LLD"]}");
        }
        else
        {
            Log.Error("Error saving daily reward data: the cloud did not take it.");
        }
        return isStored;
    }

    async Task LoadDailyRewardData() =>
        IsDailyRewardDataLoaded = await LoadSideRecord(DailyRewardRecord, () => dailyRewardsStartDate = Time.UtcNow);

    /// <summary>
    /// Drops the time of day: 5 March 2024 at 23:59 becomes 2024-03-05 and is read back as
    /// midnight.
    /// </summary>
    static string DayText(DateTime date) => date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>
    /// The text null throws, while [] is a valid list without days.
    /// </summary>
    static List<int> ParseDays(string text) =>
        JsonSerializer.Deserialize<List<int>>(text) ?? throw new JsonException("A list of days is empty.");

    /// <summary>Null for a text that is no date, and for the earliest date, which stands for "never".</summary>
    static DateTime? ParseDate(string key, string text)
    {
        Log.Info($"Loaded {key}: {text}");
        var culture = CultureInfo.InvariantCulture;
        // The day-first form goes first: the general parser would read 03/04 as the fourth of March.
        if (DateTime.TryParseExact(text, "dd/MM/yyyy", culture, DateTimeStyles.None, out var date))
            Log.Info($"Parsed date with dd/MM/yyyy: {date}");
        else if (DateTime.TryParse(text, culture, DateTimeStyles.RoundtripKind, out date))
            Log.Info($"Parsed date with ISO 8601: {date}");
        else
            Log.Error($"Failed to parse date: {text}");
        // A failed parse leaves date at the minimum value, so it takes the same way out as a
        // stored 0001-01-01.
        return date == DateTime.MinValue ? null : date;
    }
}
