namespace Skarrow.Game.Riding.Controls;

static class AxisLaw
{
    /// <summary>
    /// Pushes an axis along with the input, between -1 and 1, or lets it fall back to 0 when there is none.
    /// </summary>
    public static float Advance(float axis, float input, float sensitivity, float gravity) => input != 0
        ? Math.Clamp(axis + input * sensitivity * Time.RealDelta, -1, 1)
        : Scalar.MoveTowards(axis, 0, gravity * Time.RealDelta);
}
