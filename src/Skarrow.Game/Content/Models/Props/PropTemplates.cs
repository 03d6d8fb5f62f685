/*
 * Builds the scene node of a breakable prop from meshes made on first use. Build shows the whole
 * mesh, hides the loose pieces beside it and hands both to a BreakableObject with the blast, sound
 * and reward. ModelOf makes and caches the meshes, and BoundsOf reads through the same cache, so
 * the trigger fits what is drawn.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Engine.Physics;
using Skarrow.Engine.Rendering;
using Skarrow.Game.Content.Sounds;
using Skarrow.Game.World.Breakables;

namespace Skarrow.Game.Content.Models.Props;

/// <summary>Builds breakable props. The meshes of a kind are made once for the whole run.</summary>
public sealed class PropTemplates
{
    const float PieceMass = 4;
    const float DrawDistance = 130;

    readonly Dictionary<PropKind, Model> models = [];

    public static Node Build(PropKind kind)
    {
        var model = ModelOf(kind);
        var whole = new Node().With(new MeshRenderer(model.Whole, Surface.Matte) { DrawDistance = DrawDistance });
        var trigger = new BoxCollider { Center = BoundsOf(kind).Center, Size = BoundsOf(kind).Size, IsTrigger = true };
        var pieces = new Node().Hidden().Holding(model.Pieces.Select(each => Piece(each.Piece, each.Mesh)));
        // The reward key follows the enum's order: Crates, which is 0, gives BreakableObject_1 and
        // Stall gives BreakableObject_4, so reordering PropKind moves the keys to other props.
        return new Node(kind.ToString()).Holding(whole, pieces).With(trigger, new BreakableObject
        {
            whole = whole,
            pieces = pieces,
            explosionForce = 1400,
            breakSound = SoundBank.Instance.PropCrash,
            volume = 0.8f,
            rewardAmount = RewardOf(kind),
            rewardKey = $"BreakableObject_{(int)kind + 1}",
        });
    }

    public static Bounds BoundsOf(PropKind kind) => ModelOf(kind).Whole.Bounds;

    /// <summary>
    /// A kind without its own case pays 200, as Stall does.
    /// </summary>
    static int RewardOf(PropKind kind) => kind switch
    {
        PropKind.Fence => 50,
        PropKind.Crates or PropKind.Barrels => 100,
        _ => 200,
    };

    /// <summary>
    /// Takes the same centre and angles that ModelOf stamps with, so the pieces lie where the whole
    /// mesh showed them.
    /// </summary>
    static Node Piece(PropPiece piece, Mesh mesh) =>
        new Node { LocalPosition = piece.Center, LocalRotation = Rotations.Euler(piece.Angles) }.With(
            new MeshRenderer(mesh, Surface.Matte),
            new Body { Mass = PieceMass },
            new BoxCollider { Size = piece.Size, Layer = Layers.Debris });

    static Model ModelOf(PropKind kind)
    {
        var models = App.Current.Slots.GetOrCreate<PropTemplates>().models;
        if (models.TryGetValue(kind, out var model))
            return model;
        var pieces = PropDesigns.Of(kind).Select(piece => (piece, MeshBuilder.Build(piece.Shape))).ToArray();
        var whole = new MeshBuilder();
        foreach (var (piece, mesh) in pieces)
        {
            using (whole.At(piece.Center, Rotations.Euler(piece.Angles)))
                whole.Stamp(mesh);
        }
        return models[kind] = new Model(whole.ToMesh(), pieces);
    }

    sealed record Model(Mesh Whole, (PropPiece Piece, Mesh Mesh)[] Pieces);
}
