namespace Skarrow.Playtest.Bench;

/// <summary>
/// Processor time spent by the thread that draws and by the software rasteriser's own threads. On a busy machine it
/// varies far less than the frame rate does. Empty where the system does not tell it.
/// </summary>
readonly record struct ProcessorTime(TimeSpan Drawing, TimeSpan Rasterising)
{
    const string RasteriserThreads = "llvmpipe-";
    static readonly TimeSpan Tick = TimeSpan.FromSeconds(0.01);

    /// <summary>Until now, for the calling thread and the rasteriser's.</summary>
    public static ProcessorTime Now()
    {
        if (!Directory.Exists("/proc/thread-self"))
            return default;
        var rasterising = Directory.EnumerateDirectories("/proc/self/task")
            .Where(task => File.ReadAllText(Path.Combine(task, "comm")).StartsWith(RasteriserThreads))
            .Aggregate(TimeSpan.Zero, (sum, task) => sum + Spent(task));
        return new ProcessorTime(Spent("/proc/thread-self"), rasterising);
    }

    public static ProcessorTime operator -(ProcessorTime a, ProcessorTime b) =>
        new(a.Drawing - b.Drawing, a.Rasterising - b.Rasterising);

    // User and system time are the 14th and 15th fields, counted after the name in brackets, which may hold blanks.
    static TimeSpan Spent(string task)
    {
        string stat;
        try
        {
            stat = File.ReadAllText(Path.Combine(task, "stat"));
        }
        catch (IOException)
        {
            return TimeSpan.Zero;
        }
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return Tick * (long.Parse(fields[11]) + long.Parse(fields[12]));
    }
}
