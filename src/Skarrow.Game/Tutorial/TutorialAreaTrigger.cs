/*
 * Tells the spawner when the player's collider enters, which begins the second camera flight, and
 * then removes its own node.
 */
using Skarrow.Engine.Physics;
using Skarrow.Game.Riding;

namespace Skarrow.Game.Tutorial;

/// <summary>Around the props area: reports the rider's arrival, once.</summary>
public sealed class TutorialAreaTrigger : Component, ITriggerListener
{
    public required TutorialPlayerSpawner playerSpawner;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != RideTags.Player || !Node.Active)
            return;
        playerSpawner.OnTutorialAreaEntered();
        // Switched off before destruction, so the Active check turns away another collider of the
        // same rider.
        Node.Active = false;
        Node.Destroy();
    }
}
