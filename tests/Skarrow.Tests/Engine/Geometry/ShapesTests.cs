/*
 * Builds each kind of solid and compares the volume its triangles enclose with the one worked out
 * by hand, which shows at once whether it is closed and faces outward. A second test counts
 * vertices to see when faces share a corner. A new shape needs only an entry in Solids, since
 * Names feeds the keys to the theory.
 */
using Skarrow.Engine.Geometry;

namespace Skarrow.Tests.Engine.Geometry;

public sealed class ShapesTests
{
    static readonly Paint Grey = new(0x808080);
    /// <summary>
    /// An L with an area of 2 * 1 + 1 * 1 = 3, so an extrusion of depth 2 has a volume of 6.
    /// </summary>
    static readonly Corner[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    static readonly Dictionary<string, (Action<MeshBuilder> Model, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Grey, Vector3.One, new(1, 2, 3)), 6),
        ["bevelled box"] = (mesh => mesh.Box(Grey, Vector3.One, new(1, 2, 3), bevel: 0.02f), 6),
        ["ball"] = (mesh => mesh.Ball(Grey, Vector3.One, Vector3.One, sides: 48), 4.19f),
        ["rod along x"] = (mesh => mesh.Rod(Grey, Vector3.Zero, new(-2, 0, 0), 1, sides: 48), 6.28f),
        ["cone"] = (mesh => mesh.Lathe(Grey, [new(3, 0), new(0, 1)], sides: 48), 3.14f),
        ["loft"] = (mesh => mesh.Loft(Grey, [new(0, 0, 2, 1), new(1, 0, 2, 1)], roundness: 1, sides: 48), 3.14f),
        ["concave extrusion"] = (mesh => mesh.Extrude(Grey, Ell, 0, 2, bevel: 0.02f), 6),
        ["reversed extrusion"] = (mesh => mesh.Extrude(Grey, [.. Enumerable.Reverse(Ell)], 2, 0, bevel: 0.02f), 6),
        ["stamp"] = (mesh => mesh.Stamp(MeshBuilder.Build(inner => inner.Box(Grey, Vector3.One, Vector3.One))), 1),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_and_its_mirror_image_are_closed_and_face_outward(string name)
    {
        var (model, volume) = Solids[name];

        var solid = MeshBuilder.Build(mesh =>
        {
            // Moved and turned away from the origin, so that a shape is not right merely by its
            // symmetry. BothSides adds the mirror image, hence twice the volume below.
            using (mesh.At(new Vector3(5, 0, 0), yaw: 30))
                mesh.BothSides(() => model(mesh));
        });

        float enclosed = 0;
        foreach (var triangle in solid.Indices.ToArray().Select(index => solid.Vertices[index]).Chunk(3))
        {
            var (a, b, c) = (triangle[0].Position, triangle[1].Position, triangle[2].Position);
            var front = Vector3.Cross(b - a, c - a);
            // Adds the signed volume of the tetrahedron between the triangle and the origin. Over
            // a closed surface these sum to the volume inside, while a hole or a reversed face
            // spoils the total.
            enclosed += Vector3.Dot(a, front) / 6;
            Assert.All(triangle, corner => Assert.True(Vector3.Dot(corner.Normal, front) >= -1e-6f));
        }
        // The tolerance leaves room for round shapes made of 48 flat sides and for bevelled edges.
        Assert.Equal(2 * volume, enclosed, 0.02f * volume);
    }

    [Fact]
    public void Faces_share_a_corner_only_where_every_field_of_it_agrees()
    {
        var red = new Paint(0xff0000);
        var wall = MeshBuilder.Build(mesh =>
        {
            mesh.Quad(Grey, -Vector3.UnitZ, new(0, 0, 0), new(1, 0, 0), new(1, 1, 0), new(0, 1, 0));
            mesh.Quad(Grey, -Vector3.UnitZ, new(1, 0, 0), new(2, 0, 0), new(2, 1, 0), new(1, 1, 0));
            mesh.Quad(red, -Vector3.UnitZ, new(2, 0, 0), new(3, 0, 0), new(3, 1, 0), new(2, 1, 0));
        });
        var box = MeshBuilder.Build(mesh => mesh.Box(Grey, Vector3.One, Vector3.One));

        // The two grey quads share two corners and need 6 vertices. The red one adds 4 of its own,
        // as its colour differs.
        Assert.Equal((10, 6), (wall.VertexCount, wall.TriangleCount));
        // Each of the 8 corners is stored three times, once for the normal of each side that meets
        // there.
        Assert.Equal(24, box.VertexCount);
        Assert.Equal(wall.VertexCount, wall.Vertices.ToArray().Distinct().Count());
    }
}
