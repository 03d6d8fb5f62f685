using Skarrow.Engine.Ui;

namespace Skarrow.Engine.Rendering;

/// <summary>
/// A picture of a model, taken when it is first shown. The model is built for it and never joins a scene. Keep the
/// picture, since each new one is taken anew.
/// </summary>
public sealed record ModelPicture(float Aspect, Func<Node> Build) : Sprite(Aspect)
{
    const float Margin = 1.04f;

    /// <summary>Where the camera stands; without a <see cref="Target"/>, only the side that it looks from.</summary>
    public Vector3 Eye { get; init; } = new(1, 0.25f, 0.6f);

    /// <summary>What the camera looks at. Without it the model is fitted into the picture.</summary>
    public Vector3? Target { get; init; }

    public float FieldOfView { get; init; } = 25;

    /// <summary>Lights the model, unless that brings its own.</summary>
    public Atmosphere? Atmosphere { get; init; }

    /// <summary>Without a sky the background is transparent.</summary>
    public bool ShowsSky { get; init; }

    /// <summary>Builds the model and sets up a camera on it.</summary>
    public (Stage Stage, View View) Arrange()
    {
        var stage = Stage.Of(Build(), Atmosphere);
        var camera = new Node().Attach(new Camera { FieldOfView = FieldOfView, FarDistance = View.Horizon });
        camera.Node.Rotation = Rotations.Facing((Target ?? Vector3.Zero) - Eye);
        camera.Node.Position = Target is null ? FittingEye(stage, new View(camera, Aspect)) : Eye;
        return (stage, new View(camera, Aspect));
    }

    // Each side of the view is pushed in until it touches the model; the eye is where opposite sides meet.
    static Vector3 FittingEye(Stage stage, View view)
    {
        var spread = view.Spread / Margin;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var renderer in stage.Meshes)
        {
            var toView = renderer.Node.WorldMatrix * Matrix4x4.CreateFromQuaternion(view.Rotation.Inverted);
            foreach (ref readonly var vertex in renderer.Mesh.Vertices)
            {
                var point = Vector3.Transform(vertex.Position, toView);
                low = Vector2.Min(low, point.AsVector2() + spread * point.Z);
                high = Vector2.Max(high, point.AsVector2() - spread * point.Z);
            }
        }
        var depths = (low - high) / (2 * spread);
        return view.Rotation.Rotate(new Vector3((low + high) / 2, MathF.Min(depths.X, depths.Y)));
    }
}
