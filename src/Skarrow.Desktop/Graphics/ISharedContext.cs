namespace Skarrow.Desktop.Graphics;

/// <summary>A graphics context of its own that shares the window's textures, for drawing on another thread.</summary>
public interface ISharedContext
{
    /// <summary>Binds the context to the calling thread, which then owns it.</summary>
    void MakeCurrent();

    /// <summary>Leaves the calling thread without a context.</summary>
    void Release();
}
