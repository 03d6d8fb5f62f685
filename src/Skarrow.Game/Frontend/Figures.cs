using System.Globalization;

namespace Skarrow.Game.Frontend;

public static class Figures
{
    /// <summary>
    /// Seven digits at most, ungrouped: 1728, not 1728.0001. Larger figures are whole, never exponents.
    /// </summary>
    public static string Format(float value) =>
        value.ToString(MathF.Abs(value) is >= 1e7f or < 1e-4f ? "F0" : "G7", CultureInfo.InvariantCulture);
}
