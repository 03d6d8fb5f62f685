/*
 * Picks one task from the manager's list and copies it to the card, once on enabling and again
 * after each Rebuilt event.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Frontend;

namespace Skarrow.Game.Missions.Tasks;

/// <summary>The home screen's card of the task that is nearest to its reward.</summary>
public sealed class UITask : Component
{
    public required Label taskHeader, taskDescription, taskProgress, taskButtonText, taskRewardAmount;
    public required Slider taskProgressSlider;

    readonly MotoTaskManager manager = MotoTaskManager.Instance;

    protected override void OnEnable()
    {
        manager.Rebuilt += Refresh;
        // Rebuilds raised while the card was disabled went unheard, so it catches up here.
        Refresh();
    }

    protected override void OnDisable() => manager.Rebuilt -= Refresh;

    void Refresh()
    {
        // A completed task ranks at -1, below a task with no progress at 0, so it appears only
        // when all are completed. The list must not be empty.
        var task = manager.Tasks.MaxBy(each =>
            each.totallyCompleted ? -1 : each.currentProgress / each.requiredProgress)!;
        taskHeader.Text = task.taskName;
        taskDescription.Text = task.Description;
        taskProgress.Text = task.ProgressText;
        (taskProgressSlider.Max, taskProgressSlider.Value) = (task.requiredProgress, task.currentProgress);
        taskRewardAmount.Text = Figures.Whole(task.initialRewardAmount);
        taskButtonText.Text = task.IsClaimable ? "<color=green>REWARD READY</color>" : "NEXT TASK";
    }
}
