namespace Skarrow.Engine.Geometry;

/// <summary>A mesh as a part of a larger one.</summary>
/// <param name="Placement">May move, turn and scale it, but not mirror it.</param>
public readonly record struct MeshCopy(Mesh Mesh, Matrix4x4 Placement);
