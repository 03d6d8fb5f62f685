namespace Skarrow.Game.World.Roads;

/// <summary>As the end comes near, appends one piece at random, never the same twice running.</summary>
public sealed class NextTrigger : Component
{
    public const string StartMarker = "Start", EndMarker = "End";

    const float SpawnDelay = 0.5f;

    public required IReadOnlyList<Func<Node>> roadPrefabs;

    /// <summary>The markers that follow the start and the end of the newest piece.</summary>
    public required Node Baş, Son;

    public required Node player;
    public int maxRoadCount = 2;
    public float triggerDistance = 5;

    /// <summary>Set it to the kind of the hand-placed piece, so that the first one appended differs.</summary>
    public int lastRoadIndex = -1;

    readonly Queue<Node> activeRoads = [];
    Routine? pending;

    bool IsEndNear => roadPrefabs.Count > 0 && Vector3.Distance(player.Position, Son.Position) < triggerDistance;

    // What is in reach at the start must stand before the first frame is drawn.
    protected override void OnStart()
    {
        while (IsEndNear && activeRoads.Count < maxRoadCount)
            Spawn();
    }

    protected override void OnFrame()
    {
        if (IsEndNear && pending is not { IsRunning: true })
            pending = After(SpawnDelay, Spawn);
    }

    void Spawn()
    {
        int index;
        do
            index = Chance.Integer(0, roadPrefabs.Count);
        while (index == lastRoadIndex && roadPrefabs.Count > 1);
        lastRoadIndex = index;

        var road = roadPrefabs[index]();
        if (road.Descendant(StartMarker) is { } start)
        {
            road.Position += Son.Position - start.Position;
            Node.Position = Baş.Position = start.Position;
        }

        if (road.Descendant(EndMarker) is { } end)
            Son.Position = end.Position;

        activeRoads.Enqueue(App.Scenes.Add(road));
        if (activeRoads.Count > maxRoadCount)
            activeRoads.Dequeue().Destroy();
    }
}
