using Skarrow.Engine.Geometry;

namespace Skarrow.Engine.Rendering;

/// <summary>What stands on one square of the ground under a wide renderer, near and far.</summary>
public sealed class MeshTile(Mesh near, Mesh far)
{
    public Mesh Near => near;
    public Mesh Far => far;

    public Bounds Bounds { get; } =
        far.TriangleCount == 0 ? near.Bounds : near.TriangleCount == 0 ? far.Bounds : near.Bounds.Including(far.Bounds);
}
