/*
 * Builds the scene nodes that mark where a delivery is picked up and dropped off. Package and
 * DropOff each hand Marker a tag, a colour and a callback that models the emblem. Marker adds what
 * they share: a trigger box, a glowing fence, the beam, and a turning child node that carries the
 * emblem. Heights are measured from the marker's foot.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Engine.Physics;
using Skarrow.Engine.Rendering;
using Skarrow.Game.Content.Models.Scenery;
using Skarrow.Game.Missions.Deliveries;
using Skarrow.Game.World;
using Skarrow.Game.World.City;

namespace Skarrow.Game.Content.Models.City;

/// <summary>
/// The two ends of a delivery. Each stands under a beam that shows over the roofs, and spans its road.
/// </summary>
static class MissionMarkers
{
    const float Radius = Street.HalfWidth - 1;
    const float BeamHeight = 600;
    const uint DropOffGreen = 0x28d868;

    static readonly Vector3 Reach = new(2 * Street.HalfWidth, 8, 2 * Street.HalfWidth);

    public static Node Package() => Marker(MissionTags.Package, Palette.Orange, mesh =>
    {
        var tape = new Paint(Palette.White, glow: 0.4f);
        mesh.Box(new Paint(0xc88c48, glow: 0.3f), Vector3.Zero, new Vector3(1.6f, 1.3f, 1.6f), bevel: 0.05f);
        // The tapes are slightly larger than the box so that they show on its faces, and their
        // heights differ by 0.01 so that their tops do not coincide where they cross.
        mesh.Box(tape, Vector3.Zero, new Vector3(0.3f, 1.34f, 1.64f));
        mesh.Box(tape, Vector3.Zero, new Vector3(1.64f, 1.33f, 0.3f));
    });

    public static Node DropOff() => Marker(MissionTags.DropOff, DropOffGreen, mesh =>
    {
        // Each hoop is a height and a radius. From a point at -0.9 the shape flares to 1.1, then
        // steps in to a shaft of 0.5: an arrow that points down.
        Hoop[] arrow = [new(-0.9f, 0), new(0.2f, 1.1f), new(0.2f, 0.5f), new(1.2f, 0.5f)];
        mesh.Turned(new Paint(DropOffGreen, glow: 0.6f), Vector3.Zero, arrow, sides: 4, crease: 10);
    });

    static Node Marker(string tag, uint color, Action<MeshBuilder> emblem) => new Node(tag).Tagged(tag)
        .With(
            new BoxCollider { Center = Vector3.UnitY * Reach.Y / 2, Size = Reach, IsTrigger = true },
            new MeshRenderer(MeshBuilder.Build(mesh => Fence(mesh, new Paint(color))), Surface.Additive),
            // Light added to a bright sky would turn white, so the beam is see-through paint instead.
            new MeshRenderer(MeshBuilder.Build(mesh => Beam(mesh, new Paint(color))), Surface.Unlit)
            {
                IsBackdrop = true,
                Tint = Color.White.WithAlpha(0.7f),
            })
        .Holding(new Node("Emblem") { LocalPosition = Vector3.UnitY * 3.6f, LocalScale = new Vector3(1.6f) }
            .With(new MeshRenderer(MeshBuilder.Build(emblem), Surface.Matte), new Turntable(Vector3.UnitY, 90)));

    /// <summary>
    /// The paint darkens to black towards the top, and black adds nothing on an additive surface,
    /// so the fence fades out with height.
    /// </summary>
    static void Fence(MeshBuilder mesh, Paint paint) => mesh.Tube(
        new Brush((along, _) => paint.Shaded(0.45f * (1 - along))),
        [new(0, 0, 0, Radius), new(0, 2.2f, 0, Radius)], sides: 32, steps: 6, capped: false);

    static void Beam(MeshBuilder mesh, Paint paint)
    {
        mesh.Ring(paint, Vector3.UnitY * 0.03f, Radius - 0.7f, Radius);
        // The beam starts at 6, just clear of the arrow, whose top is at 3.6 + 1.2 * 1.6 = 5.52.
        mesh.Turned(paint, Vector3.Zero, [new(6, 0.3f), new(60, 2.6f), new(BeamHeight, 5)], sides: 8);
    }
}
