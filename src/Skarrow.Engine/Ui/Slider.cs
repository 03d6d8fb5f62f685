namespace Skarrow.Engine.Ui;

/// <summary>A bar filled up to a value. With a knob it can be dragged; without one it only shows progress.</summary>
public sealed class Slider : Widget
{
    const float KeySteps = 20;

    float value;

    public event Action<float>? Changed;

    public required BoxStyle Track { get; set; }
    public required BoxStyle Bar { get; set; }
    public BoxStyle? Knob { get; init; }
    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>Held within the range. Setting another value raises <see cref="Changed"/>.</summary>
    public float Value
    {
        get => Math.Clamp(value, Min, MathF.Max(Min, Max));
        set
        {
            float before = Value;
            SetSilently(value);
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    public float Fraction => Max > Min ? Scalar.Fraction(Min, Max, Value) : 0;

    internal override bool TakesPointer => Knob is not null;

    internal override bool CanFocus => Knob is not null;

    private protected override (float Radius, float Skew) RingShape => (Size.Y / 2, 0);

    // The knob is as large as the slider is high, and stays inside it.
    Rect TrackRect => Knob is null ? LocalRect : Rect.Around(Size / 2, new Vector2(Size.X - Size.Y, Size.Y / 3));

    public void SetSilently(float newValue)
    {
        if (!float.IsNaN(newValue))
            value = Math.Clamp(WholeNumbers ? MathF.Round(newValue) : newValue, Min, MathF.Max(Min, Max));
    }

    /// <summary>One step of the arrow keys, a twentieth of the range: towards the maximum for a positive way.</summary>
    internal void Nudge(int way)
    {
        float step = (Max - Min) / KeySteps;
        Value += way * (WholeNumbers ? MathF.Max(1, MathF.Round(step)) : step);
    }

    internal override bool Drag(Vector2 screenPoint)
    {
        Value = float.Lerp(Min, Max, Scalar.Fraction(TrackRect.Min.X, TrackRect.Max.X, FromScreen(screenPoint).X));
        return true;
    }

    private protected override void Draw(IPainter painter)
    {
        var track = TrackRect;
        var bar = track with { Size = track.Size with { X = track.Size.X * Fraction } };
        painter.Box(track, Track, Color.White);
        if (!bar.IsEmpty)
            painter.Box(bar, Bar, Color);
        if (Knob is null)
            return;
        var knob = Rect.Around(new Vector2(bar.Max.X, Size.Y / 2), new Vector2(Size.Y));
        painter.Box(IsHovered || IsPressed ? knob : knob.Grown(-2), Knob, Color.White);
    }
}
