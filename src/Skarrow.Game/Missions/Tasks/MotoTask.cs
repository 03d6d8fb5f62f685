using Skarrow.Game.Frontend;
using Skarrow.Game.Platform;
using Skarrow.Game.Profile;

namespace Skarrow.Game.Missions.Tasks;

/// <summary>A long-running task. Each claim pays more than the last and raises the requirement by one step.</summary>
public sealed class MotoTask(
    string taskId, string taskName, string description, MissionType missionType, int step, float reward,
    int claims = 10)
{
    const float RewardGrowth = 1.2f;

    public readonly string taskId = taskId;
    public readonly string taskName = taskName;
    public readonly MissionType missionType = missionType;
    public readonly int initialIncrementValue = step;
    public readonly float initialRewardAmount = reward;
    public readonly int totalClaimableRewardCount = claims;
    public readonly int xpReward = CalculateXpReward(reward);

    /// <summary>Progress this far ends the task for good, whatever claims are left.</summary>
    public readonly float initialMaxRequiredProgress = step * claims;

    public int requiredProgress = step;
    public float currentProgress;
    public int currentlyClaimedRewardCount;
    public bool currentProgressCompleted, canClaimReward, totallyCompleted;

    public string Description =>
        description.Replace("###", $"{initialIncrementValue * (1 + currentlyClaimedRewardCount)}");

    public bool IsClaimable => canClaimReward && !totallyCompleted;

    /// <summary>Rounded down, so that it never reads as met before it is.</summary>
    public string ProgressText => $"{Figures.Whole(currentProgress)}/{Figures.Whole(requiredProgress)}";

    public static int CalculateXpReward(float rewardAmount) =>
        rewardAmount switch { <= 500 => 25, <= 1500 => 50, _ => 100 };

    /// <summary>Multiplied step by step, as a power would round differently.</summary>
    public static float CalculateRewardAmount(int currentLevel, float initialRewardAmount, float factor)
    {
        float amount = initialRewardAmount;
        for (int level = 1; level < currentLevel; level++)
            amount *= factor;
        return amount;
    }

    /// <summary>The ceiling of the requirement. Each level raises it by one step more than the last did.</summary>
    public static int CalculateMaxRequiredProgress(
        int currentLevel, float initialMaxRequiredProgress, float initialIncrementValue, float incrementStep)
    {
        var (maximum, increment) = (initialMaxRequiredProgress, initialIncrementValue);
        for (int level = 1; level < currentLevel; level++)
        {
            increment += incrementStep;
            maximum += increment;
        }
        return (int)maximum;
    }

    public void CheckProgress()
    {
        currentProgressCompleted = currentProgress >= requiredProgress;
        if (currentProgressCompleted)
        {
            DesignAnalytics.Event($"task_completed:{taskId}", currentProgress);
            Report("task_completed", ("current_progress", currentProgress), ("reward_claimed", canClaimReward ? 1 : 0));
        }
        canClaimReward = currentProgressCompleted && currentlyClaimedRewardCount < totalClaimableRewardCount;
        totallyCompleted = currentProgress >= initialMaxRequiredProgress;
        if (totallyCompleted)
            Report("task_totally_completed", ("total_claimed_rewards", currentlyClaimedRewardCount));
    }

    /// <summary>Counts a claim and moves on to the next requirement. The answer is the money to pay.</summary>
    internal float TakeReward()
    {
        Log.Info($"Claiming reward for task: {taskName}");
        int level = currentlyClaimedRewardCount + 1;
        float amount = CalculateRewardAmount(level, initialRewardAmount, RewardGrowth);
        int ceiling = CalculateMaxRequiredProgress(
            level, initialMaxRequiredProgress, initialIncrementValue, incrementStep: initialIncrementValue);
        DesignAnalytics.Event($"reward_claimed:{taskId}", amount);
        Report("reward_claimed", ("reward_amount", amount), ("total_claimed_rewards", currentlyClaimedRewardCount));
        currentlyClaimedRewardCount++;
        requiredProgress = Math.Min(requiredProgress + initialIncrementValue, ceiling);
        return amount;
    }

    internal TaskProgressRecord ToRecord() => new(
        requiredProgress, currentProgress, currentProgressCompleted ? 1 : 0, totallyCompleted ? 1 : 0,
        currentlyClaimedRewardCount);

    internal void Apply(TaskProgressRecord stored)
    {
        (currentProgress, currentlyClaimedRewardCount) = (stored.Current, stored.ClaimedRewardCount);
        // An entry that lacks its requirement reads as 0, which would make every claim free.
        requiredProgress = stored.Required > 0 ? stored.Required : initialIncrementValue
            * (1 + stored.ClaimedRewardCount);
        CheckProgress();
    }

    void Report(string name, params (string, object)[] parameters) =>
        NamedAnalytics.Event(name, [("task_id", taskId), .. parameters]);
}
