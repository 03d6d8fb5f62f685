using System.Globalization;

namespace Skarrow.Game.Riding.Displays;

static class Readout
{
    public static float KilometresAnHour(float metresASecond) => metresASecond * 3.6f;

    /// <summary>
    /// The nearest whole number. The runtime keeps the texts of those up to 299, so this allocates nothing.
    /// </summary>
    public static string Of(float value) => ((int)MathF.Round(value)).ToString(CultureInfo.InvariantCulture);
}
