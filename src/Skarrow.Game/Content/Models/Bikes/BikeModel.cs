namespace Skarrow.Game.Content.Models.Bikes;

/// <summary>
/// A motorcycle's looks, as a tree of the pieces that move. The origin is the rear axle of the physics rig, +z is
/// forward and the ground lies <see cref="BikeDesign.WheelRadius"/> below.
/// </summary>
public sealed partial class BikeModel : Node
{
    /// <summary>The free face of the instrument housing, in metres.</summary>
    public static readonly Vector2 DashboardSize = new(0.18f, 0.09f);

    public BikeModel(BikeDesign design)
        : base("Bike model")
    {
        Design = design;
        Assemble();
        Dress();
    }

    public BikeDesign Design { get; }
    public Node Body { get; } = new("Body");

    /// <summary>The bars and upper fork. It rests unturned, and its y axis is the raked steering axis.</summary>
    public Node Handles { get; } = new("Handles");

    /// <summary>The lower fork, under <see cref="Handles"/>. It rests at zero and slides up its y axis.</summary>
    public Node Fork { get; } = new("Fork");

    /// <summary>The front axle, under <see cref="Fork"/>: it steers and slides with them.</summary>
    public Node FrontWheelPivot { get; } = new("Front axle");

    /// <summary>Spins about its x axis.</summary>
    public Node FrontWheel { get; } = new("Front wheel");

    /// <summary>Rests unturned; a positive turn about its x axis lifts the rear wheel.</summary>
    public Node SwingArm { get; } = new("Swing arm");

    /// <summary>Under <see cref="SwingArm"/>. Spins about its x axis.</summary>
    public Node RearWheel { get; } = new("Rear wheel");

    /// <summary>Hangs from its top mount along -y, so scaling y compresses it.</summary>
    public Node Spring { get; } = new("Spring");

    /// <summary>Hinged on the left and modelled folded down. It starts hidden.</summary>
    public Node SideStand { get; } = new Node("Side stand").Hidden();

    /// <summary>The middle of the instrument face: x to the rider's right, y up the face, z into it.</summary>
    public Node Dashboard { get; } = new("Dashboard");
}
