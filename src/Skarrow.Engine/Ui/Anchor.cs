namespace Skarrow.Engine.Ui;

/// <summary>Where something sits along one axis. Stretching a widget of a fixed size centres it.</summary>
public enum Align { Start, Center, End, Stretch }

/// <summary>Where a widget sits in the space that its parent gives it.</summary>
public readonly record struct Anchor(Align X, Align Y)
{
    public static Anchor TopLeft => new(Align.Start, Align.Start);
    public static Anchor Top => new(Align.Center, Align.Start);
    public static Anchor TopRight => new(Align.End, Align.Start);
    public static Anchor Left => new(Align.Start, Align.Center);
    public static Anchor Center => new(Align.Center, Align.Center);
    public static Anchor Right => new(Align.End, Align.Center);
    public static Anchor BottomLeft => new(Align.Start, Align.End);
    public static Anchor Bottom => new(Align.Center, Align.End);
    public static Anchor BottomRight => new(Align.End, Align.End);
    public static Anchor Fill => new(Align.Stretch, Align.Stretch);
    public static Anchor TopEdge => new(Align.Stretch, Align.Start);
    public static Anchor BottomEdge => new(Align.Stretch, Align.End);
    public static Anchor LeftEdge => new(Align.Start, Align.Stretch);
    public static Anchor RightEdge => new(Align.End, Align.Stretch);

    /// <summary>How much of the spare room lies before something aligned this way.</summary>
    internal static float Share(Align align) => align switch { Align.Start => 0, Align.End => 1, _ => 0.5f };
}
