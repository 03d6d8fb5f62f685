using Skarrow.Engine.Geometry;

namespace Skarrow.Game.Content.Models.Cars;

/// <summary>The proportions of a kind of car, in metres. Its origin is on the ground under its middle.</summary>
/// <param name="Belt">The height at which the windows start.</param>
public sealed record CarDesign(string Name, float HalfLength, float HalfWidth, float Belt, float Roof, Cabin Cabin)
{
    public static CarDesign Saloon { get; } = new("Saloon", 2.25f, 0.9f, 0.92f, 1.42f, new(-1.6f, -0.95f, 0.3f, 1.1f));

    public static CarDesign Taxi { get; } = Saloon with { Name = "Taxi", Extra = CarExtra.TaxiSign };

    public static IReadOnlyList<CarDesign> All { get; } =
    [
        Saloon,
        new("Hatchback", 1.95f, 0.86f, 0.92f, 1.48f, new(-1.87f, -1.4f, 0.3f, 1.05f)),
        new("Off-roader", 2.3f, 0.96f, 1.1f, 1.76f, new(-2.2f, -1.92f, 0.45f, 1.1f)) { Extra = CarExtra.RoofRails },
        new("Coupe", 2.15f, 0.94f, 0.8f, 1.22f, new(-1.75f, -0.7f, 0.1f, 0.95f)) { Extra = CarExtra.Wing },
        new("Van", 2.6f, 1, 1.2f, 2.2f, new(-2.54f, -2.48f, 1.2f, 1.85f)) { Extra = CarExtra.Panels },
        new("Pick-up", 2.6f, 0.98f, 1.1f, 1.78f, new(-0.6f, -0.5f, 0.7f, 1.35f)) { Extra = CarExtra.LoadBed },
        Taxi,
    ];

    public CarExtra Extra { get; init; }

    public float WheelRadius => Belt > 1 ? 0.39f : 0.33f;

    /// <summary>How far each axle is from the middle.</summary>
    public float Axle => HalfLength * 0.61f;

    public Bounds Bounds => new(new Vector3(-HalfWidth, 0.1f, -HalfLength), new Vector3(HalfWidth, Roof, HalfLength));

    /// <summary>The right-hand lamps.</summary>
    public Vector3 TailLamp => new(HalfWidth - 0.33f, Belt - 0.2f, 0.04f - HalfLength);

    public Vector3 HeadLamp => new(HalfWidth - 0.33f, Belt - 0.33f, HalfLength - 0.06f);

    /// <summary>From the tail over the bonnet to the nose, and back along the sill round the wheels.</summary>
    public Corner[] Flank(int archSteps) =>
    [
        new(0.1f - HalfLength, 0.27f), new(-HalfLength, 0.4f), new(0.04f - HalfLength, Belt - 0.1f),
        new(0.13f - HalfLength, Belt), new(Cabin.Front, Belt), new(HalfLength - 0.55f, Belt - 0.09f),
        new(HalfLength - 0.12f, Belt - 0.2f), new(HalfLength, Belt - 0.36f), new(HalfLength, 0.33f),
        new(HalfLength - 0.1f, 0.22f), .. Arch(Axle, archSteps), .. Arch(-Axle, archSteps),
    ];

    IEnumerable<Corner> Arch(float z, int steps) => Enumerable.Range(0, steps + 1)
        .Select(step => float.SinCosPi(step / (float)steps))
        .Select(angle =>
            new Corner(z + angle.CosPi * (WheelRadius + 0.08f), 0.22f + angle.SinPi * (2 * WheelRadius - 0.17f)));
}
