using System.Globalization;

namespace Skarrow.Game.Frontend;

/// <summary>Every figure on the screen is written the player's own way: 5,000 or 5.000, 0.99 or 0,99.</summary>
public static class Figures
{
    /// <summary>Grouped, with at most two decimals and never an exponent.</summary>
    public static string Format(float value) => value.ToString("#,0.##", CultureInfo.CurrentCulture);

    /// <summary>Money and coins: a fraction that a bonus or a discount left is not shown.</summary>
    public static string Whole(float value) => Format(MathF.Floor(value));
}
