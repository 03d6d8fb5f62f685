using Skarrow.Engine.Geometry;
using Skarrow.Engine.Physics;
using Skarrow.Engine.Rendering;
using Skarrow.Game.Content.Models.Scenery;
using Skarrow.Game.Missions.Deliveries;
using Skarrow.Game.World;
using Skarrow.Game.World.City;

namespace Skarrow.Game.Content.Models.City;

/// <summary>The two ends of a delivery. Each stands under a beam that shows over the roofs, and spans its road.</summary>
static class MissionMarkers
{
    const float Radius = Street.HalfWidth - 1;
    const float BeamHeight = 320;

    public static Node Package() => Marker(MissionTags.Package, Palette.Orange, mesh =>
    {
        var tape = new Paint(Palette.White, glow: 0.4f);
        mesh.Box(new Paint(0xc88c48, glow: 0.3f), Vector3.Zero, new Vector3(1.6f, 1.3f, 1.6f), bevel: 0.05f);
        mesh.Box(tape, Vector3.Zero, new Vector3(0.3f, 1.34f, 1.64f));
        mesh.Box(tape, Vector3.Zero, new Vector3(1.64f, 1.33f, 0.3f));
    });

    public static Node DropOff() => Marker(MissionTags.DropOff, 0x28d868, mesh => mesh.Turned(
        new Paint(0x28d868, glow: 0.6f), Vector3.Zero, [new(-0.9f, 0), new(0.4f, 1.3f), new(0.4f, 0.55f), new(1.8f, 0.55f)], sides: 4, crease: 10));

    static Node Marker(string tag, uint color, Action<MeshBuilder> emblem) => new Node(tag).Tagged(tag)
        .With(
            new BoxCollider { Center = Vector3.UnitY * 4, Size = new Vector3(2 * Street.HalfWidth, 8, 2 * Street.HalfWidth), IsTrigger = true },
            new MeshRenderer(MeshBuilder.Build(mesh => Light(mesh, new Paint(color))), Surface.Additive) { IsBackdrop = true },
            new MeshRenderer(MeshBuilder.Build(mesh => mesh.Ring(new Paint(color), Vector3.UnitY * 0.03f, Radius - 0.5f, Radius)), Surface.Unlit) { CastsShadow = false })
        .Holding(new Node("Emblem").At(Vector3.UnitY * 3.4f)
            .With(new MeshRenderer(MeshBuilder.Build(emblem), Surface.Matte), new Turntable(Vector3.UnitY, 90)));

    static void Light(MeshBuilder mesh, Paint paint)
    {
        Brush Fading(float strength) => new((along, _) => paint.Shaded(strength * (1 - along)));
        mesh.Tube(Fading(0.3f), [new(0, 0, 0, Radius), new(0, 2.2f, 0, Radius)], sides: 32, steps: 6, capped: false);
        mesh.Tube(Fading(0.6f), [new(0, 5.5f, 0, 0.6f), new(0, BeamHeight, 0, 7)], sides: 10, steps: 10, capped: false);
    }
}
