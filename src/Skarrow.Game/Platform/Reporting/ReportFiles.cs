/*
 * Listens to the current app's log and reports, and appends what arrives to capped files: log
 * entries as text, reports as one JSON object per line in the file of their channel. The log's
 * text is written first; an exception in the entry then goes on to `ErrorReporting` as well. Both
 * paths stamp lines with the same UTC time format.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Skarrow.Game.Platform.Reporting;

/// <summary>Keeps the current app's log, analytics and error reports in files. Nothing leaves the machine.</summary>
public sealed class ReportFiles : IDisposable
{
    /// <summary>
    /// Held so that an entry logged between frames can still enter the app it belongs to.
    /// </summary>
    readonly App app = App.Current;
    readonly CappedFile log;
    readonly Dictionary<ReportChannel, CappedFile> channels;

    public ReportFiles(string folder)
    {
        log = Open("game.log");
        channels = new()
        {
            [ReportChannel.NamedEvents] = Open("named-events.jsonl"),
            [ReportChannel.DesignEvents] = Open("design-events.jsonl"),
            [ReportChannel.Errors] = Open("error-reports.jsonl"),
        };
        // Subscribed only once the files are open, since an entry may arrive at once and needs
        // them.
        app.Log.Written += Write;
        Reports.Current.Sent += Write;

        CappedFile Open(string name) => new(Path.Combine(folder, name));
    }

    static string Now => Time.UtcNow.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture);

    public void Dispose()
    {
        app.Log.Written -= Write;
        log.Dispose();
        foreach (var file in channels.Values)
            file.Dispose();
    }

    void Write(LogEntry entry)
    {
        // The host logs between frames too.
        using var scope = app.Enter();
        log.Append($"{Now} {entry.Level,-7} {entry.Exception?.ToString() ?? entry.Message}");
        if (entry.Exception is { } error)
            ErrorReporting.Exception(error);
    }

    /// <summary>
    /// A value name given twice keeps its last value.
    /// </summary>
    void Write(Report report)
    {
        var values = new JsonObject();
        foreach (var (name, value) in report.Values)
            values[name] = ToJson(value);
        var line = new JsonObject { ["time"] = Now, ["event"] = report.Name, ["values"] = values };
        channels[report.Channel].Append(line.ToJsonString());
    }

    /// <summary>
    /// JSON has no number for NaN or infinity, so those fall through to text: `float.NaN` is
    /// written as "NaN".
    /// </summary>
    static JsonNode? ToJson(object value) => value switch
    {
        bool flag => flag,
        int number => number,
        long number => number,
        decimal number => number,
        float number when float.IsFinite(number) => number,
        double number when double.IsFinite(number) => number,
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    };
}
