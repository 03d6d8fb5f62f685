using Skarrow.Engine.Geometry;

namespace Skarrow.Game.Content.Models.Bikes.Parts;

/// <summary>Cross-sections for <see cref="MeshBuilder.Hull"/>.</summary>
public static class Profiles
{
    public static readonly Vector2[] Round =
    [
        new(0, 1), new(0.38f, 0.97f), new(0.72f, 0.87f), new(0.93f, 0.7f), new(1, 0.48f), new(0.93f, 0.24f),
        new(0.66f, 0.05f), new(0, 0),
    ];

    /// <summary>Broad shoulders over a knee recess.</summary>
    public static readonly Vector2[] Shouldered =
    [
        new(0, 1), new(0.36f, 0.985f), new(0.62f, 0.93f), new(0.62f, 0.93f), new(0.88f, 0.78f), new(1, 0.6f),
        new(1, 0.6f), new(0.8f, 0.34f), new(0.7f, 0), new(0, 0),
    ];

    /// <summary>A flat top over a sharp chine and a narrow keel.</summary>
    public static readonly Vector2[] Keeled =
    [
        new(0, 1), new(0.5f, 0.97f), new(0.5f, 0.97f), new(0.84f, 0.84f), new(1, 0.64f), new(1, 0.64f),
        new(0.82f, 0.3f), new(0.5f, 0), new(0.5f, 0), new(0, 0),
    ];

    /// <summary>A dome over a sharp cheek line.</summary>
    public static readonly Vector2[] Cheeked =
    [
        new(0, 1), new(0.3f, 0.975f), new(0.6f, 0.87f), new(0.86f, 0.66f), new(1, 0.4f), new(1, 0.4f),
        new(0.88f, 0.16f), new(0.66f, 0), new(0, 0),
    ];

    public static readonly Vector2[] Cushion =
        [new(0, 1), new(0.55f, 0.96f), new(0.88f, 0.76f), new(1, 0.36f), new(0.94f, 0), new(0, 0)];

    /// <summary>A thin shell, open below.</summary>
    public static readonly Vector2[] Arch =
    [
        new(0, 1), new(0.4f, 0.94f), new(0.74f, 0.7f), new(0.94f, 0.34f), new(1, 0), new(0.91f, 0.34f),
        new(0.71f, 0.68f), new(0.38f, 0.91f), new(0, 0.97f),
    ];

    public static readonly Vector2[] Tub = [new(0, 1), new(0.9f, 1), new(1, 0.5f), new(0.72f, 0.06f), new(0, 0)];
}
