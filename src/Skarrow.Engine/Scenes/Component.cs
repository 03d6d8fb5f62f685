namespace Skarrow.Engine.Scenes;

/// <summary>
/// A behaviour on a <see cref="Scenes.Node"/>. Its life: created (when its node is first active), enabled, started
/// (before its first step or frame), then steps, frames and late frames; disabled; destroyed with its node.
/// </summary>
public abstract partial class Component
{
    bool created;

    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component gets no steps or frames. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsStarted { get; set; }
    internal bool IsIndexed { get; set; }

    /// <summary>The phases whose lists hold this component right now.</summary>
    internal Phases ListedIn { get; set; }

    protected App App => Node.App ?? App.Current;

    protected internal virtual void OnCreate() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnStart() { }

    /// <summary>Before each physics step of <see cref="Clock.StepSeconds"/>.</summary>
    protected internal virtual void OnStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After every component's frame and all routines.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnFocusChanged(bool focused) { }
    protected internal virtual void OnQuit() { }
    protected internal virtual void OnDisable() { }

    /// <summary>Called only on a component that was created.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>
    /// Makes this the app's one instance of its kind. When a live one holds the slot already, this one's node is
    /// switched off and destroyed, and the answer is false.
    /// </summary>
    protected static bool ClaimInstance<T>(T self, bool keepAcrossScenes = false) where T : Component
    {
        var app = self.App;
        if (app.Slots.Find<T>() is not null)
        {
            self.Node.Active = false;
            self.Node.Destroy();
            return false;
        }
        app.Slots.Set(self);
        if (keepAcrossScenes)
            app.Scenes.Keep(self.Node);
        return true;
    }

    /// <summary>Brings the component's state in line with its own and its node's switches.</summary>
    internal void Refresh()
    {
        if (Node?.App is not { } app || IsDestroyed)
            return;
        app.Index.Update(this);
        if (!created && Node.IsActiveInScene)
        {
            created = true;
            app.Lifecycle.Call(this, static component => component.OnCreate());
        }
        bool running = Enabled && Node.IsActiveInScene;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
            app.Lifecycle.Enable(this);
        else
            app.Lifecycle.Call(this, static component => component.OnDisable());
    }

    internal void EndLife()
    {
        IsDestroyed = true;
        if (created)
            App.Lifecycle.Call(this, static component => component.OnDestroy());
    }
}
