/*
 * Sends messages and exceptions to the Errors channel, with the message text itself as the
 * report's name.
 */
using Skarrow.Game.Platform.Reporting;

namespace Skarrow.Game.Platform;

/// <summary>The error-reporting service. Logged exceptions reach it by themselves.</summary>
public static class ErrorReporting
{
    public static void Message(Severity severity, string message) =>
        Reports.Send(ReportChannel.Errors, message, [("severity", severity.ToString())]);

    /// <summary>
    /// ToString adds the type, the stack trace and inner exceptions to the bare message.
    /// </summary>
    public static void Exception(Exception error) =>
        Reports.Send(ReportChannel.Errors, error.Message, [("exception", error.ToString())]);
}
