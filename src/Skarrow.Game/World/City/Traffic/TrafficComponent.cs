using Skarrow.Game.Platform.Sessions;
using Skarrow.Game.Riding;

namespace Skarrow.Game.World.City.Traffic;

/// <summary>Starts the <see cref="CityTraffic"/> on its node once the local rider is known.</summary>
public sealed class TrafficComponent : Component
{
    public Node? player;
    public int nrOfVehicles = 1;
    public required IReadOnlyList<Func<Node>> vehiclePool;
    public float minDistanceToAdd = 100;
    public float distanceToRemove = 150;

    /// <summary>In seconds; -1 lets each junction use its own.</summary>
    public float yellowLightTime = -1, greenLightTime = -1;

    protected override void OnStart()
    {
        if (Find.First<SessionRunner>() is { IsSinglePlayer: true })
            Initialize();
    }

    protected override void OnFrame()
    {
        if (player.Alive() is not null || PlayerReferenceManager.Instance?.PlayerRootObject is not { } rider)
            return;
        player = rider;
        Initialize();
    }

    void Initialize() => Node.Require<CityTraffic>().Initialize(
        player, nrOfVehicles, vehiclePool, minDistanceToAdd, distanceToRemove, greenLightTime, yellowLightTime);
}
