using Skarrow.Engine.Geometry;
using Skarrow.Engine.Physics;
using Skarrow.Engine.Rendering;
using Skarrow.Game.World;

namespace Skarrow.Game.Content.Models.Scenery;

/// <summary>
/// Gathers a stretch of things that never move into one node: one mesh for each surface, one glow and the colliders.
/// It needs no app, so blocks can be built side by side on several threads.
/// </summary>
public sealed class SceneryBlock
{
    /// <summary>The metres at which <see cref="Near"/> gives way to <see cref="Far"/>.</summary>
    const float NearDistance = 80;

    readonly OrderedDictionary<(Surface Surface, bool IsBackdrop), MeshBuilder> layers = [];
    readonly List<Halo> halos = [];
    readonly Node node;
    Matrix4x4 placement = Matrix4x4.Identity;

    SceneryBlock(string name) => node = new Node(name);

    /// <summary>Matte shapes that look the same from near and far.</summary>
    public MeshBuilder Plain { get; private set; } = new();

    /// <summary>Matte details that only a viewer close to the block sees.</summary>
    public MeshBuilder Near { get; private set; } = new();

    /// <summary>What stands in for <see cref="Near"/> further away.</summary>
    public MeshBuilder Far { get; private set; } = new(Piece.FarDetail);

    public static Node Build(string name, Action<SceneryBlock> fill)
    {
        var block = new SceneryBlock(name);
        fill(block);
        return block.Finish();
    }

    /// <summary>The block's mesh for a patterned surface. Each surface used costs a draw.</summary>
    public MeshBuilder On(Surface surface) => Layer(surface, isBackdrop: false);

    /// <summary>The same for what must show however short the camera's far distance is.</summary>
    public MeshBuilder Backdrop(Surface surface) => Layer(surface, isBackdrop: true);

    /// <summary>Until the scope ends, all that is added to the block stands relative to this spot.</summary>
    public Scope At(Spot spot, float scale = 1)
    {
        var scope = new Scope(this, placement);
        MoveTo(Matrix4x4.CreateScale(scale) * spot.Matrix * placement);
        return scope;
    }

    public void Place(Piece piece, Spot spot, float scale = 1)
    {
        using var _ = At(spot, scale);
        Near.Stamp(piece.Near);
        if (piece.Far is { } far)
            Far.Stamp(far);
        if (piece.Solid is { } solid)
            Solid(solid.Center, solid.Size);
        if (piece.Halo is { } halo)
            Glow(halo.Position, halo.Radius, halo.Color);
    }

    public void Glow(Vector3 position, float radius, Color color) =>
        halos.Add(new Halo(Vector3.Transform(position, placement), radius, color));

    /// <summary>An unseen box that stops riders.</summary>
    public void Solid(Vector3 center, Vector3 size)
    {
        var ahead = Vector3.TransformNormal(Vector3.UnitZ, placement);
        node.Add(new Node()
            .At(Vector3.Transform(center, placement), ahead.Heading)
            .With(new BoxCollider { Size = size * ahead.Length() }));
    }

    /// <summary>Unseen faces that can be ridden on.</summary>
    public void Solid(Action<MeshBuilder> shape)
    {
        var mesh = new MeshBuilder { Placement = placement };
        shape(mesh);
        node.Add(new Node().With(new MeshCollider { Mesh = mesh.ToMesh() }));
    }

    /// <summary>A matte box that also stops riders.</summary>
    public void SolidBox(Paint paint, Vector3 center, Vector3 size)
    {
        Plain.Box(paint, center, size);
        Solid(center, size);
    }

    /// <summary>
    /// Makes a draw of its own from the matte shapes so far, which is then culled and changes detail by itself.
    /// </summary>
    public void EndSection()
    {
        var plain = Plain.ToMesh();
        Near.Placement = Far.Placement = Matrix4x4.Identity;
        Near.Stamp(plain);
        Far.Stamp(plain);
        if (!Near.IsEmpty)
        {
            node.Attach(new MeshRenderer(Near.ToMesh(), Surface.Matte)
            {
                FarMesh = Far.ToMesh(),
                FarMeshDistance = NearDistance,
            });
        }
        (Plain, Near, Far) = (new MeshBuilder(), new MeshBuilder(), new MeshBuilder(Piece.FarDetail));
        MoveTo(placement);
    }

    Node Finish()
    {
        EndSection();
        foreach (var ((surface, isBackdrop), mesh) in layers)
        {
            node.Attach(new MeshRenderer(mesh.ToMesh(), surface)
            {
                IsBackdrop = isBackdrop,
                CastsShadow = surface.Shading is Shading.Matte or Shading.Glossy or Shading.Facade,
            });
        }
        return halos.Count > 0 ? node.With(new Glow(halos)) : node;
    }

    MeshBuilder Layer(Surface surface, bool isBackdrop)
    {
        if (!layers.TryGetValue((surface, isBackdrop), out var mesh))
            layers[(surface, isBackdrop)] = mesh = new MeshBuilder { Placement = placement };
        return mesh;
    }

    void MoveTo(Matrix4x4 matrix)
    {
        placement = Plain.Placement = Near.Placement = Far.Placement = matrix;
        foreach (var mesh in layers.Values)
            mesh.Placement = matrix;
    }

    public readonly struct Scope(SceneryBlock block, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => block.MoveTo(outer);
    }
}
