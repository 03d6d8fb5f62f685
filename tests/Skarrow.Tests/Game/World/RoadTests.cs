/*
 * Drives the camera along a pooled road and checks that the pieces always join up beneath it. The
 * pool builds its pieces through the factories it is given, and each factory also notes its piece
 * and length in a list, from which the test reads positions after each frame.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Engine.Rendering;
using Skarrow.Game.World.Roads;
using Skarrow.Tests.Engine;

namespace Skarrow.Tests.Game.World;

public sealed class RoadTests
{
    [Theory]
    [InlineData(10, 60f, 60f)]
    [InlineData(3, 60f, 20f)]
    public void A_pool_road_stays_unbroken_under_the_camera_and_a_piece_leaps_the_pool_once_far_behind(
        int amount, params float[] lengths)
    {
        using var test = new TestApp();
        List<(Node Piece, float Length)> pieces = [];
        Func<Node>[] kinds = [.. lengths.Select(length => (Func<Node>)(() => Piece(length, pieces)))];
        test.Add(new Node("Road pool").With(new RoadPooling { roadObjects = kinds, roadAmountInPool = amount }));
        // One leap is the length of the whole pool: 10 * (60 + 60) = 1200, or 3 * (60 + 20) = 240.
        float poolLength = amount * lengths.Sum();
        var camera = Camera.Main.Node;
        var first = pieces[0].Piece;

        // With a first piece of 60 the camera stands at 90, where the piece must still lie at 0.
        // Half a unit further on, it must have leapt.
        camera.Position = Vector3.UnitZ * 1.5f * lengths[0];
        test.Frame();
        Assert.Equal((amount * lengths.Length, 0f), (pieces.Count, first.Position.Z));
        camera.Position += Vector3.UnitZ * 0.5f;
        test.Frame();
        Assert.Equal(poolLength, first.Position.Z);

        // Steps of 7 are shorter than the shortest piece, 20, so no piece is passed over unseen.
        for (float z = camera.Position.Z; z < 3 * poolLength; z += 7)
        {
            camera.Position = Vector3.UnitZ * z;
            test.Frame();
            var laid = pieces.OrderBy(each => each.Piece.Position.Z).ToList();
            Assert.InRange(z, laid[0].Piece.Position.Z, laid[^1].Piece.Position.Z + laid[^1].Length);
            for (int i = 1; i < laid.Count; i++)
                Assert.Equal(laid[i - 1].Piece.Position.Z + laid[i - 1].Length, laid[i].Piece.Position.Z, 0.01f);
        }
    }

    /// <summary>Asphalt of the given length, with a verge that reaches past both its ends.</summary>
    static Node Piece(float length, List<(Node Piece, float Length)> made)
    {
        // The verge overlaps the neighbouring pieces by 15 at each end. A pool that took a piece's
        // length from all its meshes would get 90 instead of 60 and leave gaps in the asphalt.
        var piece = new Node("Piece").Holding(
            Slab(0, length, Surface.Road(2, 3.5f, twoWay: false)),
            Slab(-15, length + 15, Surface.Matte));
        made.Add((piece, length));
        return piece;
    }

    static Node Slab(float fromZ, float toZ, Surface surface) => new Node("Slab").With(new MeshRenderer(
        MeshBuilder.Build(mesh => mesh.Box(
            new Paint(0x808080), new Vector3(0, 0, (fromZ + toZ) / 2), new Vector3(8, 0.2f, toZ - fromZ))),
        surface));
}
