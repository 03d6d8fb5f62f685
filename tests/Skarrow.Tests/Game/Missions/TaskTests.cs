/*
 * Checks how tasks gain progress, pay into the player record and come back from a save. The tests
 * without a Stage call the task manager and the record directly, while the one with a Stage clicks
 * through the menu of a whole game. Assertions look tasks up by id in the manager of the moment,
 * so they also hold after a restart.
 */
using Skarrow.Game.Missions.Tasks;
using Skarrow.Game.Platform;
using Skarrow.Game.Profile;
using Skarrow.Playtest.Driving;
using Skarrow.Tests.Engine;
using Skarrow.Tests.Game.Platform;

namespace Skarrow.Tests.Game.Missions;

public sealed class TaskTests
{
    /// <summary>
    /// Read anew at each use, because a restart in the middle of a test can bring another instance.
    /// </summary>
    static MotoTaskManager Manager => MotoTaskManager.Instance;
    static PlayerOperations Record => PlayerOperations.Instance;

    [Fact]
    public void Each_claim_pays_a_fifth_more_and_raises_the_requirement_until_it_is_out_of_reach()
    {
        using var test = new TestApp();
        var (reports, seasonXp) = (new SentReports(), 0);
        Manager.SeasonXpEarned += xp => seasonXp += xp;
        Manager.IncrementTaskProgress(MissionType.FreeSpin, 40);
        // Forty spins meet the requirements 10, 20, 30 and 40, so four of the six attempts pay:
        // 1000, then 1200, 1440 and 1728 on top of the 2000 at the start. The other two meet a
        // requirement of 50 and change nothing.
        for (int attempt = 0; attempt < 6; attempt++)
            Manager.ClaimReward(Task("G07"));

        Assert.Equal(2000 + 1000 + 1200 + 1440 + 1728, Record.money, 0.01f);
        Assert.Equal((250, 100, 4), (Record.experience, seasonXp, reports.Named("reward_claimed").Count()));
        Assert.Equal(("Spin 50 times.", "40/50"), (Task("G07").Description, Task("G07").ProgressText));
        // G11 counts earned money, and the rewards just paid must not feed it.
        Assert.Equal(0, Task("G11").currentProgress);
    }

    [Fact]
    public void A_task_at_its_maximum_takes_no_more_progress_and_no_claim()
    {
        using var test = new TestApp();
        Manager.IncrementTaskProgress(MissionType.InGamePurchase, 10);
        // One purchase past the maximum of 10 must leave the progress at 10.
        Manager.OnInGamePurchase();
        Manager.ClaimReward(Task("G09"));

        Assert.Equal((10, 2000), (Task("G09").currentProgress, Record.money));
    }

    [Fact]
    public void Earnings_and_levels_count_and_spending_does_not()
    {
        using var test = new TestApp();
        var (earned, levels) = (Task("G11"), Task("G13"));
        Record.AddMoney(300, withoutMissionIncrease: false, withoutBonus: false);
        Record.AddMoney(-100, withoutMissionIncrease: false, withoutBonus: false);
        Record.AddExperience(500);

        Assert.Equal((300, true), (earned.currentProgress, levels.IsClaimable));
    }

    [Fact]
    public void A_task_list_made_after_the_load_takes_over_the_loaded_progress_and_saves_it_back()
    {
        using var test = new TestApp();
        Manager.IncrementTaskProgress(MissionType.FreeSpin, 40);
        Manager.ClaimReward(Task("G07"));
        // Puts what a save would hold where a load would leave it, before the second manager is
        // built from the record.
        Record.taskData = Record.CollectTasks!();

        var late = new MotoTaskManager(Record);

        var spins = late.Tasks.Single(task => task.taskId == "G07");
        // A claim adds to the claim count and takes nothing off the progress, so all 40 spins
        // remain.
        Assert.Equal((40, 1), (spins.currentProgress, spins.currentlyClaimedRewardCount));
        Assert.Equal(Record.taskData["G07"], Record.CollectTasks()["G07"]);
    }

    [Fact]
    public void Riding_shows_at_once_and_a_claim_stays_claimed_through_reopening_and_a_restart()
    {
        using var stage = new Stage();
        var player = stage.Start().ReachMenu();
        // 9.7 must show as 9/10: the part after the point is cut off, not rounded up to a finished
        // task.
        Prefs.Secure.SetFloat(PlayerOperations.DistanceAmountKey, 9.7f);
        Manager.OnFreeSpinUsed();
        player.Click("Tasks");
        player.Click("Claim", within: "G02");
        player.Click("Close");
        AssertClaimedOnce();

        player.Restart();
        player.ReachMenu();
        AssertClaimedOnce();

        // Opens the task window itself and leaves it open, so the menu must be showing when it is
        // called.
        void AssertClaimedOnce()
        {
            player.Click("Tasks");
            player.WaitForText("9/10");
            Assert.False(player.CanClick("Claim", within: "G02"));
            Assert.Equal((1, 1), (Task("G02").currentlyClaimedRewardCount, Task("G07").currentProgress));
        }
    }

    /// <summary>
    /// Throws if no task or more than one has this id.
    /// </summary>
    static MotoTask Task(string id) => Manager.Tasks.Single(task => task.taskId == id);
}
