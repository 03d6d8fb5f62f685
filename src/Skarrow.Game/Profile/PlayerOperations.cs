using Skarrow.Game.Platform;

namespace Skarrow.Game.Profile;

/// <summary>
/// The player's record: the hub that every feature reads and changes, kept for the whole run. It calls no feature
/// back; they subscribe to its events. Writing a field saves nothing by itself.
/// </summary>
public sealed partial class PlayerOperations : Component
{
    public const float StartingMoney = 2000;
    const float FirstExperienceThreshold = 500;

    public string playerID = "";
    public string playerName = "Player";
    public float money;
    public float specialCoin;
    public float experience;
    public float experienceThreshold;
    public float totalEarnedBonusMoney;
    public float totalEarnedBonusXp;
    public bool isStarterOfferUsed;

    /// <summary>0 none, 1 VIP, 2 VIP plus.</summary>
    public int vipLevel;

    public float battlePassXP;
    public float battlePassLevel;
    public bool isBattlePassPremium;
    public List<int> claimedFreeBattlePassLevels = [];
    public List<int> claimedPremiumBattlePassLevels = [];

    public List<string> usedCouponCodes = [];
    public List<long> grantedPurchases = [];

    // Set by the server's operator; the game only reads them.
    public bool isPlayerAdmin;
    public bool isContentCreator;
    bool isPlayerBanned;

    int level;
    int spinTicket;

    public PlayerOperations() => ResetToNewPlayer();

    /// <summary>The name, money, coins, level or experience may have changed.</summary>
    public event Action? FiguresChanged;

    /// <summary>The run's record.</summary>
    public static PlayerOperations Instance => App.Current.Slots.Get<PlayerOperations>();

    public int Level => level;

    public void UpdateMainMenuUI()
    {
        Log.Info($"Updating Main Menu UI... {playerName}");
        FiguresChanged?.Invoke();
    }

    protected override void OnCreate()
    {
        if (ClaimInstance(this, keepAcrossScenes: true))
            FindCurrentVehicle();
    }

    protected override void OnEnable() => App.Scenes.Loaded += RefreshMenu;

    protected override void OnDisable() => App.Scenes.Loaded -= RefreshMenu;

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
            return;
        Prefs.FlushBoth();
        DataManager.Instance.SyncCacheToCloudAsync().Forget();
    }

    void RefreshMenu(SceneDefinition scene)
    {
        if (scene.BuildIndex == GameScenes.Menu)
            UpdateMainMenuUI();
    }

    void ResetToNewPlayer()
    {
        money = StartingMoney;
        level = 1;
        experienceThreshold = FirstExperienceThreshold;
        specialCoin = experience = totalEarnedBonusMoney = totalEarnedBonusXp = battlePassXP = battlePassLevel = 0;
        vipLevel = spinTicket = 0;
        isStarterOfferUsed = isBattlePassPremium = isPlayerAdmin = isContentCreator = isPlayerBanned = false;
        claimedFreeBattlePassLevels = [];
        claimedPremiumBattlePassLevels = [];
        usedCouponCodes = [];
        grantedPurchases = [];
        ResetVehicles();
        ResetTasks();
        ResetSideRecords();
    }
}
