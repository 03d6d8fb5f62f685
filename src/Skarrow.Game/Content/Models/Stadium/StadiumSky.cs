/*
 * Makes the airship and the four searchlights, each a node that a Turntable keeps turning about
 * its own vertical axis. The airship's mesh is built far from its node's origin, so turning the
 * node carries it round the stadium. A searchlight's mesh starts at its origin and leans, so
 * turning sweeps the beam round a cone.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Engine.Rendering;
using Skarrow.Game.Content.Models.Scenery;
using Skarrow.Game.World;

namespace Skarrow.Game.Content.Models.Stadium;

/// <summary>What moves over the stadium.</summary>
static class StadiumSky
{
    const float BeamLength = 420;
    const int BeamSteps = 10;

    static readonly Vector3 AirshipPlace = new(-60, 135, 250);

    /// <summary>It circles the stadium clockwise.</summary>
    public static Node Airship() => new Node("Airship").With(
        Landmark.Of(mesh =>
        {
            // Facing outwards leaves the nose, on +x, pointing along the circle and the sign, on
            // -z, towards the stadium. One round takes 360 / 1.2 = 300 seconds.
            using (mesh.At(AirshipPlace, AirshipPlace.Heading))
                Envelope(mesh);
        }),
        new Turntable(Vector3.UnitY, degreesPerSecond: 1.2f));

    public static IEnumerable<Node> Searchlights() =>
        from end in new[] { -1, 1 }
        from side in new[] { -1, 1 }
        let beam = MeshBuilder.Build(mesh => Beam(mesh, side == end ? Palette.Cyan : Palette.Magenta))
        select new Node("Searchlight").At(new Vector3(side * 62, 29, end * 246), side * 70).With(
            new MeshRenderer(beam, Surface.Additive) { IsBackdrop = true },
            new Turntable(Vector3.UnitY, degreesPerSecond: side * 17));

    // Its nose points along +x.
    static void Envelope(MeshBuilder mesh)
    {
        var skin = new Paint(0xc8cce8, glow: 0.2f);
        Hoop[] hull = [new(-36, 0), new(-28, 5), new(-14, 9), new(4, 10), new(20, 8.6f), new(30, 5), new(34, 0)];
        mesh.Lathe(skin, hull, sides: 12);
        mesh.Box(Palette.Lamplight with { Glow = 1 }, new Vector3(6, -10.6f, 0), new Vector3(11, 2.2f, 3));
        for (int fin = 0; fin < 4; fin++)
        {
            // The fins' roots, at 7 and 1 from the axis, lie just inside the hull, whose radius
            // there is about 7.3 and 1.9, so no gap shows.
            using (mesh.At(Vector3.Zero, Rotations.Euler(fin * 90, 0, 0)))
                mesh.Sheet(new Paint(Palette.Orange, glow: 0.5f), new(-20, 7, 0), new(-29, 12, 0), new(-35, 12, 0),
                    new(-33, 1, 0));
        }
        using (mesh.At(Vector3.Zero, Rotations.Euler(-20, 0, 0)))
            mesh.Sign(Brand.Sponsor(6), new Vector3(2, 0, -10.2f), 32, 7, glow: 1);
    }

    static void Beam(MeshBuilder mesh, uint color)
    {
        var tip = Rotations.Euler(24, 0, 0).Up * BeamLength;
        // Falls to a quarter of its strength halfway and to nothing at the tip, so the open end
        // has no visible edge.
        var fading = new Brush((along, _) => new Paint(color).Shaded(0.16f * (1 - along) * (1 - along)));
        mesh.Tube(fading, [new Knot(Vector3.Zero, 1), new Knot(tip, 14)], steps: BeamSteps, capped: false);
    }
}
