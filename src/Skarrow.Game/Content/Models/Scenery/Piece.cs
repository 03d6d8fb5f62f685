using Skarrow.Engine.Geometry;
using Skarrow.Engine.Rendering;

namespace Skarrow.Game.Content.Models.Scenery;

/// <summary>A small matte model, standing on its origin, that is built once and copied into many blocks.</summary>
/// <param name="Far">What is seen of it from afar, if anything.</param>
public sealed record Piece(Mesh Near, Mesh? Far = null)
{
    public const float FarDetail = 0.4f;

    /// <summary>The part that stops a rider.</summary>
    public Bounds? Solid { get; init; }

    public Halo? Halo { get; init; }

    /// <summary>Builds the model twice, the second time in less detail.</summary>
    public static Piece Tall(Action<MeshBuilder> model) =>
        new(MeshBuilder.Build(model), MeshBuilder.Build(model, FarDetail));

    /// <summary>Too small to be missed from afar.</summary>
    public static Piece Small(Action<MeshBuilder> model) => new(MeshBuilder.Build(model));

    public static Bounds Post(float thickness, float height) =>
        Bounds.Around(new Vector3(0, height / 2, 0), new Vector3(thickness, height, thickness));
}
