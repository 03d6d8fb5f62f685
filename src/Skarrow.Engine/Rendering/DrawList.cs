using Skarrow.Engine.Geometry;

namespace Skarrow.Engine.Rendering;

/// <summary>Chooses which meshes a view draws, and in what order. Refilling it allocates nothing.</summary>
public sealed class DrawList
{
    /// <summary>The last share of its draw distance, over which a thing fades out instead of popping.</summary>
    const float FadingShare = 0.15f;

    /// <summary>A thing this many times wider than high is ground: it hides little, and much of it is hidden.</summary>
    const float GroundFlatness = 12;

    static readonly Comparison<DrawItem> ByOrder = (a, b) => a.Order.CompareTo(b.Order);

    readonly List<DrawItem> solid = [];
    readonly List<DrawItem> blended = [];
    readonly List<DrawItem> casters = [];

    /// <summary>Near to far with the ground last, so that few pixels are shaded twice.</summary>
    public ListView<DrawItem> Solid => new(solid);

    /// <summary>Far to near.</summary>
    public ListView<DrawItem> Blended => new(blended);

    public ListView<DrawItem> Casters => new(casters);

    public void Fill(ListView<MeshRenderer> renderers, in View view, in ShadowView? shadows, QualityLevel quality)
    {
        solid.Clear();
        blended.Clear();
        casters.Clear();
        var sunlit = shadows?.Frustum;
        foreach (var renderer in renderers)
        {
            if (renderer.Enabled && renderer.Mesh.TriangleCount > 0)
                Consider(renderer, view, sunlit, quality);
        }
        solid.Sort(ByOrder);
        blended.Sort(ByOrder);
    }

    void Consider(MeshRenderer renderer, in View view, in Frustum? sunlit, QualityLevel quality)
    {
        float detailReach = quality.DetailReach;
        var relative = view.Relative(renderer.Node.WorldMatrix);
        var box = renderer.LocalBounds.Transformed(relative);
        float distance = box.DistanceTo(Vector3.Zero);
        float farthest = renderer.IsBackdrop ? View.Horizon : view.FarDistance;
        // Scenes place traffic and build scenery just beyond the distance they give, so a higher quality draws
        // more detail there, never farther: that would show things appearing.
        float limit = MathF.Min(renderer.DrawDistance * MathF.Min(detailReach, 1), farthest);
        float opacity = renderer.Tint.A * Scalar.Fraction(limit, limit * (1 - FadingShare), distance);
        if (opacity <= 0)
            return;

        // Plainer meshes take over sooner at a lower quality, as if the thing stood further away.
        float reach = quality.NearMeshReach, seeming = distance / reach;
        if (renderer.Tiles.Length == 0 || seeming > renderer.FarMeshDistance)
        {
            bool isPlain = quality.PlainNearMeshes || seeming > renderer.PlainMeshDistance;
            var near = isPlain ? renderer.PlainMesh ?? renderer.Mesh : renderer.Mesh;
            var shadow = MeshAt(renderer, near, seeming / renderer.ShadowDetail);
            Add(new DrawItem(renderer, MeshAt(renderer, near, seeming), box, opacity, distance), shadow, view, sunlit);
            return;
        }
        foreach (var tile in renderer.Tiles)
        {
            var part = tile.Bounds.Transformed(relative);
            float partSeeming = part.DistanceTo(Vector3.Zero) / reach;
            var mesh = partSeeming > renderer.FarMeshDistance ? tile.Far : tile.Near;
            var shadow = partSeeming / renderer.ShadowDetail > renderer.FarMeshDistance ? tile.Far : tile.Near;
            Add(new DrawItem(renderer, mesh, part, opacity, partSeeming * reach), shadow, view, sunlit);
        }
    }

    /// <param name="item">With its distance for its order, as casters keep it.</param>
    void Add(in DrawItem item, Mesh shadow, in View view, in Frustum? sunlit)
    {
        // A piece that the plainer mesh of a whole takes into itself has an empty one: a draw would cost for nothing.
        if (item.Mesh.TriangleCount == 0)
            return;
        var (renderer, distance) = (item.Renderer, item.Order);
        var (center, size) = (item.Box.Center, item.Box.Size);
        bool isSolid = item.Opacity >= 1 && renderer.Surface.Shading != Shading.Additive;
        // The shadow map is coarser than the view, so a plainer mesh casts about the same shadow for less work.
        // The pieces that a plainer mesh takes into itself then cast nothing by themselves.
        if (isSolid && renderer.CastsShadow && !renderer.IsDecal && distance < ShadowView.Reach
            && shadow.TriangleCount > 0 && sunlit?.Touches(center, size / 2) == true)
            casters.Add(item with { Mesh = shadow });
        if (!view.Frustum.Touches(center, size / 2))
            return;
        if (isSolid)
            solid.Add(item with { Order = SolidOrder(item.Box, distance) });
        else
            blended.Add(item with { Order = -distance });
    }

    static Mesh MeshAt(MeshRenderer renderer, Mesh near, float distance) =>
        distance > renderer.FarthestMeshDistance && renderer.FarthestMesh is { } farthest ? farthest
        : distance > renderer.FarMeshDistance && renderer.FarMesh is { } far ? far
        : near;

    static float SolidOrder(Bounds box, float distance)
    {
        var size = box.Size;
        if (MathF.Min(size.X, size.Z) > size.Y * GroundFlatness)
            return 2 * View.Horizon - box.Max.Y;
        // Halfway to its far corner, so that a hall around the camera comes after what stands in it.
        return (distance + Vector3.Max(-box.Min, box.Max).Length()) / 2;
    }
}
