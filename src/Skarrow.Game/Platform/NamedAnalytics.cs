/*
 * Gives common events fixed names and parameter sets, and sends them through Event to the
 * NamedEvents channel of Reports. Callers with an event of their own use Event directly.
 */
using Skarrow.Game.Platform.Reporting;

namespace Skarrow.Game.Platform;

/// <summary>The analytics service that takes named events with named, typed parameters.</summary>
public static class NamedAnalytics
{
    public static void SetUserId(string id) => Event("set_user", ("id", id));

    public static void Event(string name, params (string Name, object Value)[] parameters) =>
        Reports.Send(ReportChannel.NamedEvents, name, parameters);

    public static void EarnCurrency(string currency, double value) =>
        Event("currency_earned", ("currency", currency), ("value", value));

    public static void SpendCurrency(string currency, double value) =>
        Event("currency_spent", ("currency", currency), ("value", value));

    /// <summary>
    /// Sends the same event name as the shorter overload, so both count as one kind of spending;
    /// only the item is added.
    /// </summary>
    public static void SpendCurrency(string currency, double value, string item) =>
        Event("currency_spent", ("item", item), ("currency", currency), ("value", value));

    /// <summary>
    /// The quantity is fixed at 1, which is why the value equals the price.
    /// </summary>
    public static void Purchase(string item, double price, string currency) =>
        Event("purchase", ("item", item), ("quantity", 1), ("price", price), ("currency", currency), ("value", price));

    public static void LevelUp(int level, string character) =>
        Event("level_gained", ("level", level), ("character", character));
}
