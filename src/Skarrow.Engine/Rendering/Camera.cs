namespace Skarrow.Engine.Rendering;

/// <summary>Looks along its node's forward direction.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that the window shows. It is made on first use and outlives scene loads.</summary>
    public static Camera Main => App.Current.Slots.Find<Camera>() ?? CreateMain();

    /// <summary>Degrees from the bottom of the view to its top. A live virtual camera may widen what is set.</summary>
    public float FieldOfView
    {
        get => Lens.IsFixed ? Lens.FieldOfView : MathF.Max(field, Lens.FieldOfView) + Lens.Widening;
        set;
    } = 60;

    public float NearDistance { get; set; } = 0.15f;

    /// <summary>The metres at which everything but backdrops has faded out.</summary>
    public float FarDistance { get; set; } = 300;

    internal (float FieldOfView, float Widening, bool IsFixed) Lens { get; set; }

    static Camera CreateMain()
    {
        var camera = new Node("Main Camera").Attach(new Camera());
        ClaimInstance(camera, keepAcrossScenes: true);
        return camera;
    }
}
