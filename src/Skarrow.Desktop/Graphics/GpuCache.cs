/*
 * Makes a copy at the first lookup of a key and stamps it with the current frame at each one;
 * EndFrame, to be called once a frame, now and then disposes those with old stamps. Keys are
 * compared by reference, so equal but separate objects get a copy each.
 */
namespace Skarrow.Desktop.Graphics;

/// <summary>The graphics card's copies of things: made when first drawn, and freed once they no longer are.</summary>
public sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> upload, int framesKept = 300) : IDisposable
    where TKey : class
    where TCopy : IDisposable
{
    const int FramesBetweenSweeps = 30;

    readonly Dictionary<TKey, Entry> entries = new(ReferenceEqualityComparer.Instance);
    long frame;

    public int Count => entries.Count;

    public TCopy this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
                entries[key] = entry = new Entry(upload(key));
            entry.LastUsed = frame;
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        // With 300 frames kept, a copy last used in frame 0 outlives the sweep at 300 and goes at
        // 330.
        if (++frame % FramesBetweenSweeps == 0)
            FreeUnusedSince(frame - framesKept);
    }

    public void Clear() => FreeUnusedSince(long.MaxValue);

    public void Dispose() => Clear();

    void FreeUnusedSince(long oldestKept)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUsed >= oldestKept)
                continue;
            entry.Copy.Dispose();
            // Dictionary allows removal during enumeration, though not adding.
            entries.Remove(key);
        }
    }

    sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;
        public long LastUsed { get; set; }
    }
}
