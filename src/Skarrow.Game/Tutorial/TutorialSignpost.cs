/*
 * Each late frame this picks one target, an area trigger if there is one or else the breakable
 * prop nearest the main camera, then turns the arrow and words the caption to suit. The sign shows
 * only while a target exists, the guide is silent and the step is not Welcome.
 */
using Skarrow.Engine.Rendering;
using Skarrow.Engine.Ui;

namespace Skarrow.Game.Tutorial;

/// <summary>Once the guide has spoken, points at what is next, so that nobody gets lost in the stadium.</summary>
public sealed class TutorialSignpost : Component
{
    public required TutorialFlowManager flow;
    public required Widget sign;
    public required Widget arrow;
    public required Label caption;

    protected override void OnLateFrame()
    {
        var view = Camera.Main.Node;
        var gate = Find.First<TutorialAreaTrigger>()?.Node;
        var target = gate ?? NearestProp(view.Position);
        sign.Active = target is not null && flow is { IsSpeaking: false, currentStep: not TutorialStep.Welcome };
        if (target is null)
            return;
        // Taking off the camera's heading makes the angle relative to the view: a target at 90
        // seen by a camera facing 60 gives 30.
        arrow.Angle = (target.Position - view.Position).Heading - view.Forward.Heading;
        caption.Text = gate is null ? "Smash them all" : "Ride through the gate";
    }

    static Node? NearestProp(Vector3 to)
    {
        Node? nearest = null;
        foreach (var prop in Find.All<TutorialBreakableObject>())
        {
            if (nearest is null || Vector3.Distance(prop.Node.Position, to) < Vector3.Distance(nearest.Position, to))
                nearest = prop.Node;
        }
        return nearest;
    }
}
