using Skarrow.Engine.Geometry;
using Skarrow.Game.Content.Models.Bikes.Parts;

namespace Skarrow.Game.Content.Models.Bikes;

/// <summary>A motorcycle's running gear and riding position, in drawing space; see <see cref="BikeDesign"/>.</summary>
public sealed record BikeLayout
{
    public required FrontEnd Front { get; init; }
    public required RearEnd Rear { get; init; }
    public required Corner Seat { get; init; }
    public required Vector3 Grip { get; init; }
    public required Vector3 Peg { get; init; }
    public required float TorsoLean { get; init; }
    public required Corner Dashboard { get; init; }

    /// <summary>Without a fairing the instruments sit on the fork and turn with it.</summary>
    public bool DashboardSteers { get; init; }
}
