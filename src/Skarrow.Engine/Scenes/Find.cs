namespace Skarrow.Engine.Scenes;

/// <summary>Indexed lookups among the active nodes of the current app; cheap enough for every frame.</summary>
public static class Find
{
    public static Node? Named(string name) => App.Current.Index.Names[name] is [var first, ..] ? first : null;

    public static Node? Tagged(string tag) => AllTagged(tag) is [var first, ..] ? first : null;

    /// <summary>A live list: copy it before switching its nodes on or off.</summary>
    public static IReadOnlyList<Node> AllTagged(string tag) => App.Current.Index.Tags[tag];

    public static T? First<T>() where T : Component => All<T>() is [var first, ..] ? first : null;

    /// <summary>A live list, disabled components included: copy it before switching its nodes on or off.</summary>
    public static ListView<T> All<T>() where T : Component => App.Current.Index.OfType<T>();
}
