/*
 * Lays a decal that hangs over the edge of a flat panel and measures what is left of it, with its
 * outline given in either direction.
 */
using Skarrow.Engine.Geometry;

namespace Skarrow.Tests.Engine.Geometry;

public sealed class DecalTests
{
    static readonly Paint Grey = new(0x808080), Red = new(0xff0000);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_decal_covers_just_the_overlap_with_its_panel_and_faces_the_same_way(bool reversed)
    {
        Vector2[] overhanging = [new(3, 1), new(6, 1), new(6, 3), new(3, 3)];
        if (reversed)
            Array.Reverse(overhanging);
        var builder = new MeshBuilder();
        var panel = builder.Capture(() => builder.Panel(Grey, Grey, [(0, 0), (4, 0), (4, 4), (0, 4)], _ => 5, 1, 1.5f));
        builder.Decal(panel, Red, overhanging, point => new(point.Z, point.Y), (_, normal) => normal.X > 0.5f, 0.25f);

        var mesh = builder.ToMesh();
        // Indices from panel.End onward belong to the decal, which was added after the panel.
        var corners = mesh.Indices[panel.End..].ToArray().Select(index => mesh.Vertices[index].Position).ToList();
        Assert.All(corners, corner => Assert.Equal(5.25f, corner.X, 1e-4f));
        // The overlap runs from 3 to 4 and from 1 to 3, an area of 2. The sum is signed, so faces
        // turned the wrong way would lower it.
        Assert.Equal(2, corners.Chunk(3).Sum(face => Vector3.Cross(face[1] - face[0], face[2] - face[0]).X / 2), 1e-3f);
    }
}
