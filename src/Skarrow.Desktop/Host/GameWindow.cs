using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using Skarrow.Desktop.Graphics;
using Skarrow.Desktop.Rendering;
using SkiaSharp;
using static SDL.SDL3;

namespace Skarrow.Desktop.Host;

/// <summary>
/// The native window. It has no loop of its own: for each frame its owner calls <see cref="Pump"/>, steps the app and
/// calls <see cref="Draw"/>, all on the thread that opened it.
/// </summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    const string Title = "Skarrow";
    const int SmallestWidth = 640, SmallestHeight = 360;
    const float UsualRefreshRate = 60;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly SharedContext? besideContext, drawingContext;
    readonly Presenter? presenter;
    readonly GL gl;
    readonly Renderer renderer;
    readonly SideThread? nextFrame;
    bool isDrawn;

    /// <param name="waitsForMonitor">Without it frames are shown as fast as they are drawn.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(int width = 1280, int height = 720, bool waitsForMonitor = true)
    {
        NativeHeap.KeepCompact();
        SoftwareRasteriser.LeaveCores();
        StartVideo();
        var place = Place(width, height);
        window = SDL_CreateWindow(
            Title,
            place.Width,
            place.Height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw Refusal("Skarrow needs OpenGL 3.3, which this computer's graphics driver does not offer.");
        SDL_SetWindowMinimumSize(window, SmallestWidth, SmallestHeight);
        SDL_SetWindowPosition(window, place.X, place.Y);
        SDL_GL_SetSwapInterval(waitsForMonitor ? 1 : 0);
        gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        // Only the software rasteriser turns a context's triangles over on the thread that hands them in, and takes
        // the flushes of all its contexts in one queue, in turn: so only there does a second one pay, and only there
        // do the two draw onto one target in the order they flush.
        if (gl.GetStringS(StringName.Renderer).Contains("llvmpipe", StringComparison.Ordinal))
        {
            besideContext = SharedContext.Beside(window, context);
            // Frames are drawn onto pictures in a context of their own, and the window's context shows them.
            drawingContext = SharedContext.Beside(window, context);
            drawingContext?.MakeCurrent();
            presenter = drawingContext is null ? null : Presenter.Take(gl, window, context, waitsForMonitor);
            if (presenter is null)
            {
                drawingContext?.Dispose();
                drawingContext = null;
            }
        }
        renderer = new Renderer(gl, besideContext, drawsOnPictures: presenter is not null);
        nextFrame = presenter is null ? new SideThread("Next frame") : null;
    }

    public RenderStatistics Statistics => renderer.Statistics;

    /// <summary>What draws the window, in the driver's own words.</summary>
    public string Driver => $"{gl.GetStringS(StringName.Renderer)}, OpenGL {gl.GetStringS(StringName.Version)}";

    /// <summary>The frames a second that the window's monitor shows.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    /// <summary>
    /// Draws the app as it stands. Where a thread of its own shows frames, this one is handed to it, to be shown while
    /// the next is drawn. Otherwise the frame drawn before is shown first, and the rasteriser finishes this one when
    /// it is shown: by <see cref="ShowWhile"/>, or by the next call here.
    /// </summary>
    public void Draw(App app)
    {
        // Where frames are shown beside, a new size makes new pictures, and the one being shown must last until it is
        // copied.
        var size = ((int)app.Display.Size.X, (int)app.Display.Size.Y);
        if (presenter is null || (renderer.Picture is { } last && (last.Width, last.Height) != size))
            Show();
        renderer.Draw(app);
        isDrawn = true;
        if (presenter is not null)
            Hand(presenter);
    }

    /// <summary>
    /// Shows the frame drawn last while <paramref name="work"/>, which must not draw, runs on a thread of its own.
    /// This thread would do nothing but wait while the picture is finished, so the work of the next frame costs no
    /// time of its own. Returns when both are done, throwing what the work threw. Where a thread of its own shows
    /// frames, the work runs here at once.
    /// </summary>
    public void ShowWhile(Action work)
    {
        if (isDrawn && nextFrame is not null)
            nextFrame.Run(work, Show);
        else
            work();
    }

    /// <summary>Shows the last frame drawn, if it is not yet shown, once the rasteriser has finished it.</summary>
    public void Show()
    {
        if (presenter is not null)
            presenter.Settle();
        else if (isDrawn)
            Swap();
        isDrawn = false;
    }

    /// <summary>Draws the app as it stands and writes the picture to a file.</summary>
    public void SavePng(App app, string path)
    {
        Show();
        do
            renderer.Draw(app);
        while (renderer.LacksPictures);
        var (width, height) = ((int)app.Display.Size.X, (int)app.Display.Size.Y);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        var rows = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        if (presenter is not null)
        {
            // What the window is given, so that the picture shows the way there too.
            var shown = new uint[rows.Length];
            Hand(presenter, shown);
            presenter.Settle();
            shown.CopyTo(rows);
        }
        else
        {
            using (DriverLock.Alone())
            {
                gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, rows);
                SDL_GL_SwapWindow(window);
            }
        }
        // OpenGL starts with the bottom row. Reversing everything and then each row turns it the right way up.
        rows.Reverse();
        for (int y = 0; y < height; y++)
            rows.Slice(y * width, width).Reverse();

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        using var pixels = bitmap.PeekPixels();
        if (!pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3)))
            throw new IOException($"The picture {path} could not be written.");
    }

    /// <summary>The app learns the new size from the next <see cref="Pump"/>.</summary>
    public void Resize(int width, int height)
    {
        Show();
        SDL_SetWindowSize(window, width, height);
        SDL_SyncWindow(window);
        // Some drivers resize their buffers only when they next show a frame.
        if (presenter is not null)
            presenter.ShowAgain();
        else
            Swap();
    }

    public void Dispose()
    {
        nextFrame?.Dispose();
        presenter?.Dispose();
        renderer.Dispose();
        besideContext?.Dispose();
        drawingContext?.Dispose();
        gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    void Swap()
    {
        using (DriverLock.Alone())
            SDL_GL_SwapWindow(window);
    }

    /// <summary>Hands the frame drawn last to the thread that shows it, once the one before is shown.</summary>
    void Hand(Presenter presenter, uint[]? pixels = null)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        presenter.Show(renderer.Picture!, gl.Flushed(), (width, height), pixels);
        isDrawn = false;
    }

    /// <summary>A window of the wished size may not fit a small screen, whose free area it then fills.</summary>
    static (int X, int Y, int Width, int Height) Place(int width, int height)
    {
        SDL_Rect free;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &free))
            return ((int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED, width, height);
        return WindowPlacement.Within(
            (free.x, free.y, free.w, free.h), (width, height), (SmallestWidth, SmallestHeight));
    }

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // With no display SDL falls back on a driver that draws to nowhere.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw Refusal("Skarrow needs a display to open its window on, and found none.");
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        // Without this macOS offers no core profile.
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
    }

    static StartupException Refusal(string reason)
    {
        SDL_Quit();
        return new StartupException(reason);
    }
}
