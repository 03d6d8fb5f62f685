/*
 * Reports engine callbacks to a test: Called gets a fixed word for each, while OnCreate and OnStep
 * also run an action of their own. A delegate left null is skipped.
 */
namespace Skarrow.Tests.Engine;

/// <summary>A component whose callbacks a test supplies.</summary>
public sealed class Probe : Component
{
    public Action<string>? Called { get; init; }
    public Action? Created { get; init; }
    public Action? Stepped { get; init; }

    protected override void OnCreate()
    {
        Called?.Invoke("create");
        Created?.Invoke();
    }

    protected override void OnStep()
    {
        // The word goes out first, so the call is on record even if Stepped throws.
        Called?.Invoke("step");
        Stepped?.Invoke();
    }

    protected override void OnEnable() => Called?.Invoke("enable");
    protected override void OnStart() => Called?.Invoke("start");
    protected override void OnFrame() => Called?.Invoke("frame");
    protected override void OnLateFrame() => Called?.Invoke("late");
    protected override void OnDisable() => Called?.Invoke("disable");
    protected override void OnDestroy() => Called?.Invoke("destroy");
}
