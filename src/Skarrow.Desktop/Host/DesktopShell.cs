using Skarrow.Game.Platform;
using static SDL.SDL3;

namespace Skarrow.Desktop.Host;

/// <summary>Lets the game reach the desktop's browser and clipboard.</summary>
static class DesktopShell
{
    /// <summary>The game asks from the thread that runs its frames; the window's own thread does the work.</summary>
    public static void Serve(App app, GameWindow window)
    {
        var shell = app.Slots.Get<Shell>();
        shell.LinkOpened += link => window.OnMainThread(
            () => WarnUnless(SDL_OpenURL(link.AbsoluteUri), $"{link} could not be opened"));
        shell.Copied += text => window.OnMainThread(
            () => WarnUnless(SDL_SetClipboardText(text), "The clipboard could not be written"));
    }

    static void WarnUnless(bool worked, string failure)
    {
        if (!worked)
            Log.Warning($"{failure}: {SDL_GetError()}");
    }
}
