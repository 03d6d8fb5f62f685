namespace Skarrow.Desktop.Graphics;

/// <summary>
/// Held by a thread that draws beside another, around the calls that make the software rasteriser look through every
/// context's unfinished batches, or start or end one of its own: a draw after a change of program or texture, the
/// first after a flush, a clear, a flush, a copy. The driver reads the other contexts' lists while their threads may be
/// recycling them, and then, rarely, crashes. Draws that change nothing, most of them, still run side by side.
/// </summary>
static class DriverLock
{
    public static readonly Lock Gate = new();
}
