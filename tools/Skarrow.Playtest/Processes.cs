/*
 * Describes how to start the sibling executables in this program's own folder, with .exe added on
 * Windows only; nothing is started here, so callers can still redirect output or set environment
 * variables.
 */
using System.Diagnostics;

namespace Skarrow.Playtest;

/// <summary>The programs that are built beside this one.</summary>
static class Processes
{
    public static ProcessStartInfo Playtest(params string[] arguments) => Beside("Skarrow.Playtest", arguments);

    public static ProcessStartInfo Game(params string[] arguments) => Beside("Skarrow.Desktop", arguments);

    public static ProcessStartInfo Server(params string[] arguments) => Beside("Skarrow.Server", arguments);

    static ProcessStartInfo Beside(string name, string[] arguments) =>
        new(Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? name + ".exe" : name), arguments);
}
