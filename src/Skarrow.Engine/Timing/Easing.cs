/*
 * Easing curves from 0 to 1, where the out and in-out forms mirror the in forms.
 */
namespace Skarrow.Engine.Timing;

/// <summary>Shapes a progress from 0 to 1; the result may overshoot on the way.</summary>
public delegate float Ease(float progress);

public static class Easing
{
    const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => t * (2 - t);

    /// <summary>
    /// At t = 0.75 the second half gives 1 - 0.25 / 2 = 0.875.
    /// </summary>
    public static float InOutQuad(float t) => t < 0.5f ? InQuad(2 * t) / 2 : 1 - InQuad(2 - 2 * t) / 2;

    public static float OutBack(float t) => 1 - InBack(1 - t, Overshoot);

    public static float InOutBack(float t) =>
        t < 0.5f ? InBack(2 * t, Overshoot * 1.525f) / 2 : 1 - InBack(2 - 2 * t, Overshoot * 1.525f) / 2;

    /// <summary>
    /// Negative while t &lt; overshoot / (overshoot + 1).
    /// </summary>
    static float InBack(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);
}
