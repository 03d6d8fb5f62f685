using Skarrow.Game.Profile;

namespace Skarrow.Game.Services;

/// <summary>Counts the different days on which the player has reached the menu.</summary>
public sealed class GameEntryTracker : Component
{
    protected override void OnCreate() => ClaimInstance(this);

    protected override void OnStart() => Run(WaitForTimeAndTrackEntry());

    IEnumerable<Wait> WaitForTimeAndTrackEntry()
    {
        // At start-up the menu is there before the sign-in is.
        yield return Wait.Until(() => PlayerOperations.Instance.IsDataLoaded);
        yield return Wait.Until(() => TimeManager.Instance?.CurrentDate is not null);
        TrackGameEntry(TimeManager.Instance!.CurrentDate!.Value).Forget();
    }

    static async Task TrackGameEntry(DateTime currentDate)
    {
        var record = PlayerOperations.Instance;
        var (lastEntryDate, count) = await record.LoadGameEntryData();
        Log.Info($"Last entry date: {lastEntryDate}, Current date: {currentDate}");
        if (record.IsGameEntryDataLoaded && lastEntryDate.Date != currentDate.Date)
            await record.SaveGameEntryData(currentDate, count + 1);
    }
}
