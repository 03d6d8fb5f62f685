namespace Skarrow.Engine.Scenes;

/// <summary>
/// An object of a scene: a place in a tree that carries components. A new node is only data; its components come to
/// life when it is active and under a scene, so a build function can wire everything first.
/// </summary>
public partial class Node(string? name = null)
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    public string? Name
    {
        get;
        set => Reindex(ref field, value, App?.Index.Names);
    } = name;

    public string? Tag
    {
        get;
        set => Reindex(ref field, value, App?.Index.Tags);
    }

    /// <summary>The node's own switch. It takes part in the game only while its ancestors' are on too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Under a scene, with its own and all its ancestors' switches on.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }
    public Node? Parent { get; private set; }
    public ListView<Node> Children => new(children);
    public ListView<Component> Components => new(components);

    internal App? App { get; private set; }

    /// <summary>Adds a child, or moves it here from its parent. Its local pose stays as it is.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.Parent?.Release(child);
        child.Parent = this;
        children.Add(child);
        child.MarkMoved();
        OnChildrenChanged();
        if (App is { } app)
        {
            child.JoinApp(app);
            child.RefreshActivity();
        }
        return child;
    }

    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Destroys the node with all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (App is { } app)
            app.Lifecycle.Doom(this);
        else
            DestroyNow();
    }

    /// <summary>Empties the node at once, so that a list can be refilled in the same frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.Active = false;
            Release(child);
            child.Destroy();
        }
    }

    public override string ToString() => Name ?? GetType().Name;

    /// <summary>A child was added, removed, shown or hidden.</summary>
    protected virtual void OnChildrenChanged() { }

    internal static Node CreateRoot(App app, string name) => new(name) { App = app, IsActiveInScene = true };

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        Parent?.Release(this);
        EndLife();
    }

    void EndLife()
    {
        IsDestroyed = true;
        foreach (var component in components.ToArray())
            component.EndLife();
        foreach (var child in children.ToArray())
            child.EndLife();
    }

    void Release(Node child)
    {
        children.Remove(child);
        child.Parent = null;
        OnChildrenChanged();
    }

    void JoinApp(App app)
    {
        App = app;
        foreach (var child in children)
            child.JoinApp(app);
    }

    // Two passes, so that the first component to be created can already look up the last node.
    void RefreshActivity()
    {
        Parent?.OnChildrenChanged();
        if (UpdateActivity())
            RefreshComponents();
    }

    bool UpdateActivity()
    {
        bool active = Active && !IsDestroyed && Parent is { IsActiveInScene: true };
        if (active == IsActiveInScene)
            return false;
        IsActiveInScene = active;
        App!.Index.Update(this);
        foreach (var child in children)
            child.UpdateActivity();
        return true;
    }

    // Callbacks may add to either list or move a node away, hence the counting loops.
    void RefreshComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Refresh();
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RefreshComponents();
            if (child.Parent != this)
                i--;
        }
    }

    void Reindex(ref string? key, string? value, NodesByKey? index)
    {
        if (IsActiveInScene)
        {
            index!.Set(key, this, listed: false);
            index.Set(value, this, listed: true);
        }
        key = value;
    }
}
