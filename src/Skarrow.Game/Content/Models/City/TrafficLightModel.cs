using Skarrow.Engine.Geometry;
using Skarrow.Engine.Rendering;
using Skarrow.Game.Content.Models.Scenery;
using Skarrow.Game.World;
using Skarrow.Game.World.City;
using Skarrow.Game.World.City.Traffic;

namespace Skarrow.Game.Content.Models.City;

/// <summary>
/// A mast on the kerb with a head over the lanes and one on the post, facing traffic that heads along +z.
/// </summary>
static class TrafficLightModel
{
    /// <summary>Past the stop line, so that the first in the queue can see it.</summary>
    public const float FromJunction = Street.HalfWidth + 1.2f;

    const float LampPitch = 0.48f;
    const float SightDistance = 150;

    static readonly Vector3[] Heads = [new(-6.4f, 6.1f, -0.3f), new(0, 3.2f, -0.3f)];

    // In the order of the signals, which is also that of the lamps from the top.
    static readonly uint[] Colors = [0xff2414, 0xffb010, 0x18f060];
    static readonly Mesh[] LitLamps =
        [.. Colors.Select((_, signal) => MeshBuilder.Build(mesh => Lamps(mesh, signal, isLit: true)))];

    /// <summary>All but the lamp that is lit.</summary>
    public static Piece Mast { get; } = Piece.Tall(mesh =>
    {
        mesh.Bar(Palette.Iron, Vector3.Zero, Vector3.UnitY * 6.5f, 0.22f);
        mesh.Bar(Palette.Iron, Vector3.UnitY * 6.3f, new Vector3(-6.6f, 6.3f, 0), 0.16f);
        foreach (var head in Heads)
            mesh.Box(Palette.Iron, head + Vector3.UnitZ * 0.16f, new Vector3(0.58f, 1.6f, 0.3f));
        for (int signal = 0; signal < Colors.Length && mesh.IsNear; signal++)
            Lamps(mesh, signal, isLit: false);
    }) with
    { Solid = Piece.Post(0.25f, 6) };

    /// <summary>The lit lamps of every street, and the component that switches them.</summary>
    public static TrafficLights BuildAll(StreetGraph graph)
    {
        var lights = new Node("Traffic lights").Attach(new TrafficLights());
        foreach (var street in graph.Streets)
        {
            var foot = street.At(street.Length - FromJunction, Street.HalfWidth + 1).Moved(up: CityBlock.KerbHeight);
            lights.AddHead(street, [.. Colors.Select((_, signal) => lights.Node.Add(Lit(signal, foot)))]);
        }
        return lights;
    }

    static Node Lit(int signal, Spot foot) => new Node().At(foot.Position, foot.Yaw).Hidden().With(
        new MeshRenderer(LitLamps[signal], Surface.Unlit) { DrawDistance = SightDistance, CastsShadow = false },
        new Glow(Heads.Select(head =>
            new Halo(LampOf(head, signal) - Vector3.UnitZ * 0.2f, 0.9f, Color.Hex(Colors[signal]), -Vector3.UnitZ))));

    static Vector3 LampOf(Vector3 head, int signal) => head + Vector3.UnitY * LampPitch * (1 - signal);

    static void Lamps(MeshBuilder mesh, int signal, bool isLit)
    {
        var paint = new Paint(Colors[signal]).Shaded(isLit ? 1 : 0.25f);
        foreach (var head in Heads)
        {
            using (mesh.At(LampOf(head, signal) - Vector3.UnitZ * (isLit ? 0.04f : 0.01f), Rotations.Euler(-90, 0, 0)))
                mesh.Ring(paint, Vector3.Zero, 0, 0.2f, sides: isLit ? 8 : 5);
        }
    }
}
