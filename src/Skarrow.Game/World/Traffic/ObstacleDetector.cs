using Skarrow.Engine.Physics;

namespace Skarrow.Game.World.Traffic;

/// <summary>Looks ahead from its node, and tells the car at or above it when the way is blocked.</summary>
public sealed class ObstacleDetector : Component
{
    /// <summary>The ray starts this far behind the node.</summary>
    public const float Setback = 3;

    public float detectionDistance = 20;
    public required Layers obstacleLayer;

    CarMovement carMovement => field ??= Node.GetAbove<CarMovement>()!;

    protected override void OnStep() => carMovement.obstacleDetected =
        Query.Ray(Node.Position - Vector3.UnitZ * Setback, Node.Forward, detectionDistance, out _, obstacleLayer);
}
