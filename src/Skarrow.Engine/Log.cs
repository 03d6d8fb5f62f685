namespace Skarrow.Engine;

/// <summary>Writes to the log of the current app.</summary>
public static class Log
{
    public static void Info(string message) => App.Current.Log.Write(LogLevel.Info, message);

    public static void Warning(string message) => App.Current.Log.Write(LogLevel.Warning, message);

    public static void Error(string message) => App.Current.Log.Write(LogLevel.Error, message);

    public static void Exception(Exception error) => App.Current.Log.Write(LogLevel.Error, error.Message, error);
}
