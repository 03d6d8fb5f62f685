using Skarrow.Engine.Ui;

namespace Skarrow.Game.Riding.Displays;

/// <summary>Slides a line of text across the riding screen. Several may be on their way at once.</summary>
public sealed class InGameInfoEffect : Component
{
    const float Travel = 600;
    const float InSeconds = 0.75f, StaySeconds = 1, OutSeconds = 0.25f;

    /// <summary>A banner whose first child is a label.</summary>
    public required Func<Widget> infoPrefab;

    /// <summary>
    /// Kept without a caller in the ride: it is the riding screen's way to tell the player of a notice, and which
    /// notices earn a banner is for the features to choose.
    /// </summary>
    public void ShowInfoEffect(string text)
    {
        var banner = Node.Add(infoPrefab());
        ((Label)banner.Children[0]).Text = text;
        Run(Slide(banner));
    }

    IEnumerable<Wait> Slide(Widget banner)
    {
        Place(-1);
        yield return Tween(InSeconds, Easing.OutBack, progress => Place(progress - 1));
        yield return Wait.RealSeconds(StaySeconds);
        yield return Tween(OutSeconds, Easing.InQuad, Place);
        banner.Destroy();

        void Place(float share) => banner.Offset = new Vector2(share * Travel, 0);
    }
}
