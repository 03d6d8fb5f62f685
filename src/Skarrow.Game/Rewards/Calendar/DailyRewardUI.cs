/*
 * Shows a day's two flags: available lights the cell and enables its button, claimed replaces the
 * button with the tick.
 */
using Skarrow.Engine.Ui;

namespace Skarrow.Game.Rewards.Calendar;

/// <summary>One day's cell of the calendar.</summary>
public sealed class DailyRewardUI
{
    public required Button claimButton;
    public required Node tick, highlight;

    public void Show(bool isAvailable, bool isClaimed)
    {
        claimButton.Interactable = highlight.Active = isAvailable;
        tick.Active = isClaimed;
        claimButton.Active = !isClaimed;
    }
}
