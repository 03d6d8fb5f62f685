/*
 * Cuts a mesh into squares of 10 units and checks that faces are handed out whole, none lost or
 * doubled.
 */
using Skarrow.Engine.Geometry;

namespace Skarrow.Tests.Engine.Geometry;

public sealed class TilingTests
{
    [Fact]
    public void Each_face_goes_whole_to_the_square_under_its_middle()
    {
        var paint = new Paint(0x808080);
        var mesh = MeshBuilder.Build(mesh =>
        {
            mesh.Box(paint, new Vector3(5, 0, 5), Vector3.One);
            mesh.Box(paint, new Vector3(-5, 0, 5), Vector3.One);
            // A long wall across a seam: its faces go to the square under each one's middle.
            mesh.Box(paint, new Vector3(0, 0, 15), new Vector3(19, 2, 0.2f));
        });

        var tiles = mesh.Tiles(10);

        // Keys are rounded down, so x = -5 belongs to square -1. The wall at z = 15 accounts for
        // both squares of row 1.
        Assert.Equal([(-1, 0), (-1, 1), (0, 0), (0, 1)], tiles.Keys.Order());
        Assert.Equal(mesh.TriangleCount, tiles.Values.Sum(tile => tile.TriangleCount));
        Assert.Equal(12, tiles[(0, 0)].TriangleCount);
        var box = MeshBuilder.Build(mesh => mesh.Box(paint, Vector3.Zero, Vector3.One));
        // Corners that faces shared before the split are still shared within a tile.
        Assert.Equal(box.VertexCount, tiles[(0, 0)].VertexCount);
    }
}
