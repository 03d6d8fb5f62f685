namespace Skarrow.Engine.Maths;

public static class Noise
{
    /// <summary>Smooth gradient noise along a line, from 0 to 1; it is 0.5 at every whole number.</summary>
    public static float At(float x)
    {
        float cell = MathF.Floor(x), within = x - cell;
        float blend = within * within * (3 - 2 * within);
        return 0.5f + float.Lerp(Slope(cell) * within, Slope(cell + 1) * (within - 1), blend);
    }

    // A hash of the cell, from -1 to 1.
    static float Slope(float cell) => 2 * Scalar.Repeat(MathF.Sin(cell * 12.9898f) * 43758.547f, 1) - 1;
}
