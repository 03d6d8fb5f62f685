namespace Skarrow.Engine.Scenes;

/// <summary>Holds the one loaded scene and the nodes that outlive it.</summary>
public sealed class SceneManager
{
    readonly App app;
    readonly IReadOnlyList<SceneDefinition> definitions;
    readonly Node kept;
    readonly Node scene;
    SceneDefinition? requested;
    double loadedAt;

    internal SceneManager(App app, IReadOnlyList<SceneDefinition> definitions)
    {
        this.app = app;
        this.definitions = definitions;
        kept = Node.CreateRoot(app, "Kept");
        scene = Node.CreateRoot(app, "Scene");
    }

    /// <summary>Raised once the scene's components have been created and enabled, before they start.</summary>
    public event Action<SceneDefinition>? Loaded;

    /// <summary>
    /// A build function threw: the fault is logged, and the scene is empty until the subscriber loads another. With
    /// nobody to do that, the exception leaves the frame.
    /// </summary>
    public event Action? LoadFailed;

    /// <summary>Null before the first load.</summary>
    public SceneDefinition? Active { get; private set; }

    public bool IsLoading => requested is not null;

    public float SecondsSinceLoad => (float)(app.Clock.Now - loadedAt);

    /// <summary>Replaces the scene at the start of the next frame. Of several requests the last one holds.</summary>
    public void Load(int buildIndex) => requested = definitions.First(each => each.BuildIndex == buildIndex);

    /// <inheritdoc cref="Load(int)"/>
    public void Load(string name) => requested = definitions.First(each => each.Name == name);

    public int BuildIndexOf(string name) => definitions.FirstOrDefault(each => each.Name == name)?.BuildIndex
        ?? throw new ArgumentException($"There is no scene named {name}.");

    /// <summary>Puts a built node into the loaded scene, which brings it to life.</summary>
    public T Add<T>(T node) where T : Node => scene.Add(node);

    /// <summary>Adds or moves a node to where scene loads leave it alone.</summary>
    public T Keep<T>(T node) where T : Node => kept.Add(node);

    /// <summary>Every node, inactive ones included.</summary>
    public IEnumerable<Node> AllNodes() => kept.Children.Concat(scene.Children).SelectMany(n => n.SelfAndDescendants());

    internal void LoadRequested()
    {
        if (requested is not { } definition)
            return;
        requested = null;
        Unload();
        Active = definition;
        loadedAt = app.Clock.Now;
        var root = new Node(definition.Name);
        try
        {
            definition.Build(root);
        }
        catch (Exception fault) when (LoadFailed is { } recover && app.Survives(fault))
        {
            recover();
            return;
        }
        scene.Add(root);
        Loaded?.Invoke(definition);
    }

    internal void Unload() => Clear(scene);

    internal void DestroyEverything()
    {
        Clear(scene);
        Clear(kept);
    }

    void Clear(Node root)
    {
        root.DestroyChildren();
        app.Lifecycle.DestroyDoomed();
        app.Slots.ForgetDestroyed();
    }
}
