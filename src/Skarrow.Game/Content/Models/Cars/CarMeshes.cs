/*
 * Builds and caches three meshes for a car design: a near body, a simpler far body and a pair of
 * wheels. Of is the way in, and the private constructor runs Body twice and Wheels once, with the
 * builder's IsNear choosing the detail. Body bends the shell, glass, lamps and extras through
 * Rounded, then adds the wheels unbent to the far version. The near body has none, so it has to be
 * drawn with Axle placed at both ends.
 */
using Skarrow.Engine.Geometry;
using Skarrow.Game.Content.Models.Scenery;

namespace Skarrow.Game.Content.Models.Cars;

/// <summary>The meshes of one kind of car. The far body has its wheels built in.</summary>
sealed class CarMeshes
{
    static readonly Paint Bodywork = new(0xd83028, 0.2f, 0.85f) { Slot = CarModel.BodySlot };
    static readonly Paint Rim = new(0xc0c4cc, 0.8f, 0.7f) { Slot = CarModel.RimSlot };
    static readonly Paint Glass = new(0x182838, 0.6f, 0.95f), Plastic = new(0x181a20), Tyre = new(0x18181c, 0, 0.15f);
    static readonly Paint TailLamp = new(0xb01010, glow: 0.5f) { Slot = CarModel.BrakeSlot };
    /// <summary>
    /// Has no slot here because left and right differ; Ends sets it for each side.
    /// </summary>
    static readonly Paint HeadLamp = new(0xfff4dc, glow: 1.5f), Indicator = new(0xa86010);

    readonly CarDesign car;

    CarMeshes(CarDesign design)
    {
        // Has to come before the builds, since Body and Wheels read this field while they run.
        car = design;
        Near = MeshBuilder.Build(Body);
        Far = MeshBuilder.Build(Body, Piece.FarDetail);
        // Holds a left and a right wheel about the origin, so one mesh serves front and rear. It
        // needs lifting by WheelRadius to stand on the ground.
        Axle = MeshBuilder.Build(Wheels);
    }

    public Mesh Near { get; }
    public Mesh Far { get; }
    public Mesh Axle { get; }

    /// <summary>Built once for the whole run.</summary>
    public static CarMeshes Of(CarDesign design)
    {
        // CarDesign is a record, so designs with equal values share one entry. Taxi gets its own
        // because its name and extra differ from those of Saloon.
        var cache = App.Current.Slots.GetOrCreate<Dictionary<CarDesign, CarMeshes>>();
        return cache.TryGetValue(design, out var meshes) ? meshes : cache[design] = new CarMeshes(design);
    }

    void Body(MeshBuilder mesh)
    {
        // Darkens towards the ground: 0.3 at height 0, rising to full at about 0.78 m.
        mesh.Ambient = point => Math.Clamp(0.3f + point.Y * 0.9f, 0, 1);
        // The bend lasts until the end of this block. The wheels are added after it, or they would
        // be pulled out of round.
        using (mesh.Warped(Rounded))
        {
            float bevel = mesh.IsNear ? 0.07f : 0;
            // Two slices put a row of points at x 0. Without it there would be points at the sides
            // alone, where the crown in Rounded is zero, and the top would stay flat.
            mesh.Extrude(Bodywork, car.Flank(mesh.Segments(5, 3)), -car.HalfWidth, car.HalfWidth, bevel, slices: 2);
            // A dark core that fills the wheel arches, which the extrusion cuts through the full
            // width.
            mesh.Box(Tyre, Vector3.UnitY * 0.46f, new Vector3(car.HalfWidth * 1.5f, 0.5f, car.HalfLength * 1.7f));
            Glasshouse(mesh);
            Ends(mesh);
            Extra(mesh);
        }
        if (mesh.IsNear)
            return;
        foreach (float z in (ReadOnlySpan<float>)[car.Axle, -car.Axle])
        {
            using (mesh.At(new Vector3(0, car.WheelRadius, z)))
                Wheels(mesh);
        }
    }

    // Leans the windows in, crowns the top and sweeps the corners back.
    Vector3 Rounded(Vector3 point)
    {
        // Both are about -1 to 1 across the body. Multiplying along by its absolute value keeps
        // the sign, so nose and tail both move towards the middle, by 0.13 m at the corners and
        // nothing on the centre line.
        float along = point.Z / car.HalfLength, across = point.X / car.HalfWidth;
        // For Saloon the roof is 0.5 m above the belt, so x shrinks by 0.15 there: 0.9 becomes
        // 0.765. Panels uses a smaller factor to keep its tall sides nearly upright.
        float lean = MathF.Max(0, point.Y - car.Belt) * (car.Extra == CarExtra.Panels ? 0.08f : 0.3f);
        float crown = point.Y > car.Belt - 0.12f ? 0.045f * (1 - across * across) : 0;
        return new Vector3(
            point.X * (1 - lean), point.Y + crown, point.Z - along * MathF.Abs(along) * 0.13f * across * across);
    }

    void Glasshouse(MeshBuilder mesh)
    {
        var (rear, roofRear, roofFront, front) = car.Cabin;
        // The glass starts 0.02 below the belt and the roof 0.02 below the gutter, so each
        // overlaps what it rests on and no gap opens.
        float half = car.HalfWidth - 0.08f, sill = car.Belt - 0.02f, gutter = car.Roof - 0.06f;
        Corner[] glass = [new(rear, sill), new(roofRear, gutter), new(roofFront, gutter), new(front, sill)];
        mesh.Extrude(Glass, glass, -half, half, slices: 2, crease: 25);
        Corner[] roof =
        [
            new(roofRear - 0.1f, gutter - 0.02f), new(roofRear + 0.1f, car.Roof), new(roofFront - 0.1f, car.Roof),
            new(roofFront + 0.09f, gutter - 0.02f),
        ];
        mesh.Extrude(Bodywork, roof, -half - 0.015f, half + 0.015f, slices: 2);
        mesh.BothSides(() =>
        {
            mesh.Bar(
                Bodywork, new(half - 0.04f, sill, rear + 0.06f), new(half - 0.04f, gutter, roofRear + 0.03f), 0.13f);
            // The far body keeps the rear pillar and goes without the thinner pillars, mirrors and
            // handles.
            if (!mesh.IsNear)
                return;
            float middle = (roofRear + roofFront) / 2 + 0.1f;
            mesh.Bar(Bodywork, new(half - 0.02f, sill, front - 0.03f), new(half - 0.02f, gutter, roofFront), 0.08f);
            mesh.Bar(Plastic, new(half - 0.03f, sill, middle), new(half - 0.03f, gutter, middle), 0.09f);
            mesh.Box(Bodywork, new(car.HalfWidth + 0.06f, car.Belt + 0.07f, front - 0.25f), new(0.18f, 0.11f, 0.08f));
            mesh.Box(Rim, new(car.HalfWidth, car.Belt - 0.15f, middle + 0.2f), new(0.03f, 0.025f, 0.16f));
        });
    }

    void Ends(MeshBuilder mesh)
    {
        float end = car.HalfLength;
        // A loop rather than BothSides, because the indicators need a different slot on each side.
        // CarDesign gives the right-hand lamps, and a side of -1 flips x.
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            var mirror = new Vector3(side, 1, 1);
            var indicator =
                Indicator with { Slot = side < 0 ? CarModel.LeftIndicatorSlot : CarModel.RightIndicatorSlot };
            foreach (var (paint, lamp) in new[] { (TailLamp, car.TailLamp), (HeadLamp, car.HeadLamp) })
            {
                mesh.Box(paint, lamp * mirror, new Vector3(0.36f, 0.12f, 0.16f));
                // Offset by 0.25, half the lamp's width plus half its own (0.18 + 0.07), so the
                // two touch edge to edge.
                mesh.Box(indicator, (lamp + Vector3.UnitX * 0.25f) * mirror, new Vector3(0.14f, 0.12f, 0.16f));
            }
        }
        mesh.Box(Plastic, new Vector3(0, 0.36f, 0.11f - end), new Vector3(car.HalfWidth * 1.75f, 0.17f, 0.3f));
        mesh.Box(Plastic, new Vector3(0, 0.45f, end - 0.04f), new Vector3(car.HalfWidth * 0.9f, 0.22f, 0.14f));
        if (!mesh.IsNear)
            return;
        mesh.Panel(Palette.Chalk, new Vector3(0, 0.55f, -end - 0.012f), 0.5f, 0.13f);
        // Sits 0.006 behind the plate so that it shows on top. The digits are the name's length
        // and the extra's number, so Taxi reads SK 45; reordering CarExtra changes them.
        mesh.Text(Plastic, $"SK {car.Name.Length}{(int)car.Extra}", new Vector3(0, 0.55f, -end - 0.018f), 0.09f);
    }

    void Extra(MeshBuilder mesh)
    {
        float half = car.HalfWidth, tail = -car.HalfLength;
        // None has no case and adds nothing. The shapes go through Rounded too, so positions here
        // are those before the bend.
        switch (car.Extra)
        {
            case CarExtra.Wing:
                mesh.Box(Plastic, new(0, car.Belt + 0.2f, tail + 0.22f), new(half * 1.8f, 0.03f, 0.26f));
                mesh.BothSides(() =>
                    mesh.Box(Plastic, new(0.5f, car.Belt + 0.1f, tail + 0.25f), new(0.03f, 0.2f, 0.12f)));
                break;
            case CarExtra.RoofRails:
                mesh.BothSides(() =>
                    mesh.Box(Rim, new(half - 0.25f, car.Roof + 0.03f, -0.7f), new(0.05f, 0.07f, 1.9f)));
                break;
            case CarExtra.Panels:
                // Solid sides from the tail to z 0.6. They stand 0.04 outside the glass and so
                // cover its rear part.
                Corner[] sides =
                [
                    new(tail + 0.02f, car.Belt - 0.05f), new(tail + 0.06f, car.Roof - 0.05f),
                    new(0.6f, car.Roof - 0.05f), new(0.6f, car.Belt - 0.05f),
                ];
                mesh.Extrude(Bodywork, sides, 0.04f - half, half - 0.04f, slices: 2);
                mesh.BothSides(() => mesh.Panel(Glass, new(0.42f, 1.72f, tail), 0.66f, 0.48f));
                break;
            case CarExtra.LoadBed:
                // These z values are fixed, not derived from the car. The bed spans -2.4 to -0.7,
                // which fits behind the Pick-up's cabin, whose rear is at -0.6.
                mesh.Box(Plastic, new(0, car.Belt + 0.03f, -1.55f), new(half * 1.6f, 0.08f, 1.7f));
                mesh.Box(Palette.Timber, new(0.2f, car.Belt + 0.27f, -1.3f), new(0.8f, 0.45f, 0.8f));
                break;
            case CarExtra.TaxiSign:
                mesh.Box(HeadLamp with { Glow = 0.6f }, new(0, car.Roof + 0.09f, -0.3f), new(0.72f, 0.18f, 0.2f));
                // The sign's rear face is at z -0.4, so the text stands 0.01 clear of it.
                mesh.Text(Plastic, "TAXI", new(0, car.Roof + 0.09f, -0.41f), 0.12f);
                break;
        }
    }

    void Wheels(MeshBuilder mesh) => mesh.BothSides(() =>
    {
        const int Spokes = 5;
        float radius = car.WheelRadius, outside = car.HalfWidth + 0.015f;
        if (!mesh.IsNear)
        {
            mesh.Lathe(Tyre, [new(outside - 0.26f, radius), new(outside - 0.02f, radius)]);
            return;
        }
        Hoop[] section =
        [
            new(outside - 0.25f, radius), new(outside - 0.04f, radius), new(outside, radius * 0.7f),
            new(outside - 0.01f, radius * 0.6f),
        ];
        // The outer part of the profile is rim, but the end cap stays dark so that the spokes
        // stand out against it.
        mesh.Lathe(new Brush((along, around) => along > 0.7f && around != Brush.Cap ? Rim : Tyre), section, sides: 12);
        for (int spoke = 0; spoke < Spokes; spoke++)
        {
            // Disposed at the end of each pass, so the turns of 72 degrees are not added to one
            // another.
            using var _ = mesh.At(Vector3.UnitX * outside, Rotations.Euler(spoke * 360f / Spokes, 0, 0));
            // Reaches past the inner hoop at 0.6 of the radius, so the spoke ends overlap the rim.
            float tip = radius * 0.64f;
            mesh.Quad(
                Rim, Vector3.UnitX, new(0, 0, -0.04f), new(0, 0, 0.04f), new(0, tip, 0.028f), new(0, tip, -0.028f));
        }
    });
}
