/*
 * Simplifies small meshes with Clustered, whose argument is the size of a cell, and checks which
 * triangles, colours and corners are left. The first test is about size, the second about surfaces
 * that fall into the same cells.
 */
using Skarrow.Engine.Geometry;

namespace Skarrow.Tests.Engine.Geometry;

public sealed class ClusteringTests
{
    static readonly Paint Grey = new(0x808080), Red = new(0xff0000);

    [Fact]
    public void What_is_smaller_than_a_cell_folds_away_and_what_is_larger_keeps_its_shape_to_within_a_cell()
    {
        // Kept as an action so that the same box can be built again alone, to compare its bounds.
        Action<MeshBuilder> large = mesh => mesh.Box(Grey, new Vector3(0.2f, 0.3f, 0.1f), new Vector3(4, 4, 4));
        var mesh = MeshBuilder.Build(mesh =>
        {
            large(mesh);
            mesh.Box(Red, new Vector3(8.5f, 0.5f, 0.5f), new Vector3(0.1f, 0.1f, 0.1f));
        });

        var plain = mesh.Clustered(1);

        // Six sides of two triangles each: the large box is whole, and the red one, only 0.1 wide,
        // has vanished.
        Assert.Equal(12, plain.TriangleCount);
        var box = MeshBuilder.Build(large).Bounds;
        Assert.InRange(Vector3.Distance(box.Min, plain.Bounds.Min) + Vector3.Distance(box.Max, plain.Bounds.Max), 0, 1e-4f);
        Assert.All(plain.Vertices.ToArray(), corner => Assert.Equal(ColorOf(Grey), corner.Color));
        // Each side still faces out, with its own flat normal.
        for (int i = 0; i < plain.Indices.Length; i += 3)
        {
            var (a, b, c) = (plain.Vertices[plain.Indices[i]], plain.Vertices[plain.Indices[i + 1]],
                plain.Vertices[plain.Indices[i + 2]]);
            var face = Vector3.Normalize(Vector3.Cross(b.Position - a.Position, c.Position - a.Position));
            Assert.True(Vector3.Dot(face, a.Normal) > 0.99f, $"{face} against {a.Normal}");
        }
    }

    [Fact]
    public void A_panel_laid_over_a_shell_wins_and_no_crack_opens_between_two_paints()
    {
        // The red square lies 0.01 in front of the second grey one, much less than the cell of
        // 0.3, so the two compete for the same place.
        var mesh = MeshBuilder.Build(mesh =>
        {
            Square(mesh, Grey, x: 0, z: 0.1f);
            Square(mesh, Grey, x: 1, z: 0.1f);
            Square(mesh, Red, x: 1, z: 0.09f);
        });

        var plain = mesh.Clustered(0.3f);

        // Three squares went in and two come out, as the covered grey one is dropped.
        Assert.Equal(4, plain.TriangleCount);
        var colors = plain.Indices.ToArray().Select(index => plain.Vertices[index].Color).ToArray();
        // Two red triangles with three corners each.
        Assert.Equal(6, colors.Count(color => color == ColorOf(Red)));
        var positions = plain.Vertices.ToArray().Select(vertex => vertex.Position).ToArray();
        // Two squares with a common edge have six places between them. Eight would mean that the
        // edge, which began at depths of 0.1 and 0.09, had not been closed.
        Assert.Equal(6, positions.Distinct().Count());
    }

    /// <summary>
    /// Reads the colour from a built square, so the tests need not know how a paint is stored in a
    /// vertex.
    /// </summary>
    static uint ColorOf(Paint paint) => MeshBuilder.Build(mesh => Square(mesh, paint, 0, 0)).Vertices[0].Color;

    static void Square(MeshBuilder mesh, Paint paint, float x, float z) => mesh.Quad(
        paint, -Vector3.UnitZ,
        new(x, 0, z), new(x + 1, 0, z), new(x + 1, 1, z), new(x, 1, z));
}
