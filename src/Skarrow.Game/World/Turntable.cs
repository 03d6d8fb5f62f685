namespace Skarrow.Game.World;

/// <summary>Turns its node for ever about one of the node's own axes.</summary>
public sealed class Turntable(Vector3 axis, float degreesPerSecond) : Component
{
    protected override void OnFrame() => Node.LocalRotation =
        Quaternion.Normalize(Node.LocalRotation * Rotations.About(axis, degreesPerSecond * Time.Delta));
}
