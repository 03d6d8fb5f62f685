/*
 * Builds a car's nodes once from its design, then changes only wheel rotation, lamp paints and the
 * brake glow. The constructor takes its meshes from CarMeshes and hangs body, two axles, glow and
 * shadow under this node. After that the owner calls Roll with distance travelled and ShowLamps
 * with the lamp states. Neither call depends on the other.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Engine.Rendering;
using Skarrow.Game.World.Traffic;

namespace Skarrow.Game.Content.Models.Cars;

/// <summary>A car to look at, with wheels that turn and lamps that light. It has no collider and no driver.</summary>
public sealed class CarModel : Node, ICarLook
{
    public const int BodySlot = 0, RimSlot = 1, BrakeSlot = 2, LeftIndicatorSlot = 3, RightIndicatorSlot = 4;

    const float FarMeshDistance = 32;

    static readonly Paint LitBrake = new(0xff2010, glow: 3), LitIndicator = new(0xffa010, glow: 3);

    readonly CarDesign design;
    readonly Glow brakeGlow;
    float wheelAngle;

    public CarModel(CarDesign design, float drawDistance = float.PositiveInfinity)
        : base(design.Name)
    {
        this.design = design;
        var meshes = CarMeshes.Of(design);
        // DrawDistance limits the body alone; the axles have their own, shorter limit of 32 * 1.3
        // = 41.6.
        Bodywork = Attach(new MeshRenderer(meshes.Near)
        {
            FarMesh = meshes.Far,
            FarMeshDistance = FarMeshDistance,
            DrawDistance = drawDistance,
        });
        Axles = [Axle(design.Axle), Axle(-design.Axle)];
        brakeGlow = Attach(new Glow(BrakeHalo(-1), BrakeHalo(1)) { Enabled = false });
        Add(new Node("Shadow").With(new BlobShadow(2 * design.HalfWidth + 0.9f, 2 * design.HalfLength + 1)));

        // They fade out only once the far body's own wheels have taken over.
        Node Axle(float z) => Add(new Node("Axle").At(new Vector3(0, design.WheelRadius, z))
            .With(new MeshRenderer(meshes.Axle) { DrawDistance = FarMeshDistance * 1.3f, CastsShadow = false }));

        // Side is -1 or 1 and mirrors the lamp's x, and the halo sits 0.15 behind the lamp.
        Halo BrakeHalo(int side) => new(
            design.TailLamp * new Vector3(side, 1, 1) - Vector3.UnitZ * 0.15f, 0.5f,
            Color.Hex(0xff2814).WithAlpha(0.6f), -Vector3.UnitZ);
    }

    public MeshRenderer Bodywork { get; }

    /// <summary>Front and rear, each with both its wheels, turning about x.</summary>
    public IReadOnlyList<Node> Axles { get; }

    public void Roll(float metres)
    {
        // Distance over radius is the turn in radians: 1 m on a 0.5 m wheel adds 2 rad, about 115
        // degrees. Wrapping at 360 keeps the float small, so long drives lose no precision.
        wheelAngle = Scalar.Repeat(wheelAngle + float.RadiansToDegrees(metres / design.WheelRadius), 360);
        Axles[0].LocalRotation = Axles[1].LocalRotation = Rotations.Euler(wheelAngle, 0, 0);
    }

    public void ShowLamps(bool brake, bool left, bool right)
    {
        brakeGlow.Enabled = brake;
        Bodywork.SetPaint(BrakeSlot, brake ? LitBrake : null);
        Bodywork.SetPaint(LeftIndicatorSlot, left ? LitIndicator : null);
        Bodywork.SetPaint(RightIndicatorSlot, right ? LitIndicator : null);
    }
}
