namespace Skarrow.Engine.Rendering;

/// <summary>Steers the main camera by the live virtual camera, and leaves it alone while there is none.</summary>
public sealed class CameraRig
{
    public const string LookAxisX = "Mouse X";
    public const string LookAxisY = "Mouse Y";

    const float BlendSeconds = 0.3f;

    /// <summary>Between cameras farther apart than this the view cuts.</summary>
    const float LongestBlend = 12;

    const float BlendClearance = 0.2f;

    VirtualCamera? live;
    Shot shown;
    Shot? blendFrom;
    float blended;

    public static CameraRig Current => App.Current.Slots.GetOrCreate<CameraRig>();

    /// <summary>Gives this frame's value of a look axis, by its name.</summary>
    public Func<string, float>? InputAxis { get; set; }

    /// <summary>To the right and upwards.</summary>
    public Vector2 Look => InputAxis is { } axis ? new Vector2(axis(LookAxisX), axis(LookAxisY)) : default;

    internal List<VirtualCamera> Cameras { get; } = [];

    internal void Steer()
    {
        var camera = Camera.Main;
        var previous = live.Alive();
        live = Cameras is [.., var newest] ? newest : null;
        if (live is null)
        {
            camera.Lens = default;
            return;
        }
        var shot = live.Compose();
        if (live != previous)
            BeginBlend(shot, cut: previous is null);
        blended = Scalar.Clamp01(blended + Time.RealDelta / BlendSeconds);
        shown = blendFrom is { } start && blended < 1
            ? Between(start with { Position = shot.Position + start.Position }, shot, Easing.InOutQuad(blended))
            : shot;
        (camera.Node.Position, camera.Node.Rotation) = (shown.Position, shown.Rotation);
        camera.Lens = (shown.FieldOfView, shown.Widening, live.HasFixedLens);
    }

    /// <summary>A blend may cut across a wall that neither view stands in; it goes round by the new one.</summary>
    static Shot Between(Shot from, Shot to, float share)
    {
        var shot = from.Approach(to, share);
        return shot with { Position = Clearing.PulledIn(shot.Position, to.Position, BlendClearance) };
    }

    // The old view is kept as an offset from the new one, so that a blend keeps pace with a moving subject.
    void BeginBlend(Shot to, bool cut)
    {
        var offset = shown.Position - to.Position;
        blendFrom = cut || offset.Length() > LongestBlend ? null : shown with { Position = offset };
        blended = 0;
    }
}
