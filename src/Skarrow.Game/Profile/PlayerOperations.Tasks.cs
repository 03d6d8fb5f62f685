using Skarrow.Game.Platform;

namespace Skarrow.Game.Profile;

// What the record keeps for the task list: its stored map, and the four amounts that rides add up.
public sealed partial class PlayerOperations
{
    // Rides add to these floats of the tamper-resistant store; a full save moves them into the record.
    public const string WheelieAmountKey = "wheelie-mission";
    public const string DistanceAmountKey = "distance-mission";
    public const string DriftAmountKey = "drift-mission";

    const string WheelieTask = "G01";
    const string DistanceTask = "G02";
    const string DriftTask = "G03";
    const string MissionTask = "G12";

    public float wheelieTaskProgress;
    public float distanceTaskProgress;
    public float driftTaskProgress;
    public int completedMissionCount;

    /// <summary>The tasks by id, as last loaded or saved.</summary>
    public Dictionary<string, TaskProgressRecord> taskData = [];

    /// <summary>Gives a full save the task list's state, as a new map.</summary>
    public Func<Dictionary<string, TaskProgressRecord>>? CollectTasks { get; set; }

    /// <summary>A load delivered <see cref="taskData"/>.</summary>
    public event Action<Dictionary<string, TaskProgressRecord>>? TasksLoaded;

    /// <summary>The riding amounts have been moved into the record.</summary>
    public event Action? RidingAmountsFolded;

    /// <summary>Wheelie, distance and drift, as the record holds them.</summary>
    Vector3 RidingProgress
    {
        get => new(wheelieTaskProgress, distanceTaskProgress, driftTaskProgress);
        set => (wheelieTaskProgress, distanceTaskProgress, driftTaskProgress) = (value.X, value.Y, value.Z);
    }

    static Vector3 StoredRidingAmounts => new(
        Prefs.Secure.GetFloat(WheelieAmountKey),
        Prefs.Secure.GetFloat(DistanceAmountKey),
        Prefs.Secure.GetFloat(DriftAmountKey));

    public void UpdateInGameMissionsData()
    {
        RidingProgress += StoredRidingAmounts;
        Array.ForEach([WheelieAmountKey, DistanceAmountKey, DriftAmountKey], Prefs.Secure.Delete);
        RidingAmountsFolded?.Invoke();
    }

    // Amounts that the cloud did not take go back to the disk, where they outlast a game that is closed offline.
    void UnfoldRidingAmounts(Vector3 progressBefore, Vector3 folded)
    {
        RidingProgress = progressBefore;
        var amounts = StoredRidingAmounts + folded;
        Prefs.Secure.SetFloat(WheelieAmountKey, amounts.X);
        Prefs.Secure.SetFloat(DistanceAmountKey, amounts.Y);
        Prefs.Secure.SetFloat(DriftAmountKey, amounts.Z);
    }

    void GatherTasks()
    {
        taskData = CollectTasks?.Invoke() ?? taskData;
        Put(WheelieTask, wheelieTaskProgress);
        Put(DistanceTask, distanceTaskProgress);
        Put(DriftTask, driftTaskProgress);
        Put(MissionTask, completedMissionCount);

        void Put(string id, float current)
        {
            if (taskData.TryGetValue(id, out var task))
                taskData[id] = task with { Current = current };
        }
    }

    void ApplyTasks(Dictionary<string, TaskProgressRecord> stored)
    {
        taskData = stored;
        wheelieTaskProgress = Current(WheelieTask) ?? wheelieTaskProgress;
        distanceTaskProgress = Current(DistanceTask) ?? distanceTaskProgress;
        if (Current(DriftTask) is { } drift)
        {
            driftTaskProgress = drift;
            Log.Info($"Drift mission data loaded: {drift}");
        }
        completedMissionCount = (int?)Current(MissionTask) ?? completedMissionCount;
        TasksLoaded?.Invoke(taskData);

        float? Current(string id) => stored.GetValueOrDefault(id)?.Current;
    }

    void ResetTasks()
    {
        RidingProgress = Vector3.Zero;
        completedMissionCount = 0;
        taskData = [];
    }
}
