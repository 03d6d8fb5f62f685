/*
 * Drives the components' callbacks, with one list per phase. Enable calls OnEnable at once but
 * only queues the component; the next Step, Frame or LateFrame drains that queue, lists each
 * running component for the phases its type overrides and calls OnStart before the phase itself
 * runs. A component that has stopped stays listed until that phase's next run drops it. Doomed
 * nodes wait in their own queue until DestroyDoomed.
 */
using System.Reflection;

namespace Skarrow.Engine.Scenes;

/// <summary>Calls the components, in the order they started. A phase visits only the types that override it.</summary>
sealed class Lifecycle(App app)
{
    readonly Dictionary<Type, Phases> phasesOfType = [];
    readonly Queue<Component> starting = [];
    readonly Queue<Node> doomed = [];
    readonly List<Component> stepping = [];
    readonly List<Component> framing = [];
    readonly List<Component> lateFraming = [];

    public void Step() => Run(stepping, Phases.Step, static component => component.OnStep());

    public void Frame() => Run(framing, Phases.Frame, static component => component.OnFrame());

    public void LateFrame() => Run(lateFraming, Phases.LateFrame, static component => component.OnLateFrame());

    public void Enable(Component component)
    {
        starting.Enqueue(component);
        Call(component, static each => each.OnEnable());
    }

    public void Doom(Node node) => doomed.Enqueue(node);

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var node))
            node.DestroyNow();
    }

    public void Broadcast(Action<Component> callback)
    {
        foreach (var component in app.Scenes.AllNodes().SelectMany(node => node.Components).ToList())
        {
            if (component.IsRunning)
                Call(component, callback);
        }
    }

    public void Call(Component component, Action<Component> callback)
    {
        // A fault that app.Survives accepts ends here, so the components after this one still get
        // their calls; any other leaves the phase.
        try
        {
            callback(component);
        }
        catch (Exception fault) when (app.Survives(fault))
        {
        }
    }

    void Run(List<Component> listed, Phases phase, Action<Component> callback)
    {
        StartWaiting();
        // Running components slide forward over stopped ones, which keeps their order: of A, B and
        // C with B stopped, C moves to slot 1 and kept ends at 2.
        int kept = 0;
        for (int i = 0; i < listed.Count; i++)
        {
            if (listed[i].IsRunning)
                listed[kept++] = listed[i];
            else
                listed[i].ListedIn &= ~phase;
        }
        listed.RemoveRange(kept, listed.Count - kept);
        foreach (var component in listed)
        {
            // An earlier callback in this pass may have disabled it.
            if (component.IsRunning)
                Call(component, callback);
        }
    }

    void StartWaiting()
    {
        while (starting.TryDequeue(out var component))
        {
            if (!component.IsRunning)
                continue;
            // A component disabled and enabled again before a phase dropped it is still in that
            // list; the mask keeps it from being added, and so called, twice.
            var missing = PhasesOf(component.GetType()) & ~component.ListedIn;
            component.ListedIn |= missing;
            if (missing.HasFlag(Phases.Step))
                stepping.Add(component);
            if (missing.HasFlag(Phases.Frame))
                framing.Add(component);
            if (missing.HasFlag(Phases.LateFrame))
                lateFraming.Add(component);
            if (component.IsStarted)
                continue;
            component.IsStarted = true;
            Call(component, static each => each.OnStart());
        }
    }

    Phases PhasesOf(Type type)
    {
        if (!phasesOfType.TryGetValue(type, out var phases))
        {
            phasesOfType[type] = phases = IfOverridden(type, nameof(Component.OnStep), Phases.Step)
                | IfOverridden(type, nameof(Component.OnFrame), Phases.Frame)
                | IfOverridden(type, nameof(Component.OnLateFrame), Phases.LateFrame);
        }
        return phases;
    }

    /// <summary>
    /// The lookup finds the most derived version, so a declaring type of Component means that no
    /// subclass overrides the callback.
    /// </summary>
    static Phases IfOverridden(Type type, string callback, Phases phase) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType == typeof(Component)
            ? Phases.None
            : phase;
}
