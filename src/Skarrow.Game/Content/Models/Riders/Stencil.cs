using Skarrow.Engine.Geometry;

namespace Skarrow.Game.Content.Models.Riders;

/// <summary>A convex outline that is pushed right through a piece of kit, to lay a panel of colour on it.</summary>
/// <param name="Half">Only faces on this side of the origin take the panel; zero means all.</param>
sealed record Stencil(Vector2[] Outline, Func<Vector3, Vector2> Project, Vector3 Half = default)
{
    const float LayerHeight = 0.0015f;

    /// <summary>Seen from the side: it marks both flanks and wraps round what lies between.</summary>
    public static Stencil Side(params (float Z, float Y)[] outline) => Of(outline, point => new(point.Z, point.Y));

    /// <summary>Seen along z: it marks the front and the back.</summary>
    public static Stencil Through(params (float X, float Y)[] outline) => Of(outline, point => new(point.X, point.Y));

    /// <summary>Seen along z, and given by its right half.</summary>
    public static Stencil Paired(params (float X, float Y)[] outline) =>
        Of(outline, point => new(MathF.Abs(point.X), point.Y));

    public Stencil Towards(Vector3 half) => this with { Half = half };

    /// <param name="layer">Where panels overlap, the higher layer shows.</param>
    public void Lay(MeshBuilder mesh, Range faces, Paint paint, int layer = 1) =>
        mesh.Decal(faces, paint, Outline, Project, (middle, _) => Vector3.Dot(middle, Half) >= 0, layer * LayerHeight);

    static Stencil Of((float, float)[] outline, Func<Vector3, Vector2> project) =>
        new([.. outline.Select(corner => new Vector2(corner.Item1, corner.Item2))], project);
}
