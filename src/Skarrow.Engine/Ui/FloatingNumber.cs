namespace Skarrow.Engine.Ui;

/// <summary>A figure that pops up on the screen, rises and fades.</summary>
public sealed class FloatingNumber : Component
{
    const float Seconds = 1.1f;
    const float Rise = 90;

    /// <summary>Numbers that follow each other closely drift apart, so that each can be read.</summary>
    const float MostDrift = 70;

    /// <summary>A figure starts at least this far below any other that is still near where it would rise.</summary>
    const float LineHeight = 44;

    /// <param name="offset">From the middle of <paramref name="parent"/>.</param>
    public static void Show(Label number, Widget parent, Vector2 offset) =>
        parent.Add(number.Floating(Anchor.Center, offset.X, offset.Y).With(new FloatingNumber()));

    protected internal override void OnCreate()
    {
        var number = (Widget)Node;
        var start = number.Offset;
        // From the highest down, so that each one that is in the way pushes the start below itself.
        var others = number.Parent?.Children
            .Where(other => other != Node && other.Get<FloatingNumber>() is not null)
            .Cast<Widget>()
            .Select(other => other.Offset.Y)
            .Order() ?? Enumerable.Empty<float>();
        foreach (float height in others)
        {
            if (MathF.Abs(height - start.Y) < LineHeight)
                start.Y = height + LineHeight;
        }
        var travel = new Vector2(Chance.Between(-MostDrift, MostDrift), -Rise);
        Tween(Seconds, Easing.Linear, progress =>
        {
            number.Offset = start + travel * Easing.OutQuad(progress);
            number.Scale = Easing.OutBack(Scalar.Fraction(0, 0.2f, progress));
            number.Opacity = Scalar.Fraction(1, 0.6f, progress);
        });
        After(Seconds, number.Destroy);
    }
}
