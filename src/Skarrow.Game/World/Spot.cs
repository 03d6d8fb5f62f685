namespace Skarrow.Game.World;

/// <summary>A place on the ground and the way something stands there, in degrees clockwise from north (+z).</summary>
public readonly record struct Spot(Vector3 Position, float Yaw = 0)
{
    public Spot(float x, float z, float yaw = 0)
        : this(new Vector3(x, 0, z), yaw)
    {
    }

    public Quaternion Rotation => Rotations.Euler(0, Yaw, 0);

    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    /// <summary>The spot that lies so far to this one's right, ahead of it and above it, facing the same way.</summary>
    public Spot Moved(float right = 0, float ahead = 0, float up = 0) =>
        this with { Position = Position + Rotation.Rotate(new Vector3(right, up, ahead)) };

    public Spot Turned(float degrees) => this with { Yaw = Yaw + degrees };

    /// <summary>An empty node that stands here, for others to find by its tag.</summary>
    public Node Marker(string tag) => new Node(tag).Tagged(tag).At(Position, Yaw);
}
