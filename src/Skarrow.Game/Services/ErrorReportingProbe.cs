using Skarrow.Game.Platform;

namespace Skarrow.Game.Services;

/// <summary>Shows that error reports get through, by sending one.</summary>
public sealed class ErrorReportingProbe : Component
{
    protected override void OnStart() => ErrorReporting.Message(Severity.Info, "Test event");
}
