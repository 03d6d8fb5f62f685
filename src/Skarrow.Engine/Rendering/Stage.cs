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

    /// <summary>The parts of a model that are switched on.</summary>
    public static Stage Of(Node model, Atmosphere? fallback)
    {
        Component[] parts = [.. ShownParts(model)];
        var atmosphere = parts.OfType<Atmosphere>().FirstOrDefault() ?? fallback ?? PlainDaylight;
        return new Stage(atmosphere, All<MeshRenderer>(), All<Light>(), All<Glow>(), All<BlobShadow>());

        ListView<T> All<T>() => new([.. parts.OfType<T>()]);
    }

    static IEnumerable<Component> ShownParts(Node node) =>
        node.Active ? node.Components.Concat(node.Children.SelectMany(ShownParts)) : [];
}
