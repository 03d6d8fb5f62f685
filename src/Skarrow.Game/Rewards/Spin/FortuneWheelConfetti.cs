/*
 * Scatters short-lived pieces, each with its own random size, colour, direction and spin.
 * StartConfettiEffect adds the pieces and Throw gives each a tween for its flight and a timer for
 * its removal, so overlapping bursts don't disturb one another.
 */
using Skarrow.Engine.Ui;

namespace Skarrow.Game.Rewards.Spin;

/// <summary>Throws pieces of paper outwards from the middle of its widget.</summary>
public sealed class FortuneWheelConfetti : Component
{
    public required Func<Widget> confettiPartPrefab;
    public float minScale = 0.5f, maxScale = 2;

    /// <summary>Units a second.</summary>
    public float minSpeed = 20, maxSpeed = 50;

    /// <summary>Degrees a second, at most.</summary>
    public float rotationSpeed = 100;
    public float confettiLifetime = 5;

    public void StartConfettiEffect(int numberOfConfetti)
    {
        for (int i = 0; i < numberOfConfetti; i++)
            Throw(Node.Add(confettiPartPrefab().Anchored(Anchor.Center)));
    }

    /// <summary>Any hue, but never so dark or pale that it is lost against the wheel.</summary>
    static Color AnyColor()
    {
        float hue = Chance.Value * MathF.Tau;
        return new Color(Channel(0), Channel(1), Channel(2));

        // The three channels follow one cosine, a third of a turn apart. At hue 0 red reaches 1.25
        // and is cut to 1, while green and blue get 0.35.
        float Channel(int index) => Scalar.Clamp01(0.65f + 0.6f * MathF.Cos(hue - index * MathF.Tau / 3));
    }

    void Throw(Widget piece)
    {
        const float fadingShare = 0.3f;
        piece.Width *= Chance.Between(minScale, maxScale);
        piece.Height *= Chance.Between(minScale, maxScale);
        piece.Color = AnyColor();
        var (sin, cos) = MathF.SinCos(Chance.Value * MathF.Tau);
        var velocity = new Vector2(cos, sin) * Chance.Between(minSpeed, maxSpeed);
        float angle = Chance.Integer(0, 360), spin = Chance.Between(-rotationSpeed, rotationSpeed);
        Tween(confettiLifetime, Easing.Linear, progress =>
        {
            // Offset and angle are worked out afresh from progress, so frame rate doesn't change
            // the path.
            piece.Offset = velocity * confettiLifetime * progress;
            piece.Angle = angle + spin * confettiLifetime * progress;
            // Opacity stays full until 0.7 of the lifetime; at 0.85 it is 0.15 / 0.3 = 0.5.
            piece.Opacity = Scalar.Clamp01((1 - progress) / fadingShare);
        });
        After(confettiLifetime, piece.Destroy);
    }
}
