using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Skarrow.Engine.Geometry;

namespace Skarrow.Engine.Physics;

/// <summary>Always static, and solid only from the front. Each triangle is a shape, so keep the mesh plain.</summary>
public sealed class MeshCollider : Collider
{
    public required Mesh Mesh { get; init; }

    internal override Bounds LocalBounds => Mesh.Bounds;

    private protected override IEnumerable<RigidBodyShape> CreateTriangles()
    {
        var scale = WorldScale;
        var triangles = new List<JTriangle>(Mesh.TriangleCount);
        for (int i = 0; i < Mesh.Indices.Length; i += 3)
            triangles.Add(new JTriangle(Corner(i), Corner(i + 1), Corner(i + 2)));
        // Given loose triangles, the solver welds their corners and so learns which edges are shared.
        return TriangleShape.CreateAllShapes(new TriangleMesh(triangles, ignoreDegenerated: true));

        JVector Corner(int index) => Mesh.Vertices[Mesh.Indices[index]].Position * scale;
    }
}
