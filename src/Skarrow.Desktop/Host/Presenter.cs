using SDL;
using Silk.NET.OpenGL;
using Skarrow.Desktop.Graphics;
using Skarrow.Desktop.Rendering;
using static SDL.SDL3;

namespace Skarrow.Desktop.Host;

/// <summary>
/// Shows finished frames in the window from a thread of its own, which holds the window's context. A software
/// rasteriser finishes a frame long after its last draw is handed in, and showing it means waiting for that. Here the
/// window's thread draws the next frame meanwhile, onto another picture, and only one frame is ever waiting to be shown.
/// </summary>
sealed unsafe class Presenter : IDisposable
{
    readonly GL gl;
    readonly SDL_Window* window;
    readonly DrawingThread thread;
    readonly Errand showing;
    (GpuTexture? Picture, nint Drawn, (int Width, int Height) Window, uint[]? Pixels) next;

    Presenter(GL gl, SDL_Window* window, DrawingThread thread)
    {
        this.gl = gl;
        this.window = window;
        this.thread = thread;
        showing = new Errand(ShowNext);
    }

    /// <summary>Takes the window's context over to a thread of its own, where the driver allows that.</summary>
    /// <returns>Null where it does not; the context is then current on the calling thread again.</returns>
    public static Presenter? Take(GL gl, SDL_Window* window, SDL_GLContextState* context, bool waitsForMonitor)
    {
        var thread = new DrawingThread(new WindowContext(window, context, waitsForMonitor), "Showing frames");
        if (thread.IsBeside)
            return new Presenter(gl, window, thread);
        thread.Dispose();
        SDL_GL_MakeCurrent(window, context);
        return null;
    }

    /// <summary>
    /// Shows <paramref name="picture"/> once the frame behind the fence <paramref name="drawn"/> is finished, which
    /// this owns from now on. Waits only for the frame handed before.
    /// </summary>
    /// <param name="window">The window's size in pixels, which only the window's thread may ask for.</param>
    /// <param name="pixels">Where to read what the window is given to show, from the bottom row up.</param>
    public void Show(GpuTexture picture, nint drawn, (int Width, int Height) window, uint[]? pixels = null)
    {
        showing.Wait();
        next = (picture, drawn, window, pixels);
        thread.Hand(showing);
    }

    /// <summary>Waits until the last frame handed is in the window.</summary>
    public void Settle() => showing.Wait();

    /// <summary>
    /// Shows the window's buffers again, once the last frame handed is shown: some drivers resize them only then.
    /// </summary>
    public void ShowAgain()
    {
        showing.Wait();
        thread.Run(() =>
        {
            using (DriverLock.Alone())
                SDL_GL_SwapWindow(window);
        });
    }

    public void Dispose()
    {
        showing.Settle();
        thread.Dispose();
    }

    void ShowNext()
    {
        var (picture, drawn, (width, height), pixels) = next;
        // The driver may copy at once, not in the rasteriser's turn, so the frame must be finished first. A copy costs
        // the rasteriser less than a draw of the picture over the window, which waits its turn.
        gl.WaitFor(drawn);
        uint source = gl.GenFramebuffer();
        using (DriverLock.Alone())
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
            gl.FramebufferTexture2D(
                FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D,
                picture!.Handle, 0);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
            gl.BlitFramebuffer(
                0, 0, picture.Width, picture.Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit,
                BlitFramebufferFilter.Linear);
            gl.DeleteFramebuffer(source);
        }
        // Showing a frame waits for its copy, with the lock held: so the wait comes first, without it.
        gl.WaitFor(gl.Flushed());
        using (DriverLock.Alone())
        {
            if (pixels is not null)
            {
                gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
                gl.ReadPixels(
                    0, 0, (uint)picture.Width, (uint)picture.Height, PixelFormat.Rgba, PixelType.UnsignedByte,
                    pixels.AsSpan());
            }
            SDL_GL_SwapWindow(window);
        }
    }

    sealed class WindowContext(SDL_Window* window, SDL_GLContextState* context, bool waitsForMonitor)
        : ISharedContext
    {
        public void MakeCurrent()
        {
            if (!SDL_GL_MakeCurrent(window, context))
                throw new InvalidOperationException($"The window's context could not be moved: {SDL_GetError()}");
            SDL_GL_SetSwapInterval(waitsForMonitor ? 1 : 0);
        }

        public void Release() => SDL_GL_MakeCurrent(window, null);
    }
}
