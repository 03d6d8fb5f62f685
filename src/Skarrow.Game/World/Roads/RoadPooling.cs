using Skarrow.Engine.Rendering;

namespace Skarrow.Game.World.Roads;

/// <summary>A fixed ring of road pieces along +z: the one left behind the camera leaps to the front.</summary>
public sealed class RoadPooling : Component
{
    /// <summary>How many of its own lengths the camera must be past a piece's start.</summary>
    const float LengthsBehind = 1.5f;

    public int roadAmountInPool = 10;

    /// <summary>Otherwise a kind is as long as its asphalt.</summary>
    public float? manualRoadLength;

    public required Func<Node>[] roadObjects;

    readonly List<(Node Piece, float Length)> roads = [];
    float poolLength;

    protected override void OnCreate()
    {
        var allRoads = Node.Add(new Node("AllRoads"));
        for (int i = 0; i < roadAmountInPool * roadObjects.Length; i++)
        {
            var piece = roadObjects[i % roadObjects.Length]();
            float length = manualRoadLength ?? AsphaltLength(piece);
            piece.Position = piece.Position with { X = 0, Z = poolLength };
            roads.Add((allRoads.Add(piece), length));
            poolLength += length;
        }
    }

    protected override void OnFrame()
    {
        // A piece leaps the whole pool's length, so that kinds of unequal lengths still meet end to end.
        float reference = Camera.Main.Node.Position.Z;
        foreach (var (piece, length) in roads)
        {
            if (reference > piece.Position.Z + LengthsBehind * length)
                piece.Position += Vector3.UnitZ * poolLength;
        }
    }

    static float AsphaltLength(Node piece) => piece.AllBelow<MeshRenderer>()
        .Where(renderer => renderer.Surface.Shading == Shading.Road)
        .Aggregate(Bounds.Empty, (box, renderer) => box.Including(renderer.Bounds)).Size.Z;
}
