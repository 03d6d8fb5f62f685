namespace Skarrow.Engine.Animation;

/// <summary>A place and a way of facing.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Of(Node node) => new(node.Position, node.Rotation);

    /// <summary>The same pose on the other side, from right to left.</summary>
    public Pose Mirrored =>
        new(Position with { X = -Position.X }, new Quaternion(Rotation.X, -Rotation.Y, -Rotation.Z, Rotation.W));

    public Pose Moved(Vector3 shift) => this with { Position = Position + shift };

    /// <inheritdoc cref="Scalar.Approach"/>
    public Pose Approach(Pose to, float fraction) =>
        new(Position.Approach(to.Position, fraction), Rotation.Approach(to.Rotation, fraction));

    /// <summary>This pose of the world, as a node sees it.</summary>
    public Pose Within(Node space) => new(space.ToLocal(Position), space.Rotation.Inverted * Rotation);

    /// <summary>This pose of a node's space, as the world sees it.</summary>
    public Pose OutOf(Node space) => new(space.ToWorld(Position), space.Rotation * Rotation);
}
