/*
 * Words seconds and metres for the chase's labels, with larger units from 60 seconds and 1000
 * metres.
 */
namespace Skarrow.Game.World.Chase;

public static class ChaseTexts
{
    public static string FormatTime(float seconds) =>
        seconds < 60 ? $"{Rounded(seconds)} s" : $"{(int)seconds / 60} min {(int)seconds % 60} s";

    /// <summary>
    /// 1234.5 gives "1 km 235 m".
    /// </summary>
    public static string FormatDistance(float metres) =>
        metres < 1000 ? $"{Rounded(metres)} m" : $"{Rounded(metres) / 1000} km {Rounded(metres) % 1000} m";

    public static int Rounded(float value) => (int)MathF.Round(value, MidpointRounding.AwayFromZero);
}
