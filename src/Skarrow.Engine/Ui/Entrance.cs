namespace Skarrow.Engine.Ui;

/// <summary>Fades, slides and grows a widget into place each time it is shown, even while the game is paused.</summary>
public sealed class Entrance : Component
{
    const float Seconds = 0.2f;

    float elapsed;

    public Vector2 FromOffset { get; init; }
    public float FromScale { get; init; } = 1;

    protected internal override void OnEnable() => Apply(elapsed = 0);

    protected internal override void OnFrame()
    {
        if (elapsed < Seconds)
            Apply(Easing.OutQuad(Scalar.Clamp01((elapsed += Time.RealDelta) / Seconds)));
    }

    void Apply(float progress)
    {
        var widget = (Widget)Node;
        widget.Opacity = progress;
        widget.Offset = FromOffset * (1 - progress);
        widget.Scale = float.Lerp(FromScale, 1, progress);
    }
}
