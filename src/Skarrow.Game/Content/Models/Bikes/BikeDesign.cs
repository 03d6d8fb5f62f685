using Skarrow.Engine.Geometry;
using Skarrow.Game.Content.Models.Bikes.Parts;
using static Skarrow.Game.Content.Models.Bikes.Parts.Finishes;

namespace Skarrow.Game.Content.Models.Bikes;

/// <summary>
/// One kind of motorcycle: its measurements and how to draw it. Every piece is drawn where it rests on the whole
/// machine, in centimetres: x to the right, y up from the ground and z forward from the rig's rear axle.
/// </summary>
public abstract class BikeDesign(BikeLayout layout, EngineKind engineKind, DashboardKind dashboardKind)
{
    /// <summary>Of the physics rig, in metres.</summary>
    public const float Wheelbase = 1.5f, WheelRadius = 0.33f;

    /// <summary>Metres per unit of drawing space.</summary>
    public const float Unit = 0.01f;

    internal static readonly Quaternion DashboardTilt = Rotations.Euler(32, 0, 0);

    static readonly Vector3 EyeFromDashboard = new(0, 31, -52);

    public EngineKind EngineKind => engineKind;
    public DashboardKind DashboardKind => dashboardKind;

    public RiderFit Fit { get; } = new(
        ToModel(layout.Seat.At(0)), ToModel(layout.Grip), ToModel(layout.Peg), layout.TorsoLean,
        ToModel(layout.Dashboard.At(0) + EyeFromDashboard));

    internal BikeLayout Layout => layout;
    internal FrontEnd Front => layout.Front;
    internal RearEnd Rear => layout.Rear;

    /// <summary>Takes drawing space into a <see cref="BikeModel"/>'s.</summary>
    internal static Matrix4x4 DrawingToModel =>
        Matrix4x4.CreateScale(Unit) * Matrix4x4.CreateTranslation(0, -WheelRadius, 0);

    /// <summary>Parts that a version of the bike can put on or take off.</summary>
    internal virtual IEnumerable<OptionalPart> OptionalParts => [];

    internal static Vector3 ToModel(Vector3 drawn) => Vector3.Transform(drawn, DrawingToModel);

    /// <summary>Everything fixed to the frame.</summary>
    internal abstract void DrawBody(MeshBuilder mesh);

    /// <summary>What turns with the upper fork.</summary>
    internal abstract void DrawHandles(MeshBuilder mesh);

    /// <summary>What rides on the lower fork.</summary>
    internal virtual void DrawFrontGuard(MeshBuilder mesh) => mesh.Mudguard(Carbon, Front.Wheel, -55, 42);

    /// <summary>What rides on the swing arm.</summary>
    internal virtual void DrawRearGuard(MeshBuilder mesh) => mesh.Mudguard(Carbon, Rear.Wheel, 5, 62, gap: 2.5f);

    /// <summary>Tinted glass fixed to the frame.</summary>
    internal virtual void DrawScreen(MeshBuilder mesh) { }

    internal void DrawDashboardHousing(MeshBuilder mesh)
    {
        var face = BikeModel.DashboardSize / Unit;
        var bracket = layout.DashboardSteers ? Front.Top : layout.Dashboard.At(0) + new Vector3(0, -14, 2);
        mesh.Rod(Plastic, layout.Dashboard.At(0) + DashboardTilt.Forward * 5, bracket + Vector3.UnitZ * 3, 2.4f, 6);
        using var there = mesh.At(layout.Dashboard.At(0), DashboardTilt);
        mesh.Box(Plastic, new(0, 0, 2.2f), new(face.X + 2.6f, face.Y + 2.6f, 4), 1.2f);
    }
}
