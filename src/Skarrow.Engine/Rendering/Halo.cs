namespace Skarrow.Engine.Rendering;

/// <summary>One soft disc of a <see cref="Glow"/>. The colour's alpha is its strength.</summary>
/// <param name="Position">In the space of the glow's node.</param>
/// <param name="Facing">The side that it is seen from, as a headlamp is from the front; zero for every side.</param>
public readonly record struct Halo(Vector3 Position, float Radius, Color Color, Vector3 Facing = default);
