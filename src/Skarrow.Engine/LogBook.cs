namespace Skarrow.Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception);

/// <summary>Hands each line to whoever listens: a file, the administrator's panel, a test. Main thread only.</summary>
public sealed class LogBook
{
    public event Action<LogEntry>? Written;

    public void Write(LogLevel level, string message, Exception? exception = null) =>
        Written?.Invoke(new LogEntry(level, message, exception));
}
