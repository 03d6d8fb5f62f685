/*
 * Draws a wheel around its axle, with X along the axle. Draw is the entry point: it opens a frame
 * there, and the private methods rely on that frame, so their coordinates start from the hub. Tyre
 * and spokes are drawn at any distance, while rim, hub and discs are added only when near. Spokes,
 * tread knobs and disc carriers are drawn once at the top and repeated by Around.
 */
using Skarrow.Engine.Geometry;
using static Skarrow.Game.Content.Models.Bikes.Parts.Finishes;

namespace Skarrow.Game.Content.Models.Bikes.Parts;

/// <summary>A wheel with its tyre and brake discs, standing on the ground at <paramref name="Z"/>.</summary>
public sealed record Wheel(float Z, float HalfWidth, Paint Rim, Wheel.Spoking Spokes)
{
    const int Sides = 32;

    public enum Spoking
    {
        Split,
        Three,
        Turbine,
        Wire,
    }

    public float Radius { get; init; } = BikeDesign.WheelRadius / BikeDesign.Unit;
    public float TyreHeight { get; init; } = 9;
    public float DiscRadius { get; init; } = 12;
    public bool HasTwinDiscs { get; init; }
    public bool IsKnobbly { get; init; }
    public Paint? RimStripe { get; init; }
    public Paint Sidewall { get; init; } = Rubber;

    /// <summary>
    /// The axle is as high as the radius, so a wheel of another size still touches the ground at y
    /// = 0.
    /// </summary>
    public Corner Axle => (Z, Radius);

    float RimRadius => Radius - TyreHeight;

    public void Draw(MeshBuilder mesh)
    {
        using var atAxle = mesh.At(Axle.At(0));
        DrawTyre(mesh);
        DrawSpokes(mesh);
        if (!mesh.IsNear)
            return;
        float lip = HalfWidth * 0.8f, r = RimRadius;
        var edge = new Hoop(lip, r + 0.3f);
        // The profile starts and ends at the same hoop, which closes the ring, so it needs no
        // caps.
        mesh.Lathe(
            new Brush((along, _) => along is < 0.2f or > 0.6f ? RimStripe ?? Rim : Rim),
            [edge, new(lip, r - 1.2f), new(0, r - 2.4f), new(-lip, r - 1.2f), edge with { X = -lip }, edge],
            Sides, capped: false, crease: 40);
        mesh.Lathe(Gunmetal, [new(-7, 3), new(-4, 5), new(4, 5), new(7, 3)], 8);
        if (HasTwinDiscs)
            mesh.BothSides(() => DrawDisc(mesh));
        else
            DrawDisc(mesh);
    }

    void DrawTyre(MeshBuilder mesh)
    {
        // Near, a knobbly tyre gives up 1.2 of its height to its knobs, which reach back out to
        // Radius. From afar there are no knobs, and the tyre keeps its full height.
        float w = HalfWidth, r = RimRadius, h = TyreHeight - (IsKnobbly && mesh.IsNear ? 1.2f : 0);
        if (!mesh.IsNear)
        {
            mesh.Lathe(
                new Brush((along, _) => along < 0.25f ? RimStripe ?? Rim : Rubber),
                [new(0, r - 3), new(-w, r + h / 2), new(0, Radius), new(w, r + h / 2), new(0, r - 3)], 40, false, 100);
            return;
        }
        // Half the profile, from the rim to just short of the crown. Reversed and with X negated
        // it gives the other half, around a single crown hoop.
        Hoop[] wall =
            [new(w * 0.78f, r), new(w, r + h * 0.42f), new(w * 0.82f, r + h * 0.72f), new(w * 0.42f, r + h * 0.93f)];
        mesh.Lathe(
            new Brush((along, _) => along is < 0.125f or > 0.875f ? Sidewall : Rubber),
            [.. wall, new(0, r + h), .. wall.Reverse().Select(hoop => hoop with { X = -hoop.X })], Sides, false, 70);
        if (IsKnobbly)
            Around(mesh, Sides, DrawKnob);

        void DrawKnob(int index)
        {
            // Knobs alternate between the sides and cross the centre line: for w = 10 they span
            // -1.25 to 10.25, then the mirror of that. Sides must stay even, or two neighbours
            // would fall on the same side where the ring closes.
            float across = index % 2 == 0 ? 1 : -1;
            mesh.Box(Rubber, new(w * 0.45f * across, Radius - 1.6f, 0), new(w * 1.15f, 3.2f, 3.4f));
        }
    }

    void DrawSpokes(MeshBuilder mesh)
    {
        // The rim's innermost hoop is at RimRadius - 2.4, so spokes that end here are sunk 0.4
        // into it.
        float reach = RimRadius - 2;
        switch (Spokes)
        {
            case Spoking.Split:
                // Two spokes share one root and part by 3.6 each way around the wheel. From afar
                // one of each pair is enough.
                Around(mesh, 5, _ =>
                {
                    Spoke(1.5f, new(0, reach, 3.6f), 0.9f);
                    if (mesh.IsNear)
                        Spoke(1.5f, new(0, reach, -3.6f), 0.9f);
                });
                break;
            case Spoking.Three:
                Around(mesh, 3, _ => Spoke(3.2f, new(0, reach, 0), 2));
                break;
            case Spoking.Turbine:
                Around(mesh, mesh.Segments(12, 5), _ => Spoke(1.7f, new(0, reach - 0.6f, 6), 1.2f));
                break;
            case Spoking.Wire:
                // The foot of the spoke steps through (-4, -4), (4, -4), (-4, 4) and (4, 4) in x
                // and z, so neighbours start from opposite ends of the hub and lean both ways.
                Around(mesh, mesh.Segments(24, 6), i => mesh.Rod(
                    Chrome, new(i % 2 * 8 - 4, 2, i / 2 % 2 * 8 - 4), new(0, reach, 0), 0.36f, 3, capped: false));
                break;
        }

        void Spoke(float root, Vector3 end, float tip) =>
            mesh.Tube(Rim, [new(0, 2, 0, root), new(end, tip)], 4, capped: false);
    }

    void DrawDisc(MeshBuilder mesh)
    {
        float inner = DiscRadius - 3.6f;
        // Segments 0, 4, 8, 12 and 16 of the 20 are darker, which breaks up the plain ring. The
        // side count and the factor in the brush must agree.
        mesh.Lathe(
            new Brush((_, around) => (int)(around * 20) % 4 == 0 ? Alloy.Shaded(0.8f) : Alloy),
            [new(6.2f, inner), new(6.6f, DiscRadius), new(7, inner)], 20, capped: false, crease: 30);
        Around(mesh, 6, _ => mesh.Face(
            Gunmetal, Vector3.UnitX,
            new(6.7f, 2, -2), new(6.7f, inner + 0.5f, 1), new(6.7f, inner, 3), new(6.7f, 2, 1)));
    }

    static void Around(MeshBuilder mesh, int count, Action<int> draw)
    {
        for (int i = 0; i < count; i++)
        {
            // The frame is closed after each turn, so angles do not add up: item 3 of 12 is at 90
            // degrees. The float 360 keeps fractions such as 11.25 for 32 items.
            using (mesh.At(Vector3.Zero, Rotations.Euler(360f * i / count, 0, 0)))
                draw(i);
        }
    }
}
