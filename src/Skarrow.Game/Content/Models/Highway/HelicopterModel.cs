/*
 * Builds a police helicopter as a tree of nodes over four meshes that are shaped once, in static
 * fields, and shared by each instance. The constructor hangs the body on the root, the main rotor
 * and its blur on a mast, a shrunken copy of that rotor at the tail, and a searchlight with two
 * beacons on one gimbal. Turning the gimbal therefore aims the three lights together. The rotors
 * carry their own Turntable, while the lights are reached from outside through the public nodes.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Engine.Rendering;
using Skarrow.Game.Content.Models.Scenery;
using Skarrow.Game.World;
using Skarrow.Game.World.Looks;

namespace Skarrow.Game.Content.Models.Highway;

/// <summary>The police helicopter, nose along +z, with its origin in the middle of the cabin.</summary>
sealed class HelicopterModel : Node
{
    const float RotorRadius = 5.2f;
    const float LampRange = 85;

    /// <summary>
    /// The paints stand above the meshes because static fields are set in the order written, and
    /// the mesh builders read them.
    /// </summary>
    static readonly Paint White = new(0xf0f0f4, smooth: 0.8f, glow: 0.12f),
        Blue = new(0x14389c, smooth: 0.85f, glow: 0.1f);
    static readonly Paint Glass = new(0x14283c, metal: 0.6f, smooth: 1), Dark = new(0x20222c, smooth: 0.5f);
    static readonly Paint Yellow = new(Palette.Yellow, glow: 0.3f);

    static readonly Mesh Body = MeshBuilder.Build(Fuselage), Blades = MeshBuilder.Build(Rotor);
    static readonly Mesh Blur = MeshBuilder.Build(Disc), Beam = MeshBuilder.Build(Shaft);

    public HelicopterModel() : base("Police helicopter")
    {
        Attach(new MeshRenderer(Body));
        // The disc is as wide as the blades and almost clear, so it fills the gaps between them as
        // a blur.
        var mast = Add(new Node("Mast").At(new Vector3(0, 1.95f, -0.3f)))
            .With(new MeshRenderer(Blur, Surface.Unlit) { Tint = Color.White.WithAlpha(0.16f), CastsShadow = false });
        mast.Add(Spinning(1130));
        // The main rotor at 0.19 of its size, so its 5.2 m radius becomes about 0.99 m. The
        // quarter turn sits on this holder, which leaves the child to spin about its own y axis,
        // now pointing sideways.
        Add(new Node("Tail rotor") { LocalScale = new(0.19f), LocalRotation = Rotations.Euler(0, 0, 90) })
            .Holding(Spinning(1900)).LocalPosition = new Vector3(-0.28f, 1.05f, -6.5f);

        Searchlight = new Node("Searchlight").With(
            new Light { Color = Color.Hex(0xe8f0ff), Intensity = 2, Range = LampRange, SpotAngle = 12 },
            new SquareLight(blackSize: 0.15f),
            new MeshRenderer(Beam, Surface.Additive) { CastsShadow = false, Tint = Color.White.WithAlpha(0.5f) },
            new Glow(new Halo(Vector3.UnitZ * 0.4f, 1.3f, Color.Hex(0xe8f0ff))));
        // The beacons are set by their initialisers before this body runs, but Searchlight has to
        // be assigned before this line, or a null would be hung here.
        Gimbal = Add(new Node("Gimbal").At(new Vector3(0, -1.15f, 1.5f))).Holding(Searchlight, BlueLight, RedLight);
    }

    public Node Gimbal { get; }

    public Node Searchlight { get; }

    public Node BlueLight { get; } = Beacon(0x2050ff, side: -1);

    public Node RedLight { get; } = Beacon(0xff1818, side: 1);

    static Node Spinning(float degreesPerSecond) => new Node("Rotor")
        .With(new MeshRenderer(Blades) { CastsShadow = false }, new Turntable(Vector3.UnitY, degreesPerSecond));

    /// <summary>
    /// Sits 1 m to one side of the gimbal and starts hidden, so its light and halo appear only once
    /// the node is shown.
    /// </summary>
    static Node Beacon(uint color, int side) => new Node("Beacon").At(Vector3.UnitX * side).Hidden().With(
        new Light { Color = Color.Hex(color), Intensity = 3, Range = LampRange, SpotAngle = 70 },
        new Glow(new Halo(Vector3.UnitZ * 0.3f, 1.6f, Color.Hex(color))));

    static void Fuselage(MeshBuilder mesh)
    {
        Section[] cabin =
        [
            new(-2.7f, 0.1f, 0.8f, 0.32f), new(-1.7f, -0.65f, 1, 0.85f), new(-0.5f, -0.95f, 1.05f, 1.02f),
            new(0.8f, -0.95f, 1, 1.02f), new(1.9f, -0.85f, 0.55f, 0.82f), new(2.6f, -0.68f, -0.08f, 0.45f),
            new(2.85f, -0.5f, -0.35f, 0.1f),
        ];
        mesh.Loft(new Brush(Livery), cabin, roundness: 0.8f, sides: 32, steps: 4);
        mesh.Loft(
            Blue,
            [
                new(-2.4f, 0.7f, 1.05f, 0.25f), new(-1.4f, 0.7f, 1.5f, 0.6f),
                new(0, 0.7f, 1.5f, 0.55f), new(0.8f, 0.7f, 1, 0.25f),
            ]);
        var banded = new Brush((along, _) => along is > 0.35f and < 0.65f ? Yellow : White);
        // Starts at z -2.4, inside the cabin that ends at -2.7, so that the joint stays closed
        // while the boom narrows from 0.38 to 0.13.
        mesh.Tube(
            banded,
            [
                new(0, 0.45f, -2.4f, 0.38f), new(0, 0.55f, -4.4f, 0.26f),
                new(0, 0.58f, -4.9f, 0.23f), new(0, 0.65f, -6.6f, 0.13f),
            ], 12);
        mesh.Extrude(
            Blue,
            [(-5.9f, 0.6f), (-6.7f, 2.1f), (-7.2f, 2.1f), (-6.8f, 0.6f), (-7, -0.3f), (-6.6f, -0.3f)],
            -0.07f, 0.07f);
        mesh.Box(Blue, new(0, 0.6f, -5.3f), new(2.4f, 0.08f, 0.55f), bevel: 0.03f);
        mesh.Rod(Dark, new(0, 1.4f, -0.3f), new(0, 2, -0.3f), 0.12f);
        mesh.Ball(Dark, new(0, -1.05f, 1.5f), new(0.3f));
        // Written for positive x only; the other side is its mirror image.
        mesh.BothSides(() =>
        {
            mesh.Tube(
                Dark,
                [new(1.15f, -1.55f, -1.6f, 0.07f), new(1.15f, -1.55f, 1.7f, 0.07f), new(1.15f, -1.3f, 2.3f, 0.06f)]);
            foreach (float z in (ReadOnlySpan<float>)[-0.9f, 1])
                mesh.Tube(Dark, [new(0.5f, -0.8f, z, 0.06f), new(1, -1.05f, z, 0.06f), new(1.15f, -1.55f, z, 0.06f)]);
            mesh.Rod(Dark, new(0.35f, 1.2f, -1.7f), new(0.55f, 1.3f, -2.5f), 0.16f);
            mesh.Box(White, new(1.2f, 0.65f, -5.3f), new(0.06f, 0.65f, 0.55f), bevel: 0.02f);
        });
        // Turned to either side rather than put in BothSides, where the mirrored word would read
        // backwards. At 1.06 m the letters stand just clear of the hull.
        foreach (int yaw in (ReadOnlySpan<int>)[90, -90])
        {
            using (mesh.At(new Vector3(0, -0.2f, 0), yaw))
                mesh.Text(White with { Glow = 0.7f }, "POLICE", -Vector3.UnitZ * 1.06f, 0.38f);
        }
    }

    static Paint Livery(float along, float around)
    {
        // From 0 on the roof to 1 under the belly, on either side.
        float down = 1 - MathF.Abs(2 * around - 1);
        // The order matters: glass is tested before white, as the windows lie in the white half.
        // At along 0.6, down 0.3 gives glass and 0.02 the white roof; at along 0.52, down 0.3
        // gives the white pillar between two windows.
        return (along, down) switch
        {
            ( > 0.54f and < 0.8f, > 0.03f and < 0.5f) or ( > 0.33f and < 0.5f, > 0.25f and < 0.44f) => Glass,
            (_, < 0.5f) => White,
            (_, > 0.69f and < 0.75f) => Yellow,
            _ => Blue,
        };
    }

    static void Rotor(MeshBuilder mesh)
    {
        mesh.Ball(Dark, Vector3.Zero, new(0.35f, 0.16f, 0.35f));
        // Each of the four blades is dark from the hub to 4.7 m, then yellow from 4.7 to 5.2, so
        // the tip ends at RotorRadius.
        for (int yaw = 0; yaw < 360; yaw += 90)
        {
            using var _ = mesh.At(Vector3.Zero, yaw);
            mesh.Box(Dark, Vector3.UnitZ * (RotorRadius - 0.5f) / 2, new(0.3f, 0.05f, RotorRadius - 0.5f));
            mesh.Box(Yellow, Vector3.UnitZ * (RotorRadius - 0.25f), new(0.3f, 0.05f, 0.5f));
        }
    }

    static void Disc(MeshBuilder mesh) =>
        mesh.Turned(Dark, Vector3.Zero, [new(0, RotorRadius), new(0.02f, RotorRadius)], 28);

    static void Shaft(MeshBuilder mesh)
    {
        // Four walls make a square funnel, 0.24 m wide at the lamp and 3.4 m wide 17 m out. They
        // fade to black because black adds nothing on an additive surface, so the far end
        // dissolves instead of being cut off.
        const float Reach = 17, Lens = 0.12f, Spread = 1.7f;
        for (int roll = 0; roll < 360; roll += 90)
        {
            using var _ = mesh.At(Vector3.Zero, Rotations.Euler(0, 0, roll));
            mesh.Fade(
                new Paint(0x687080), new Paint(Color.Black), Vector3.UnitY,
                new(-Lens, Lens, 0), new(Lens, Lens, 0), new(Spread, Spread, Reach), new(-Spread, Spread, Reach));
        }
    }
}
