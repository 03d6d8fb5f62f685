/*
 * Files active nodes under name and tag, and their components under type. Update(Node) adds or
 * removes according to whether the node is now active in the scene.
 */
using System.Collections;

namespace Skarrow.Engine.Scenes;

/// <summary>The active nodes by name and tag and their components by type, each in order of activation.</summary>
sealed class SceneIndex
{
    readonly Dictionary<Type, IList> components = [];

    public NodesByKey Names { get; } = new();
    public NodesByKey Tags { get; } = new();

    public ListView<T> OfType<T>() where T : Component => new((List<T>)ListOf(typeof(T)));

    public void Update(Node node)
    {
        Names.Set(node.Name, node, node.IsActiveInScene);
        Tags.Set(node.Tag, node, node.IsActiveInScene);
        foreach (var component in node.Components)
            Update(component);
    }

    public void Update(Component component)
    {
        // IsIndexed records whether the component is listed, so a repeated update changes nothing.
        if (component.IsIndexed == component.Node.IsActiveInScene)
            return;
        component.IsIndexed = !component.IsIndexed;
        // Every class below Component gets an entry, so OfType finds subclasses too.
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            if (component.IsIndexed)
                ListOf(type).Add(component);
            else
                ListOf(type).Remove(component);
        }
    }

    IList ListOf(Type type)
    {
        // The list must be a real List of that type, since OfType casts to it.
        if (!components.TryGetValue(type, out var list))
            components[type] = list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(type))!;
        return list;
    }
}
