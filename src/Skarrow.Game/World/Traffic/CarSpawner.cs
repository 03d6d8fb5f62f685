using Skarrow.Engine.Physics;
using Skarrow.Engine.Rendering;
using Skarrow.Game.Riding;

namespace Skarrow.Game.World.Traffic;

/// <summary>Keeps the rider's lanes filled, by moving each car that is out of range to a free place ahead.</summary>
public sealed class CarSpawner : Component
{
    const int Tries = 20;

    static readonly Vector3 FreeHalfExtents = new(1.5f, 1, 25);

    public required CarObjectPool carObjectPool;
    public required IReadOnlyList<Node> lanes;
    public int maxActiveCars = 15;
    public Node? player;
    public float minSpawnDistance = 100, maxSpawnDistance = 300;

    /// <summary>The first cars may stand nearer, since nobody sees them arrive.</summary>
    public float minFirstDistance = 100;

    public float despawnDistanceBehind = 50, repositionDistanceAhead = 150;
    public Layers obstacleLayer;

    readonly List<CarMovement> activeCars = [];

    protected override void OnCreate() => ClaimInstance(this);

    protected override void OnStart()
    {
        player ??= Find.Tagged(RideTags.Player) ?? Camera.Main.Node;
        while (activeCars.Count < maxActiveCars && carObjectPool.GetPooledCar() is { } car)
        {
            car.Active = true;
            activeCars.Add(car.Require<CarMovement>());
        }

        foreach (var car in activeCars)
            RepositionCar(car, player.Position.Z, minFirstDistance);
    }

    protected override void OnFrame()
    {
        if (player.Alive() is not { Position.Z: var reference })
            return;

        foreach (var car in activeCars)
        {
            float ahead = car.Node.Position.Z - reference;
            if (ahead < -despawnDistanceBehind || ahead > repositionDistanceAhead)
                RepositionCar(car, reference, minSpawnDistance);
        }
    }

    void RepositionCar(CarMovement car, float reference, float nearest)
    {
        // Switched off, it is not in its own way, and it comes back with a new id to be passed again.
        car.Node.Active = false;
        for (int attempt = 0; attempt < Tries; attempt++)
        {
            var lane = Chance.Pick(lanes);
            var place = lane.Position with { Z = reference + Chance.Between(nearest, maxSpawnDistance) };
            if (Query.CountInBox(place, FreeHalfExtents, obstacleLayer | Layers.TrafficCar) > 0)
                continue;

            (car.Node.Position, car.Node.Rotation) = (place, lane.Rotation);
            car.Node.Active = true;
            return;
        }
    }
}
