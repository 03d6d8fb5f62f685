using Skarrow.Engine.Physics;
using Skarrow.Game.Riding;

namespace Skarrow.Game.World.Roads;

/// <summary>On a trigger box: whenever the rider reaches it, another piece is joined on and the box moves on.</summary>
public sealed class RoadSpawner : Component, ITriggerListener
{
    public const string FirstRoadTag = "Road", StartMarker = "StartPoint", EndMarker = "EndPoint";

    public required Func<Node> roadPrefab;
    public float deleteDistance = 50;

    readonly List<Node> spawnedRoads = [];
    Node? lastRoadEndPoint;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != RideTags.Player || lastRoadEndPoint is null)
            return;

        var road = roadPrefab();
        road.Position += lastRoadEndPoint.Position - road.Descendant(StartMarker)!.Position;
        spawnedRoads.Add(App.Scenes.Add(road));
        lastRoadEndPoint = road.Descendant(EndMarker)!;
        Node.Position = lastRoadEndPoint.Position + (lastRoadEndPoint.Position - Node.Position) / 2;
        CleanUp(other.Node.Position);
    }

    /// <summary>A box that is longer than a piece can still hold the rider after it has moved.</summary>
    public void OnTriggerStay(Collider other) => OnTriggerEnter(other);

    protected override void OnStart()
    {
        var first = Find.Tagged(FirstRoadTag);
        if (first?.Descendant(StartMarker) is not { } start || first.Descendant(EndMarker) is not { } end)
        {
            Log.Info("Error: there is no first road with both its markers.");
            return;
        }

        lastRoadEndPoint = end;
        spawnedRoads.Add(first);
        Node.Position = (start.Position + end.Position) / 2;
    }

    // The newest piece stays however far off it is, since the next is joined to it.
    void CleanUp(Vector3 player)
    {
        for (int i = spawnedRoads.Count - 2; i >= 0; i--)
        {
            if (Vector3.Distance(spawnedRoads[i].Position, player) <= deleteDistance)
                continue;
            spawnedRoads[i].Destroy();
            spawnedRoads.RemoveAt(i);
        }
    }
}
