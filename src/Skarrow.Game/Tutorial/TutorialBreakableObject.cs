/*
 * Registers with the flow manager on creation and reports the first hit by the player, letting the
 * manager compare broken props with registered ones.
 */
using Skarrow.Engine.Physics;
using Skarrow.Game.Riding;

namespace Skarrow.Game.Tutorial;

/// <summary>One of the props that the tutorial asks the rider to hit.</summary>
public sealed class TutorialBreakableObject : Component, ITriggerListener
{
    public required TutorialFlowManager tutorialFlowManager;

    bool isBroken;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != RideTags.Player || isBroken)
            return;
        // Set before the report, so a second collider of the rider cannot count this prop twice.
        isBroken = true;
        Log.Info("[TutorialBreakableObject] Broken! Notifying manager.");
        tutorialFlowManager.OnBreakableObjectBroken();
        Node.Destroy();
    }

    protected override void OnCreate() => tutorialFlowManager.RegisterBreakableObject();
}
