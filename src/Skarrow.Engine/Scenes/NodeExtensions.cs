namespace Skarrow.Engine.Scenes;

/// <summary>Building a tree in one expression, and searching in it. These searches see inactive nodes too.</summary>
public static class NodeExtensions
{
    extension<TNode>(TNode node) where TNode : Node
    {
        public TNode With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Attach(component);
            return node;
        }

        public TNode Holding(params IEnumerable<Node> children)
        {
            foreach (var child in children)
                node.Add(child);
            return node;
        }

        public TNode At(Vector3 localPosition, float yaw = 0)
        {
            node.LocalPosition = localPosition;
            node.LocalRotation = Rotations.Euler(0, yaw, 0);
            return node;
        }

        public TNode Named(string name)
        {
            node.Name = name;
            return node;
        }

        public TNode Tagged(string tag)
        {
            node.Tag = tag;
            return node;
        }

        public TNode Hidden()
        {
            node.Active = false;
            return node;
        }
    }

    extension(Node node)
    {
        public T? Get<T>() where T : class
        {
            foreach (var component in node.Components)
            {
                if (component is T match)
                    return match;
            }
            return null;
        }

        public T Require<T>() where T : class =>
            node.Get<T>() ?? throw new InvalidOperationException($"{node} carries no {typeof(T).Name}.");

        /// <summary>The nearest such component on this node or above it.</summary>
        public T? GetAbove<T>() where T : class => node.Get<T>() ?? node.Parent?.GetAbove<T>();

        /// <summary>The first such component on this node or below it.</summary>
        public T? GetBelow<T>() where T : class => node.AllBelow<T>().FirstOrDefault();

        public IEnumerable<T> AllBelow<T>() where T : class =>
            node.SelfAndDescendants().SelectMany(each => each.Components).OfType<T>();

        public Node? Descendant(string name) =>
            node.SelfAndDescendants().Skip(1).FirstOrDefault(each => each.Name == name);

        /// <summary>Depth first, parents before their children.</summary>
        public IEnumerable<Node> SelfAndDescendants() => node.Children.SelectMany(SelfAndDescendants).Prepend(node);
    }

    /// <summary>The node itself, or null once it has been destroyed.</summary>
    public static Node? Alive(this Node? node) => node is { IsDestroyed: false } ? node : null;

    /// <summary>The component itself, or null once it has been destroyed.</summary>
    public static T? Alive<T>(this T? component) where T : Component =>
        component is { IsDestroyed: false } ? component : null;
}
