namespace Skarrow.Engine.Rendering;

/// <summary>What a value of <see cref="Display.Quality"/> stands for.</summary>
/// <param name="DetailReach">
/// Multiplies the distances to which near meshes are drawn; below 1 it also draws props and traffic less far.
/// </param>
/// <param name="ShadowMapSize">0 leaves only the blob shadows.</param>
/// <param name="ShadowTaps">Look-ups in the shadow map per pixel: 1, or 4 for softer edges.</param>
/// <param name="FiltersEdges">A pass over the finished view smooths its jagged edges.</param>
/// <param name="Samples">Per pixel; 0 for no multisampling.</param>
public sealed record QualityLevel(
    float DetailReach, int ShadowMapSize = 0, int ShadowTaps = 0, bool FiltersEdges = false, int Samples = 0)
{
    /// <summary>
    /// Multiplies the distances from which plainer meshes stand in for near ones. A small share of the screen shows
    /// little of a near mesh's detail, while the driver's work grows with every vertex.
    /// </summary>
    public float NearMeshReach { get; init; } = DetailReach;

    /// <summary>
    /// Surfaces leave out their finest detail: window reveals and sills, paving joints, the sun's glints on walls.
    /// Each pixel costs the software rasteriser less.
    /// </summary>
    public bool PlainSurfaces { get; init; }

    /// <summary>
    /// Renderers that have a plain version of their near mesh draw it instead: a little less round, as detailed.
    /// </summary>
    public bool PlainNearMeshes { get; init; }

    static readonly QualityLevel[] Levels =
    [
        new(DetailReach: 0.5f) { PlainSurfaces = true, PlainNearMeshes = true },
        new(DetailReach: 1) { NearMeshReach = 0.6f, PlainSurfaces = true, PlainNearMeshes = true },
        new(DetailReach: 1, ShadowMapSize: 1024, ShadowTaps: 1, FiltersEdges: true),
        new(DetailReach: 1.5f, ShadowMapSize: 2048, ShadowTaps: 4, Samples: 4),
    ];

    public static QualityLevel Of(int level) => Levels[Math.Clamp(level, 0, Levels.Length - 1)];
}
