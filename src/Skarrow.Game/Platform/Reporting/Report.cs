/*
 * Carries one event to the listeners of `Reports`; looking up an absent value name throws.
 */
namespace Skarrow.Game.Platform.Reporting;

public enum ReportChannel { NamedEvents, DesignEvents, Errors }

public sealed record Report(ReportChannel Channel, string Name, (string Name, object Value)[] Values)
{
    public object this[string name] => Values.First(each => each.Name == name).Value;
}
