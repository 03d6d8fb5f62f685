/*
 * Turns each kind of design event into a name with labelled values and passes it through Send to
 * the DesignEvents channel of Reports. The Severity enum is shared with ErrorReporting.
 */
using Skarrow.Game.Platform.Reporting;

namespace Skarrow.Game.Platform;

public enum Severity { Info, Warning, Error, Critical }

/// <summary>The analytics service that takes design events ("Player:Money:Gain"), progression and errors.</summary>
public static class DesignAnalytics
{
    public static void Start() => Send("session_start", ("version", AppInfo.Version));

    public static void SetCustomId(string id) => Send("set_user", ("id", id));

    public static void Event(string name) => Send(name);

    public static void Event(string name, float value) => Send(name, ("value", value));

    /// <summary>
    /// The levels are joined with colons, from the broadest to the narrowest: "Highway" and
    /// "quick_play" become "Highway:quick_play". A colon inside a level would read as one more
    /// level.
    /// </summary>
    public static void ProgressionStart(params string[] levels) =>
        Send("progression_start", ("levels", string.Join(':', levels)));

    public static void ProgressionComplete(int score, params string[] levels) =>
        Send("progression_complete", ("levels", string.Join(':', levels)), ("score", score));

    public static void Business(string currency, int amount, string itemType, string itemId, string receipt) => Send(
        "business", ("currency", currency), ("amount", amount), ("item_type", itemType), ("item_id", itemId),
        ("cart_type", "InAppPurchase"), ("receipt", receipt), ("signature", "signature"));

    /// <summary>
    /// The severity travels as its member name, so renaming a member changes the reported text.
    /// </summary>
    public static void Error(Severity severity, string message) =>
        Send("error", ("severity", severity.ToString()), ("message", message));

    static void Send(string name, params (string, object)[] values) =>
        Reports.Send(ReportChannel.DesignEvents, name, values);
}
