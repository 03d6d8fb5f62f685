/*
 * Keeps nodes in lists under string keys; a key without a list reads as empty.
 */
namespace Skarrow.Engine.Scenes;

sealed class NodesByKey
{
    readonly Dictionary<string, List<Node>> lists = [];

    public IReadOnlyList<Node> this[string key] => lists.TryGetValue(key, out var list) ? list : Array.Empty<Node>();

    public void Set(string? key, Node node, bool listed)
    {
        if (key is null)
            return;
        if (!lists.TryGetValue(key, out var list))
            lists[key] = list = [];
        // Listing a node twice adds it twice, so callers report each change once.
        if (listed)
            list.Add(node);
        else
            list.Remove(node);
    }
}
