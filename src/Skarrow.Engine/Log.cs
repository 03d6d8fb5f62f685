namespace Skarrow.Engine;

/// <summary>Writes to the log of the current app.</summary>
public static class Log
{
    public static void Info(string message) => App.Current.Log.Write(LogLevel.Info, message);

    public static void Warning(string message) => App.Current.Log.Write(LogLevel.Warning, message);

    /// <param name="error">The fault behind it, kept whole so that its stack reaches the log.</param>
    public static void Error(string message, Exception? error = null) =>
        App.Current.Log.Write(LogLevel.Error, message, error);

    public static void Exception(Exception error) => App.Current.Log.Write(LogLevel.Error, error.Message, error);
}
