namespace Skarrow.Engine.Rendering;

/// <summary>How a mesh is shaded. Colour and finish come from its vertices; a surface adds a pattern to them.</summary>
/// <param name="Pattern">The figures of the pattern, in the order of the factory's parameters.</param>
public sealed record Surface(Shading Shading, Vector4 Pattern = default)
{
    /// <summary>Highlights and reflections by each paint's finish: vehicles, riders, glass.</summary>
    public static Surface Glossy { get; } = new(Shading.Glossy);

    /// <summary>No highlights, and by far the cheapest lit surface: use it for scenery.</summary>
    public static Surface Matte { get; } = new(Shading.Matte);

    public static Surface Asphalt { get; } = Grain(size: 4, strength: 0.4f, sheen: 0.8f);
    public static Surface Concrete { get; } = Grain(size: 6, strength: 0.25f, sheen: 0.3f);
    public static Surface Paving { get; } = Grain(size: 5, strength: 0.2f, sheen: 0.3f, slab: 1.5f);
    public static Surface Grass { get; } = Grain(size: 9, strength: 0.7f);

    /// <summary>Spectators over the paint of their seats. UVs in metres: along the row, and up the slope.</summary>
    public static Surface Crowd { get; } = new(Shading.Crowd);

    /// <summary>Level water with moving waves that mirror the sky.</summary>
    public static Surface Water { get; } = new(Shading.Water);

    /// <summary>Its own colour whatever the light: screens and lit signs.</summary>
    public static Surface Unlit { get; } = new(Shading.Unlit);

    /// <summary>Light added to what is behind, from both sides: beacons and beams. Black fades it out.</summary>
    public static Surface Additive { get; } = new(Shading.Additive);

    /// <summary>Mottling by place in the world, so it needs no UVs and suits only what stands still.</summary>
    /// <param name="size">Metres over which the mottling repeats.</param>
    /// <param name="sheen">How much of a low sun and of the sky it mirrors, from 0 to 1.</param>
    /// <param name="slab">Metres between joints, or 0 for none.</param>
    public static Surface Grain(float size, float strength, float sheen = 0, float slab = 0) =>
        new(Shading.Grain, new Vector4(size, strength, sheen, slab));

    /// <summary>Worn asphalt with lane markings. UVs in metres: across from its middle, and along it.</summary>
    /// <param name="twoWay">A double yellow line runs down the middle.</param>
    public static Surface Road(int lanes, float laneWidth, bool twoWay) =>
        new(Shading.Road, new Vector4(lanes, laneWidth, twoWay ? 1 : 0, 0));

    /// <summary>
    /// A wall with a window in each bay of each storey; the more metallic its paint, the more of it is glass. UVs in
    /// metres: along the wall, and up it. Roofs stay plain.
    /// </summary>
    /// <param name="plainBelow">The height under which there are no windows.</param>
    /// <param name="litShare">The share of the windows that have a light on.</param>
    public static Surface Facade(float bay = 2.5f, float storey = 3.4f, float plainBelow = 0, float litShare = 0.2f) =>
        new(Shading.Facade, new Vector4(bay, storey, plainBelow, litShare));
}
