/*
 * Passes news to the components of a wanted type, first on the collider's node and then on its
 * body's.
 */
namespace Skarrow.Engine.Physics;

static class Listeners
{
    /// <summary>Calls the listeners on a collider's node and on its body's.</summary>
    public static void Tell<TListener, TNews>(Collider collider, TNews news, Action<TListener, TNews> call)
    {
        TellOn(collider.Node, news, call);
        // A collider on the body's own node would otherwise be told twice.
        if (collider.Body is { } body && body.Node != collider.Node)
            TellOn(body.Node, news, call);
    }

    static void TellOn<TListener, TNews>(Node node, TNews news, Action<TListener, TNews> call)
    {
        // Checked before each component, so a listener that switches the node off silences those
        // after it.
        for (int i = 0; i < node.Components.Count && node.IsActiveInScene; i++)
        {
            try
            {
                if (node.Components[i] is TListener listener)
                    call(listener, news);
            }
            catch (Exception fault) when (App.Current.Survives(fault))
            {
            }
        }
    }
}
