/*
 * Keeps the progress of the tasks, exchanges it with the player record and builds the menu's rows
 * from it. Game events arrive through the On methods, some of them called by the record's own
 * events, and end in IncrementTaskProgress. Riding amounts and completed deliveries are instead
 * read from the record by ProgressOf. Rows exist only while the parent given to ShowIn is alive;
 * counting, loading and saving go on without them.
 */
using Skarrow.Game.Platform;
using Skarrow.Game.Profile;

namespace Skarrow.Game.Missions.Tasks;

/// <summary>The task list. It lives for the whole run, while its rows come and go with the menu.</summary>
public sealed class MotoTaskManager
{
    const int SeasonXpPerClaim = 25;

    readonly PlayerOperations player;
    Func<MotoTask, Node>? taskVisualPrefab;
    /// <summary>
    /// Null until ShowIn is called, and no longer alive once the menu is gone;
    /// InitializeTaskVisuals covers both.
    /// </summary>
    Node? taskVisualParent;

    /// <summary>Takes over whatever the record has loaded already, so that no save writes defaults over it.</summary>
    public MotoTaskManager(PlayerOperations player)
    {
        this.player = player;
        LoadAllTasks(player.taskData);
        player.CollectTasks = SaveAllTasks;
        player.TasksLoaded += LoadAllTasks;
        player.RidingAmountsFolded += InitializeTaskVisuals;
        player.AccountChanged += InitializeDefaultTasks;
        player.MoneyEarned += OnMoneyEarned;
        player.LeveledUp += OnLevelUp;
    }

    /// <summary>A claim earned this much experience for the season pass.</summary>
    public event Action<int>? SeasonXpEarned;

    /// <summary>The rows have been made anew.</summary>
    public event Action? Rebuilt;

    public static MotoTaskManager Instance => App.Current.Slots.Get<MotoTaskManager>();

    /// <summary>
    /// Replaced as a whole when the account changes, so a MotoTask held from before is then no
    /// longer in the list.
    /// </summary>
    public IReadOnlyList<MotoTask> Tasks { get; private set; } = TaskCatalogue.Create();

    /// <summary>
    /// Asks for a save at once, while the other events below leave their progress for a later one.
    /// </summary>
    public void OnEnterMultiplayer() => IncrementTaskProgress(MissionType.EnterMultiplayer, shouldSave: true);

    public void OnFreeSpinUsed() => IncrementTaskProgress(MissionType.FreeSpin);

    public void OnPremiumSpinUsed() => IncrementTaskProgress(MissionType.PremiumSpin);

    public void OnInGamePurchase() => IncrementTaskProgress(MissionType.InGamePurchase);

    public void OnGameEntry() => IncrementTaskProgress(MissionType.GameEntryCount);

    public void OnMoneyEarned(float amount) => IncrementTaskProgress(MissionType.EarnMoney, amount);

    public void OnLevelUp() => IncrementTaskProgress(MissionType.LevelUp);

    public void OnMotorPurchased() => IncrementTaskProgress(MissionType.PurchasedMotorCount);

    public void OnPurchaseWithSpecialCoin() => IncrementTaskProgress(MissionType.PurchaseWithSpecialCoin);

    /// <summary>
    /// Adds the amount to the unfinished tasks of this type. For riding and delivery types it would
    /// last only until LoadDataOnButtonClicked, which overwrites their progress with the record's
    /// figures.
    /// </summary>
    public void IncrementTaskProgress(MissionType missionType, float amount = 1, bool shouldSave = false)
    {
        foreach (var task in Tasks.Where(task => task.missionType == missionType && !task.totallyCompleted))
        {
            task.currentProgress += amount;
            task.CheckProgress();
            Log.Info($"Task {task.taskName} progress: {task.currentProgress}/{task.requiredProgress}");
        }
        if (GameScenes.IsActive(GameScenes.Menu))
            InitializeTaskVisuals();
        else
            Log.Info("Task visuals not updated because the scene is not MainMenuUI.");
        if (shouldSave)
            player.SaveData().Forget();
    }

    public void ClaimReward(MotoTask task)
    {
        if (!task.IsClaimable)
            return;
        // Also raises the claim count and the requirement, so the rest works from the returned
        // amount. A task that starts at 500 pays 720 on its third claim, 500 * 1.2 * 1.2, and its
        // experience follows the grown sum: 50 instead of the first claim's 25.
        float reward = task.TakeReward();
        SeasonXpEarned?.Invoke(SeasonXpPerClaim);
        player.AddMoney(reward, withoutMissionIncrease: true, withoutBonus: false);
        player.AddExperience(MotoTask.CalculateXpReward(reward));
        player.UpdateMainMenuUI();
        // TakeReward leaves canClaimReward as it was, and the rebuild below checks tasks only when
        // rows can be shown. Progress may cover the next requirement already: with a step of 10
        // and progress of 25, the requirement moves to 20 and the task can be claimed again.
        task.CheckProgress();
        InitializeTaskVisuals();
    }

    /// <summary>Brings in what rides have added up, saved or not. All other figures are the list's own.</summary>
    public void LoadDataOnButtonClicked()
    {
        // For types the record does not hold, ProgressOf returns the progress of the first task of
        // that type, so the list must contain one.
        foreach (var task in Tasks)
            task.currentProgress = ProgressOf(task.missionType);
        InitializeTaskVisuals();
    }

    /// <summary>Keeps a row for each task under <paramref name="parent"/> for as long as that lives.</summary>
    public void ShowIn(Node parent, Func<MotoTask, Node> row)
    {
        (taskVisualParent, taskVisualPrefab) = (parent, row);
        // Needs the parent and the row factory stored first, since it builds the rows.
        LoadDataOnButtonClicked();
    }

    void InitializeDefaultTasks()
    {
        // Fresh tasks, so nothing of the previous account carries over; stored figures come in
        // through LoadAllTasks.
        Tasks = TaskCatalogue.Create();
        InitializeTaskVisuals();
    }

    void InitializeTaskVisuals()
    {
        if (taskVisualParent.Alive() is not { } parent)
            return;
        // Rows are remade and not updated, so whoever holds one has to fetch it again after
        // Rebuilt.
        parent.DestroyChildren();
        foreach (var task in Tasks)
        {
            // LoadDataOnButtonClicked sets progress directly, so the flags are worked out again
            // before the row is given its task.
            task.CheckProgress();
            parent.Add(taskVisualPrefab!(task)).Require<TaskVisual>().SetTask(task);
        }
        Rebuilt?.Invoke();
    }

    void LoadAllTasks(Dictionary<string, TaskProgressRecord> taskData)
    {
        // Matched by taskId: a changed id loses its stored progress, and stored entries without a
        // task in the list are ignored.
        foreach (var task in Tasks)
        {
            if (taskData.GetValueOrDefault(task.taskId) is { } stored)
                task.Apply(stored);
        }
        InitializeTaskVisuals();
    }

    /// <summary>
    /// Uses the ids that LoadAllTasks looks up. They must be unique, as ToDictionary throws on a
    /// duplicate key.
    /// </summary>
    Dictionary<string, TaskProgressRecord> SaveAllTasks() =>
        Tasks.ToDictionary(task => task.taskId, task => task.ToRecord());

    /// <summary>The riding amounts and the deliveries are the player record's, and are always current there.</summary>
    public float ProgressOf(MissionType type) => type switch
    {
        MissionType.Wheelie => player.wheelieTaskProgress + Prefs.Secure.GetFloat(PlayerOperations.WheelieAmountKey),
        MissionType.Distance => player.distanceTaskProgress + Prefs.Secure.GetFloat(PlayerOperations.DistanceAmountKey),
        MissionType.Drift => player.driftTaskProgress + Prefs.Secure.GetFloat(PlayerOperations.DriftAmountKey),
        MissionType.CompleteMission => player.completedMissionCount,
        _ => Tasks.First(task => task.missionType == type).currentProgress,
    };
}
