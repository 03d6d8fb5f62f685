namespace Skarrow.Game.Content.Models.Bikes;

public sealed class DukeDesign : BikeDesign
{
    public override RiderFit Fit => new(
        new(0, 0.52f, 0.4f), new(0.32f, 0.72f, 1.03f), new(0.22f, 0.05f, 0.47f), 22, new(0, 1.08f, 0.62f));

    public override EngineKind EngineKind => EngineKind.Single;
    public override DashboardKind DashboardKind => DashboardKind.Digital;
}
