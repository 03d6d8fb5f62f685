namespace Skarrow.Game.Content.Models.Bikes;

/// <summary>What a motorcycle sounds like.</summary>
public enum EngineKind
{
    Scooter,
    Single,
    Twin,
    VTwin,
    Four,
}
