using Skarrow.Engine.Ui;

namespace Skarrow.Game.Missions.Deliveries;

/// <summary>
/// Moves a plan of the city under a window, so that the rider stays in the middle, heading up. Every widget is centred
/// in that window.
/// </summary>
public sealed class MiniMap : Component
{
    const float EdgeMargin = 14;

    /// <summary>Centred on the world's origin, with north up.</summary>
    public required Widget Plan { get; init; }

    public required float UnitsPerMetre { get; init; }

    /// <summary>Follows the rider.</summary>
    public required Node Tracker { get; init; }

    public required PathDrawer Route { get; init; }
    public required Polyline RouteLine { get; init; }
    public required Widget TargetPin { get; init; }
    public required Widget NorthPin { get; init; }
    public required IReadOnlyList<Widget> RiderDots { get; init; }

    protected override void OnLateFrame()
    {
        float heading = Tracker.Forward.Heading;
        var center = Tracker.Position;
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(-heading));
        (Plan.Offset, Plan.Angle) = (OnMap(Vector3.Zero), -heading);
        NorthPin.Offset = KeptInside(OnMap(center + Vector3.UnitZ * 1e4f));

        var line = Route.Line;
        RouteLine.Points.Clear();
        for (int i = 0; i < line.Count; i++)
            RouteLine.Points.Add(OnMap(line[i]));
        TargetPin.Active = line.Count > 0;
        if (line.Count > 0)
            TargetPin.Offset = KeptInside(RouteLine.Points[^1]);

        int shown = 0;
        foreach (var marker in Find.All<MiniMapMarker>())
        {
            if (marker.Enabled && shown < RiderDots.Count)
                RiderDots[shown++].Offset = KeptInside(OnMap(marker.Node.Position));
        }
        for (int dot = 0; dot < RiderDots.Count; dot++)
            RiderDots[dot].Active = dot < shown;

        Vector2 OnMap(Vector3 point) =>
            Vector2.Transform(new Vector2(point.X - center.X, center.Z - point.Z) * UnitsPerMetre, turn);
    }

    // What lies beyond the window waits at its edge, in its direction.
    Vector2 KeptInside(Vector2 offset)
    {
        var overshoot =
            Vector2.Abs(offset) / Vector2.Max(((Widget)Node).Size / 2 - new Vector2(EdgeMargin), Vector2.One);
        return offset / MathF.Max(1, MathF.Max(overshoot.X, overshoot.Y));
    }
}
