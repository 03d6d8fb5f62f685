namespace Skarrow.Game.Services;

/// <summary>The last lines of the current app's log, from the moment that this is made.</summary>
public sealed class RecentLog
{
    const int Capacity = 60;

    readonly Queue<LogEntry> entries = new(Capacity);

    public RecentLog() => App.Current.Log.Written += Add;

    public IEnumerable<LogEntry> Entries => entries;

    /// <summary>How many lines there have been in all.</summary>
    public int Written { get; private set; }

    void Add(LogEntry entry)
    {
        if (entries.Count == Capacity)
            entries.Dequeue();
        entries.Enqueue(entry);
        Written++;
    }
}
