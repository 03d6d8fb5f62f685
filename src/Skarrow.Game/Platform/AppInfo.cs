/*
 * Reads the assembly's version once and keeps its first three parts.
 */
namespace Skarrow.Game.Platform;

public static class AppInfo
{
    public static string Version { get; } = typeof(AppInfo).Assembly.GetName().Version!.ToString(3);
}
