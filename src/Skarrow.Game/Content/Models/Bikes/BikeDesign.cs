namespace Skarrow.Game.Content.Models.Bikes;

/// <summary>One kind of motorcycle: its measurements and how to draw it.</summary>
public abstract class BikeDesign
{
    public const float Wheelbase = 1.5f;
    public const float WheelRadius = 0.33f;

    public abstract RiderFit Fit { get; }
    public abstract EngineKind EngineKind { get; }
    public abstract DashboardKind DashboardKind { get; }
}
