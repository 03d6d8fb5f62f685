using Skarrow.Engine.Geometry;
using Skarrow.Engine.Physics;
using Skarrow.Engine.Rendering;
using Skarrow.Game.World;

namespace Skarrow.Game.Content.Models.Scenery;

/// <summary>
/// Gathers a stretch of scenery into one node: one mesh for each surface, one glow and the colliders.
/// It needs no app, so blocks can be built side by side on several threads.
/// </summary>
public sealed class SceneryBlock
{
    /// <summary>The metres at which <see cref="Near"/> gives way to <see cref="Far"/>.</summary>
    const float NearDistance = 80;

    /// <summary>The metres of a side of the squares of the ground by which a near section changes detail.</summary>
    const float TileSize = 40;

    static readonly Mesh Empty = new([], []);

    readonly OrderedDictionary<(Surface, Role), MeshBuilder> layers = [];
    readonly List<Halo> halos = [];
    readonly List<MeshCopy> nearPieces = [], farPieces = [];
    readonly Node node;
    readonly bool staysPut;
    Matrix4x4 placement = Matrix4x4.Identity;

    SceneryBlock(string name, bool staysPut) => (node, this.staysPut) = (new Node(name), staysPut);

    enum Role { Ordinary, Backdrop, Decal, Surrounding }

    /// <summary>Matte shapes that look the same from near and far.</summary>
    public MeshBuilder Plain { get; private set; } = new();

    /// <summary>Matte details that only a viewer close to the block sees.</summary>
    public MeshBuilder Near { get; private set; } = new();

    /// <summary>What stands in for <see cref="Near"/> further away.</summary>
    public MeshBuilder Far { get; private set; } = new(Piece.FarDetail);

    public static Node Build(string name, Action<SceneryBlock> fill) =>
        new SceneryBlock(name, staysPut: false).Filled(fill);

    /// <summary>A block that is never moved once it is in the scene, so that its colliders cost nothing.</summary>
    public static Node BuildFixed(string name, Action<SceneryBlock> fill) =>
        new SceneryBlock(name, staysPut: true).Filled(fill);

    /// <summary>The block's mesh for a patterned surface. Each surface used costs a draw.</summary>
    public MeshBuilder On(Surface surface) => Layer(surface, Role.Ordinary);

    /// <summary>The same for what must show however short the camera's far distance is.</summary>
    public MeshBuilder Backdrop(Surface surface) => Layer(surface, Role.Backdrop);

    /// <summary>
    /// The same for a backdrop that stands all round the camera, such as an arena's course and stands. It is cut into
    /// squares of the ground, so that what lies behind the camera is left out.
    /// </summary>
    public MeshBuilder Around(Surface surface) => Layer(surface, Role.Surrounding);

    /// <summary>The same for paint that lies on a backdrop.</summary>
    public MeshBuilder Decal(Surface surface) => Layer(surface, Role.Decal);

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
        nearPieces.Add(new MeshCopy(piece.Near, placement));
        if (piece.Far is { } far)
            farPieces.Add(new MeshCopy(far, placement));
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
            .With(new BoxCollider { Size = size * ahead.Length(), StaysPut = staysPut }));
    }

    /// <summary>Unseen faces that can be ridden on.</summary>
    public void Solid(Action<MeshBuilder> shape)
    {
        var mesh = new MeshBuilder { Placement = placement };
        shape(mesh);
        node.Add(new Node().With(new MeshCollider { Mesh = mesh.ToMesh(), StaysPut = staysPut }));
    }

    /// <summary>A matte box that also stops riders.</summary>
    public void SolidBox(Paint paint, Vector3 center, Vector3 size)
    {
        Plain.Box(paint, center, size);
        Solid(center, size);
    }

    /// <summary>
    /// Makes a draw of its own from the matte shapes so far, which is then culled and changes detail by itself, square
    /// by square of the ground where it is near.
    /// </summary>
    public void EndSection()
    {
        var (plain, near, far) = (Tiled(Plain), Tiled(Near), Tiled(Far));
        var (nearOnes, farOnes) = (nearPieces.ToLookup(TileOf), farPieces.ToLookup(TileOf));
        var tiles = plain.Keys.Union(near.Keys).Union(far.Keys).Union(nearOnes.Select(at => at.Key))
            .Union(farOnes.Select(at => at.Key))
            .Select(tile =>
            {
                var nearMesh = new Mesh([Part(plain, tile), Part(near, tile), .. nearOnes[tile]]);
                var farMesh = new Mesh([Part(plain, tile), Part(far, tile), .. farOnes[tile]]);
                // What stands in for a shape from afar may fall into the next square; it is drawn there near and far.
                return new MeshTile(nearMesh.TriangleCount > 0 ? nearMesh : farMesh, farMesh);
            })
            .ToArray();
        if (tiles.Length > 0)
        {
            node.Attach(new MeshRenderer(Whole(tiles.Select(tile => tile.Near)), Surface.Matte)
            {
                FarMesh = Whole(tiles.Select(tile => tile.Far)),
                FarMeshDistance = NearDistance,
                Tiles = tiles.Length > 1 ? tiles : [],
            });
        }
        nearPieces.Clear();
        farPieces.Clear();
        (Plain, Near, Far) = (new MeshBuilder(), new MeshBuilder(), new MeshBuilder(Piece.FarDetail));
        MoveTo(placement);

        static Dictionary<(int, int), Mesh> Tiled(MeshBuilder mesh) => mesh.ToMesh().Tiles(TileSize);
        static MeshCopy Part(Dictionary<(int, int), Mesh> meshes, (int, int) tile) =>
            new(meshes.GetValueOrDefault(tile) ?? Empty, Matrix4x4.Identity);
        static Mesh Whole(IEnumerable<Mesh> parts) => new(parts.Select(part => new MeshCopy(part, Matrix4x4.Identity)));
    }

    static (int, int) TileOf(MeshCopy piece) => Tiling.TileOf(piece.Placement.Translation, TileSize);

    Node Filled(Action<SceneryBlock> fill)
    {
        fill(this);
        EndSection();
        foreach (var ((surface, role), builder) in layers)
        {
            var mesh = builder.ToMesh();
            node.Attach(new MeshRenderer(mesh, surface)
            {
                IsBackdrop = role != Role.Ordinary,
                IsDecal = role == Role.Decal,
                CastsShadow = surface.Shading is Shading.Matte or Shading.Glossy or Shading.Facade,
                // The same in every detail: only what the camera sees of it is drawn while it is near.
                FarMeshDistance = NearDistance,
                Tiles = role == Role.Surrounding
                    ? [.. mesh.Tiles(TileSize).Values.Select(tile => new MeshTile(tile, tile))]
                    : [],
            });
        }
        return halos.Count > 0 ? node.With(new Glow(halos)) : node;
    }

    MeshBuilder Layer(Surface surface, Role role)
    {
        if (!layers.TryGetValue((surface, role), out var mesh))
            layers[(surface, role)] = mesh = new MeshBuilder { Placement = placement };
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
