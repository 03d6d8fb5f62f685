/*
 * Copies one task's texts, progress and rewards into a popup row and ties the row's button to that
 * task. It subscribes to nothing, so the row keeps the state it was given.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Frontend;

namespace Skarrow.Game.Missions.Tasks;

/// <summary>One row of the task popup. It is filled once, and replaced whenever anything changes.</summary>
public sealed class TaskVisual : Component
{
    public required Label taskText, progressText, rewardText, xpRewardText;
    public required Slider progressSlider;
    public required Button claimButton;

    public void SetTask(MotoTask task)
    {
        taskText.Text = task.Description;
        (progressSlider.Max, progressSlider.Value) = (task.requiredProgress, task.currentProgress);
        progressText.Text = task.ProgressText;
        rewardText.Text = Figures.Whole(task.initialRewardAmount);
        xpRewardText.Text = Figures.Whole(task.xpReward);
        claimButton.Interactable = task.IsClaimable;
        // The listener captures this very task, so the claim needs no lookup.
        claimButton.SetListener(() => MotoTaskManager.Instance.ClaimReward(task));
    }
}
