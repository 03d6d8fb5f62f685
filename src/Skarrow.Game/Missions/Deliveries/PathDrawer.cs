using Skarrow.Game.World.City;

namespace Skarrow.Game.Missions.Deliveries;

/// <summary>
/// Turns the seeker's path into the route line, which lies above the town and shows only on the minimap.
/// </summary>
public sealed class PathDrawer : Component
{
    const float LineHeight = 50;

    public required RouteSeeker seeker;
    public bool drawOnUpdate = true;

    readonly List<Vector3> line = [];

    public IReadOnlyList<Vector3> Line => line;

    public void DrawPath()
    {
        line.Clear();
        for (int i = 0; i < seeker.CurrentPath.Count; i++)
            line.Add(seeker.CurrentPath[i] with { Y = LineHeight });
    }

    public void ClearPath() => line.Clear();

    protected override void OnFrame()
    {
        if (drawOnUpdate)
            DrawPath();
        else
            ClearPath();
    }
}
