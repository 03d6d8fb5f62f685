/*
 * Draws the state of DailyRewardsManager in two ways: Refresh repaints cells and error line on its
 * Changed event, and OnFrame runs the countdown. The manager outlives this view, which therefore
 * subscribes only while enabled and refreshes at once to catch up. A claim button only calls
 * CollectRewards; the result comes back through Changed.
 */
using Skarrow.Engine.Ui;

namespace Skarrow.Game.Rewards.Calendar;

/// <summary>Keeps the calendar's cells, countdown and error line current while they are shown.</summary>
public sealed class CalendarView : Component
{
    /// <summary>The first day comes first.</summary>
    public required IReadOnlyList<DailyRewardUI> cells;
    public required Label timerText, errorText;

    DailyRewardsManager calendar = null!;
    int? shownSeconds;

    protected override void OnCreate()
    {
        calendar = DailyRewardsManager.Instance!;
        foreach (var cell in cells)
            cell.claimButton.SetListener(calendar.CollectRewards);
    }

    protected override void OnEnable()
    {
        calendar.Changed += Refresh;
        Refresh();
    }

    protected override void OnDisable() => calendar.Changed -= Refresh;

    protected override void OnFrame()
    {
        if (!calendar.HasLoggedIn || calendar.availableDays.Count > 0)
            return;

        // The floor of zero covers the moment when midnight has passed but the manager has not yet
        // moved its date on. As an example, 3,725 seconds reads 01:02:05.
        int seconds = (int)Math.Max(0, calendar.TimeToNextReward.TotalSeconds);
        if (seconds != shownSeconds)
            timerText.Text = $"Next reward in {seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}";
        shownSeconds = seconds;
    }

    void Refresh()
    {
        for (int day = 1; day <= cells.Count; day++)
            cells[day - 1].Show(calendar.availableDays.Contains(day), calendar.claimedDays.Contains(day));

        errorText.Text = calendar switch
        {
            { IsRecordUnreadable: true } => "Your calendar could not be loaded. Restart the game to try again.",
            { FetchError: { } error } => $"Error fetching remote config: {error}",
            _ => "",
        };
        (timerText.Text, shownSeconds) = (calendar.availableDays.Count > 0 ? "Reward available!" : "", null);
        // With shownSeconds just cleared, this fills the blank label now, not a frame later.
        OnFrame();
    }
}
