namespace Skarrow.Engine.Rendering;

/// <summary>
/// What a camera sees in one frame. Its matrices work on places relative to the eye, which keeps drawing steady many
/// kilometres from the origin.
/// </summary>
public readonly struct View
{
    /// <summary>Not even a backdrop is drawn beyond this many metres.</summary>
    public const float Horizon = 6000;

    public View(Camera camera, float aspect)
    {
        (Eye, Rotation, FarDistance) = (camera.Node.Position, camera.Node.Rotation, camera.FarDistance);
        Spread = new Vector2(aspect, 1) * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        float near = camera.NearDistance;
        var projection = new Matrix4x4
        {
            M11 = 1 / Spread.X,
            M22 = 1 / Spread.Y,
            M33 = (Horizon + near) / (Horizon - near),
            M34 = 1,
            M43 = -2 * Horizon * near / (Horizon - near),
        };
        ViewProjection = Matrix4x4.CreateFromQuaternion(Rotation.Inverted) * projection;
        Frustum = new Frustum(ViewProjection);
    }

    public Vector3 Eye { get; }
    public Quaternion Rotation { get; }
    public float FarDistance { get; }

    /// <summary>Half the width and height of the view, one metre ahead.</summary>
    public Vector2 Spread { get; }

    /// <summary>From places relative to the eye into clip space, with depths from -1 to 1.</summary>
    public Matrix4x4 ViewProjection { get; }

    public Frustum Frustum { get; }

    public Matrix4x4 Relative(in Matrix4x4 world) => world with { Translation = world.Translation - Eye };
}
