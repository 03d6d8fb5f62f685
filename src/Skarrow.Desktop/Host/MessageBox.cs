using SDL;
using static SDL.SDL3;

namespace Skarrow.Desktop.Host;

/// <summary>Tells a player who started the game from a menu, and so sees no terminal, why it did not start.</summary>
public static unsafe class MessageBox
{
    const int LongestLine = 72;

    public static void ShowError(string text)
    {
        if (OperatingSystem.IsLinux() && !HasDisplay)
            return;
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Skarrow", Wrapped(text), null);
    }

    /// <summary>Some systems' boxes do not wrap their text, and would cut a long sentence off.</summary>
    public static string Wrapped(string text)
    {
        var lines = new List<string> { "" };
        foreach (string word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (lines[^1].Length > 0 && lines[^1].Length + 1 + word.Length > LongestLine)
                lines.Add("");
            lines[^1] += lines[^1].Length > 0 ? " " + word : word;
        }
        return string.Join('\n', lines);
    }

    static bool HasDisplay =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
