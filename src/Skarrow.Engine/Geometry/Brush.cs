namespace Skarrow.Engine.Geometry;

/// <summary>Chooses the paint of each face of a skinned shape. A plain <see cref="Paint"/> converts to one.</summary>
public readonly struct Brush
{
    /// <summary>The value of "around" on the caps at either end of a shape.</summary>
    public const float Cap = -1;

    readonly Paint paint;
    readonly Pattern? pattern;

    public Brush(Pattern pattern) => this.pattern = pattern;

    Brush(Paint paint) => this.paint = paint;

    /// <param name="along">From 0 at the first ring to 1 at the last.</param>
    /// <param name="around">From 0 to 1 round the ring, or <see cref="Cap"/>.</param>
    public delegate Paint Pattern(float along, float around);

    public static implicit operator Brush(Paint paint) => new(paint);

    public Paint At(float along, float around) => pattern?.Invoke(along, around) ?? paint;
}
