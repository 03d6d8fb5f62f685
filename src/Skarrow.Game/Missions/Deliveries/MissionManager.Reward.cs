/*
 * Settles a finished delivery: it works out the reward, opens the end popup and pays the sum,
 * doubled if a rewarded video was watched. The unpaid sum waits in rewardDue, which the popup's
 * button, a new start and the end of the ride all collect through PayWhatIsDue. For the video the
 * sum also goes into the secure preferences, where VideoComplete reads it back.
 */
using Skarrow.Game.Frontend;
using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Advertising;
using Skarrow.Game.Profile;
using static System.FormattableString;

namespace Skarrow.Game.Missions.Deliveries;

// The end popup and the payout.
public sealed partial class MissionManager
{
    public const string MissionRewardKey = "MissionReward";

    const float BaseReward = 100;
    const float DifficultyFactor = 1.2f;
    const float RewardPerSecondLeft = 10;

    /// <summary>Only shown: experience comes from tasks.</summary>
    const float ShownExperience = 25;

    /// <summary>What the open popup offers. A new start, or the end of the ride, collects it too.</summary>
    float? rewardDue;

    /// <summary>
    /// Adds 10 for each second left on either leg to a fixed 100 + 120. With 20 s and 15 s left
    /// that is 350 + 220 = 570. The pick-up time still holds what was left when the package was
    /// taken, as only the active leg counts down.
    /// </summary>
    public float CalculateReward()
    {
        const float difficulty = BaseReward * DifficultyFactor;
        float bonus = (leftTimeForPickUp + leftTimeForDropOff) * RewardPerSecondLeft;
        float reward = bonus + BaseReward + difficulty;
        Log.Info(Invariant($"Time bonus: {leftTimeForPickUp} {leftTimeForDropOff} {RewardPerSecondLeft}"));
        Log.Info(Invariant($"Total reward: {reward} Bonus: {bonus} Difficulty: {difficulty}"));
        return reward;
    }

    public void MissionCompleted()
    {
        float reward = CalculateReward();
        // The factor goes into the shown texts only. rewardDue keeps the plain sum, which AddMoney
        // receives with its bonus left on.
        var (factor, suffix) = (PlayerOperations.Instance.Vip.Factor, PlayerOperations.Instance.Vip.Suffix);
        OpenPopup(
            Figures.Whole(reward * factor) + suffix,
            Figures.Whole(ShownExperience * factor) + suffix,
            Figures.Whole(ShownExperience),
            offersVideo: Ads.Service.IsRewardedVideoAvailable);
        rewardDue = reward;
        stage.missionCompleteButton.SetListener(CollectWhatIsDue);
        stage.missionCompleteButtonAD.SetListener(() =>
        {
            // From here on only the video's end settles the mission.
            ClearPopupButtons();
            // rewardDue stays set during the video, so a ride that ends before it does still pays
            // the single reward.
            Prefs.Secure.SetFloat(MissionRewardKey, reward);
            Ads.Service.ShowRewardedVideo(VideoComplete);
        });
        // Has to follow CalculateReward, because it sets both remaining times to 0. It leaves the
        // popup and rewardDue alone.
        ResetMission();
    }

    public void MissionFailed()
    {
        OpenPopup("0", "0", "0", offersVideo: false);
        // StartMission has already collected any older reward, so closing is all this button has
        // to do.
        stage.missionCompleteButton.SetListener(ClosePopup);
        ResetMission();
    }

    public void VideoComplete(bool watched)
    {
        // A ride that ended under the video has paid already.
        if (IsDestroyed)
            return;
        // A reward of 570 becomes 1140. Null makes the next call close the popup without paying or
        // counting a mission.
        rewardDue = watched ? 2 * Prefs.Secure.GetFloat(MissionRewardKey) : null;
        CollectWhatIsDue();
        if (watched)
            Prefs.Secure.Delete(MissionRewardKey);
        else
            AlertSystem.Instance.ShowAlert("Video not watched", "You need to watch the video to get the reward");
    }

    void CollectWhatIsDue()
    {
        PayWhatIsDue();
        ClosePopup();
    }

    void PayWhatIsDue()
    {
        if (rewardDue is not { } reward)
            return;
        // Cleared before the payment, so a further call finds nothing to pay.
        rewardDue = null;
        var player = PlayerOperations.Instance;
        player.completedMissionCount++;
        player.AddMoney(reward, withoutMissionIncrease: false, withoutBonus: false);
    }

    void OpenPopup(string money, string experience, string passExperience, bool offersVideo)
    {
        stage.missionRewardText.Text = money;
        stage.missionXPText.Text = experience;
        stage.missionZureZareXPText.Text = passExperience;
        stage.missionCompleteButtonAD.Active = offersVideo;
        stage.missionBackground.Active = stage.missionUI.Node.Active = true;
    }

    void ClosePopup()
    {
        ClearPopupButtons();
        stage.missionBackground.Active = stage.missionUI.Node.Active = false;
    }

    void ClearPopupButtons()
    {
        stage.missionCompleteButton.ClearListeners();
        stage.missionCompleteButtonAD.ClearListeners();
    }
}
