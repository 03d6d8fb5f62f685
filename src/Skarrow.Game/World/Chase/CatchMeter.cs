using Skarrow.Engine.Ui;

namespace Skarrow.Game.World.Chase;

/// <summary>Warns of the arrest while its clock runs, since the rider cannot see the helicopter overhead.</summary>
public sealed class CatchMeter : Component
{
    public required HelicopterController chase;
    public required Node warning;
    public required Slider bar;

    protected override void OnFrame()
    {
        warning.Active = chase.CatchProgress > 0;
        bar.Value = chase.CatchProgress;
    }
}
