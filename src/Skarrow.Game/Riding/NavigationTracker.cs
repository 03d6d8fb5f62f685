/*
 * Copies the motorcycle's position and rotation to its own node each frame, looking the motorcycle
 * up again only when the remembered one is no longer alive; until one is found, the node stays
 * put.
 */
using Skarrow.Game.Platform;

namespace Skarrow.Game.Riding;

/// <summary>Keeps its node on the local rider's motorcycle.</summary>
public sealed class NavigationTracker : Component
{
    Node? _motorcycle;

    protected override void OnFrame()
    {
        _motorcycle = _motorcycle.Alive() ?? App.Scenes.Active?.BuildIndex switch
        {
            GameScenes.City or GameScenes.Stunt => PlayerReferenceManager.Instance?.PlayerRootObject,
            GameScenes.Highway => Find.Tagged(RideTags.Player),
            _ => null,
        };
        if (_motorcycle is not null)
            (Node.Position, Node.Rotation) = (_motorcycle.Position, _motorcycle.Rotation);
    }
}
