using Skarrow.Game.Platform;

namespace Skarrow.Game.Profile;

// Experience, levels and what the player has subscribed to.
public sealed partial class PlayerOperations
{
    /// <summary>The plain preference that holds the size of the player's own room.</summary>
    public const string RoomSizeKey = "PlayerCount";

    const float ExperienceThresholdStep = 250;

    static readonly (float Factor, int RoomSize)[] VipTiers = [(1, 4), (1.15f, 8), (1.25f, 10)];

    public float totalXpBonus = 1;

    public event Action? LeveledUp;

    /// <summary>The player was given VIP plus, which removes the ads.</summary>
    public event Action? VipPlusGranted;

    float? VipFactor => IsVipLevel(vipLevel) ? VipTiers[vipLevel].Factor : null;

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
        bool isKnown = IsVipLevel(vipLevelParam);
        vipLevel = isKnown ? vipLevelParam : 0;
        Prefs.Plain.SetInt(RoomSizeKey, VipTiers[vipLevel].RoomSize);
        if (isKnown)
            Log.Info($"VIP Level: {vipLevel}");
        if (vipLevel == 2)
            VipPlusGranted?.Invoke();
        SaveData().Forget();
    }

    public void UpdateBattlePassPremiumStatus(bool status)
    {
        isBattlePassPremium = status;
        SaveData().Forget();
    }

    static bool IsVipLevel(int value) => value >= 0 && value < VipTiers.Length;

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
