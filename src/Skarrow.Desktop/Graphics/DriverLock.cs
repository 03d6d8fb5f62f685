namespace Skarrow.Desktop.Graphics;

/// <summary>
/// Held, by every thread that calls the driver, around each call that reaches the software rasteriser: a draw with the
/// state that it sets, a clear, a flush, a copy, a swap, and every transfer of data to or from a buffer or a texture.
/// Some of these make the driver look through the lists of every context's unfinished batches, which it reads with no
/// lock of its own, and it crashes when another thread changes them meanwhile. A steady draw, which keeps the program
/// and the textures of the draw before it, only adds to its own context's lists: it shares the lock with the steady
/// draws of other threads. Every other call holds it alone, among them the first draw with a program, at which the
/// driver takes in the textures again and looks through every context's lists.
/// Calls that only set a context's state, which the driver takes in at its next draw, need no lock.
/// </summary>
static class DriverLock
{
    static readonly ReaderWriterLockSlim gate = new(LockRecursionPolicy.NoRecursion);

    /// <summary>Holds the lock alone, until the returned scope is disposed.</summary>
    public static Scope Alone()
    {
        gate.EnterWriteLock();
        return new Scope(isShared: false);
    }

    /// <summary>Holds the lock beside other threads' steady draws, until the returned scope is disposed.</summary>
    static Scope Shared()
    {
        gate.EnterReadLock();
        return new Scope(isShared: true);
    }

    /// <summary>Takes the lock alone where <paramref name="isSteady"/> is false.</summary>
    public static Scope For(bool isSteady) => isSteady ? Shared() : Alone();

    public readonly ref struct Scope(bool isShared)
    {
        public void Dispose()
        {
            if (isShared)
                gate.ExitReadLock();
            else
                gate.ExitWriteLock();
        }
    }
}
