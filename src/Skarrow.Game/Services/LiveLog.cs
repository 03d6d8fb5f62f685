using System.Text.RegularExpressions;
using Skarrow.Engine.Ui;

namespace Skarrow.Game.Services;

/// <summary>Keeps the administrator's panel filled with the log, newest line first.</summary>
public sealed partial class LiveLog : Component
{
    public required RecentLog log;
    public required Widget lines;
    public required Func<LogLevel, string, Widget> lineTemplate;

    int shown;

    // Lines quote players' names, so they are shown as plain text, and their own colour tags are dropped.
    [GeneratedRegex("</?color[^>]*>")]
    static partial Regex ColorTag { get; }

    protected override void OnFrame()
    {
        if (shown == log.Written)
            return;
        shown = log.Written;
        lines.DestroyChildren();
        foreach (var entry in log.Entries.Reverse())
            lines.Add(lineTemplate(entry.Level, ColorTag.Replace(entry.Message, "")));
    }
}
