namespace Skarrow.Desktop.Graphics;

/// <summary>
/// Held, by every thread that calls the driver, around each call that reaches the software rasteriser: a draw with the
/// state that it sets, a clear, a flush, a copy, a swap, and every transfer of data to or from a buffer or a texture.
/// Some of these make the driver look through the lists of every context's unfinished batches, and all of them may add
/// to or recycle their own context's lists: the driver reads them with no lock of its own, and crashes when another
/// thread changes them meanwhile. A draw that changes no state adds to them too. Calls that only set a context's state,
/// which the driver takes in at its next draw, need no lock.
/// </summary>
static class DriverLock
{
    public static readonly Lock Gate = new();
}
