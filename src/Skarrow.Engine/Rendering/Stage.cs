namespace Skarrow.Engine.Rendering;

/// <summary>All that a view may show: the running scene, or a model built for a picture.</summary>
public readonly record struct Stage(
    Atmosphere Atmosphere,
    ListView<MeshRenderer> Meshes,
    ListView<Light> Lights,
    ListView<Glow> Glows,
    ListView<BlobShadow> Blobs)
{
    static readonly Atmosphere PlainDaylight = new();

    public static Stage OfScene() => new(
        Find.First<Atmosphere>() ?? PlainDaylight,
        Find.All<MeshRenderer>(),
        Find.All<Light>(),
        Find.All<Glow>(),
        Find.All<BlobShadow>());
}
