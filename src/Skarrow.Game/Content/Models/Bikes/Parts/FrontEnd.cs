using Skarrow.Engine.Geometry;
using static Skarrow.Game.Content.Models.Bikes.Parts.Finishes;

namespace Skarrow.Game.Content.Models.Bikes.Parts;

/// <summary>The front wheel and the telescopic fork that holds it.</summary>
/// <param name="Rake">Degrees that the fork leans back.</param>
/// <param name="Length">From the axle to the top yoke.</param>
public sealed record FrontEnd(Wheel Wheel, float Rake, float Length, Paint Tubes)
{
    const float Spread = 10;
    const float LowerLength = 30;

    /// <summary>Whether the fat tubes are the upper ones, as on a sports bike.</summary>
    public bool IsInverted { get; init; } = true;

    public Paint Calipers { get; init; } = Gold;

    public Quaternion Tilt => Rotations.Euler(-Rake, 0, 0);
    public Vector3 Top => Along(Length);

    /// <summary>The point this far up the fork from the axle.</summary>
    public Vector3 Along(float distance, float x = 0) => Wheel.Axle.At(x) + Tilt.Up * distance;

    public void DrawUpper(MeshBuilder mesh)
    {
        using var alongFork = mesh.At(Along(0), Tilt);
        mesh.BothSides(() =>
        {
            mesh.Rod(
                IsInverted ? Tubes : Chrome, OnLeg(LowerLength - 2), OnLeg(Length + 1), IsInverted ? 2.9f : 2.1f, 10);
            if (mesh.IsNear)
                mesh.Rod(Gunmetal, OnLeg(Length), OnLeg(Length + 1.8f), 1.4f, 6);
        });
        mesh.Box(Gunmetal, new(0, Length - 1, -0.8f), new(27, 2.6f, 8), 1);
        if (!mesh.IsNear)
            return;
        mesh.Box(Plastic, new(0, Length - 20, -0.8f), new(27, 3.5f, 8));
        mesh.Rod(Alloy, new(0, Length - 20, -2), new(0, Length + 1.2f, -2), 1.9f, 6);
    }

    public void DrawLower(MeshBuilder mesh)
    {
        using var alongFork = mesh.At(Along(0), Tilt);
        mesh.BothSides(() =>
        {
            mesh.Rod(IsInverted ? Chrome : Tubes, OnLeg(0), OnLeg(LowerLength), IsInverted ? 2.1f : 2.9f, 8);
            if (!mesh.IsNear)
                return;
            mesh.Extrude(Gunmetal, [(-3, -3), (3, -3), (3, 9), (-3, 9), (-9, 7), (-9, 3)], Spread - 2, Spread + 2.6f);
            mesh.Rod(Chrome, new(Spread, 0, 0), new(Spread + 3.4f, 0, 0), 1.4f, 6);
            mesh.Box(Calipers, new(7.6f, 2, 1.5f - Wheel.DiscRadius), new(4.4f, 11, 4.6f), 1.2f);
        });
    }

    static Vector3 OnLeg(float height) => new(Spread, height, 0);
}
