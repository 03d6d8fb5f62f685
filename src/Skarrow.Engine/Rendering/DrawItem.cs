using Skarrow.Engine.Geometry;

namespace Skarrow.Engine.Rendering;

/// <param name="Box">Relative to the eye.</param>
/// <param name="Order">Lower ones are drawn first.</param>
public readonly record struct DrawItem(MeshRenderer Renderer, Mesh Mesh, Bounds Box, float Opacity, float Order);
