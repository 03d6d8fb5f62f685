namespace Skarrow.Engine.Ui;

/// <summary>A figure that pops up on the screen, rises and fades.</summary>
public sealed class FloatingNumber : Component
{
    const float Seconds = 1.1f;
    const float Rise = 90;

    /// <summary>Numbers that follow each other closely drift apart, so that each can be read.</summary>
    const float MostDrift = 70;

    /// <summary>A number that is still this young is where the next one would rise, so that one starts lower.</summary>
    const float CrowdedSeconds = 0.4f;

    const float LineHeight = 44;

    float born;

    bool IsYoung => Time.Now - born < CrowdedSeconds;

    /// <param name="offset">From the middle of <paramref name="parent"/>.</param>
    public static void Show(Label number, Widget parent, Vector2 offset) =>
        parent.Add(number.Floating(Anchor.Center, offset.X, offset.Y).With(new FloatingNumber()));

    protected internal override void OnCreate()
    {
        var number = (Widget)Node;
        born = Time.Now;
        int younger = number.Parent?.Children.Count(other => other != Node && other.Get<FloatingNumber>() is
        {
            IsYoung: true,
        }) ?? 0;
        var start = number.Offset + new Vector2(0, younger * LineHeight);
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
