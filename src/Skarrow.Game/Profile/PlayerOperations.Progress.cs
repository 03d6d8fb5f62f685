using Skarrow.Game.Platform;

namespace Skarrow.Game.Profile;

// Experience, levels and what the player has subscribed to.
public sealed partial class PlayerOperations
{
    /// <summary>The plain preference that holds the size of the player's own room.</summary>
    public const string RoomSizeKey = "PlayerCount";

    const float ExperienceThresholdStep = 250;

    public float totalXpBonus = 1;

    public event Action? LeveledUp;

    /// <summary>The player was given VIP plus, which removes the ads.</summary>
    public event Action? VipPlusGranted;

    /// <summary>What the player's VIP level gives.</summary>
    public VipTier Vip => VipTier.Of(vipLevel);

    // A level that is not in the table leaves the bonus as it was.
    float? VipFactor => VipTier.IsKnown(vipLevel) ? Vip.Factor : null;

    public void AddExperience(float amount)
    {
        CalculateXpTotalBonus();
        experience += totalXpBonus * amount;
        totalEarnedBonusXp += totalXpBonus * amount;
        CheckLevelUp(callSaveData: false);
    }

    /// <summary>Sets the VIP level; an unknown one counts as none.</summary>
    public void AddVip(int vipLevelParam)
    {
        bool isKnown = VipTier.IsKnown(vipLevelParam);
        vipLevel = VipTier.Of(vipLevelParam).Level;
        Prefs.Plain.SetInt(RoomSizeKey, Vip.RoomSize);
        if (isKnown)
            Log.Info($"VIP Level: {vipLevel}");
        if (Vip == VipTier.Plus)
            VipPlusGranted?.Invoke();
        SaveData().Forget();
    }

    public void UpdateBattlePassPremiumStatus(bool status)
    {
        isBattlePassPremium = status;
        SaveData().Forget();
    }

    void CalculateXpTotalBonus() => totalXpBonus = VipFactor ?? totalXpBonus;

    // One level at a time: a remainder that reaches the next threshold too waits for the next gain.
    void CheckLevelUp(bool callSaveData)
    {
        bool levelsUp = experience >= experienceThreshold;
        if (levelsUp)
            LevelUp();
        if (levelsUp || callSaveData)
            SaveData().Forget();
    }

    void LevelUp()
    {
        level++;
        LeveledUp?.Invoke();
        experience -= experienceThreshold;
        experienceThreshold += ExperienceThresholdStep;
        DesignAnalytics.Event("Player:LevelUp", level);
        NamedAnalytics.LevelUp(level, playerName);
        UpdateMainMenuUI();
    }
}
