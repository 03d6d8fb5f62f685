using Skarrow.Engine.Animation;
using Skarrow.Engine.Geometry;

namespace Skarrow.Engine.Rendering;

/// <summary>Draws a mesh at its node, in one draw. Renderers may share a mesh.</summary>
public sealed class MeshRenderer(Mesh mesh, Surface? surface = null) : Component
{
    /// <summary>Material slots are numbered from 0 up to, but never, this.</summary>
    public const int SlotCount = 8;

    Paint?[]? paints;

    public Mesh Mesh { get; set; } = mesh;
    public Surface Surface { get; set; } = surface ?? Surface.Glossy;

    /// <summary>
    /// Drawn for the near mesh at a quality with <see cref="QualityLevel.PlainNearMeshes"/>, and at any quality from
    /// <see cref="PlainMeshDistance"/> on.
    /// </summary>
    public Mesh? PlainMesh { get; init; }

    /// <summary>Where the roundness that the plain mesh leaves out is a pixel or two, as the quality scales distances.</summary>
    public float PlainMeshDistance { get; init; } = float.PositiveInfinity;

    /// <summary>A plainer mesh, drawn from <see cref="FarMeshDistance"/> on.</summary>
    public Mesh? FarMesh { get; init; }

    public float FarMeshDistance { get; init; } = 40;

    /// <summary>
    /// The near and far meshes cut into squares of the ground. While the whole is nearer than
    /// <see cref="FarMeshDistance"/>, each square is culled and changes detail by itself, since a long street's
    /// frontage is near at one end only, and partly behind the camera; further away the whole is one draw.
    /// </summary>
    public MeshTile[] Tiles { get; init; } = [];

    /// <summary>A plainer mesh still, drawn from <see cref="FarthestMeshDistance"/> on.</summary>
    public Mesh? FarthestMesh { get; init; }

    public float FarthestMeshDistance { get; init; } = float.PositiveInfinity;

    /// <summary>For props: the metres at which it has faded out. The lowest quality shortens them.</summary>
    public float DrawDistance { get; init; } = float.PositiveInfinity;

    /// <summary>A skyline, the sea or the ground: drawn however short the camera's far distance is.</summary>
    public bool IsBackdrop { get; init; }

    /// <summary>Switch it off for the ground and for small things: a caster is drawn twice.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// The share of the distances at which plainer meshes take over in the view, from which they also cast the
    /// shadow: by default a thing casts what it would show twice as far away. Nearer, where a mesh shades itself,
    /// the two shapes would differ visibly.
    /// </summary>
    public float ShadowDetail { get; init; } = 0.5f;

    /// <summary>Paint that lies on another surface and must win over it at any distance.</summary>
    public bool IsDecal { get; init; }

    /// <summary>Multiplies the colours of the mesh; an alpha under 1 lets what is behind show through.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The bones that bend the meshes. Their root must be where this node is.</summary>
    public Skin? Skin { get; init; }

    /// <summary>The world box around the near mesh.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Node.WorldMatrix);

    internal Bounds LocalBounds => Skin?.Bounds ?? Mesh.Bounds;

    /// <summary>The paint that this renderer puts in a slot, or null where the mesh keeps its own.</summary>
    public Paint? PaintOf(int slot) => paints?[slot];

    /// <summary>Repaints a material slot for this renderer alone; null brings the mesh's own paint back.</summary>
    public void SetPaint(int slot, Paint? paint) => (paints ??= new Paint?[SlotCount])[slot] = paint;
}
