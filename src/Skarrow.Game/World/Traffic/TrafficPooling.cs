using Skarrow.Engine.Physics;
using Skarrow.Engine.Rendering;

namespace Skarrow.Game.World.Traffic;

/// <summary>Keeps a fixed set of physically driven cars in lanes around the camera.</summary>
public sealed class TrafficPooling : Component
{
    /// <summary>No car is put nearer than this, so one that has faded out by then is never seen to arrive.</summary>
    public const int NearestPlace = 100;

    const int FarthestPlace = 300;
    const float RangeBehind = 50, RangeAhead = 150;

    /// <summary>The lane markers, from left to right.</summary>
    public required IReadOnlyList<Node> lines;

    public required TrafficCars[] trafficCars;

    readonly List<SKRW_TrafficCar> _trafficCars = [];

    public static TrafficPooling? Instance => Find.First<TrafficPooling>();

    static float Reference => Camera.Main.Node.Position.Z;

    protected override void OnStart()
    {
        foreach (var (template, frequence) in trafficCars)
        {
            for (int copy = 0; copy < frequence; copy++)
                _trafficCars.Add(Node.Add(template().Hidden()).Require<SKRW_TrafficCar>());
        }
    }

    protected override void OnFrame()
    {
        foreach (var car in _trafficCars)
        {
            if (lines.Count > 0 && car.Node.Position.Z - Reference is < -RangeBehind or > RangeAhead)
                ReAlignTraffic(car);
        }
    }

    void ReAlignTraffic(SKRW_TrafficCar car)
    {
        car.Node.Active = true;
        car.currentLine = Chance.Integer(0, lines.Count);
        float z = Reference + Chance.Integer(NearestPlace, FarthestPlace);
        car.OnReAligned(lines[car.currentLine].Position with { Z = z });
        if (CheckIfClipping(car.triggerCollider))
            car.Node.Active = false;
    }

    bool CheckIfClipping(BoxCollider volume)
    {
        foreach (var car in _trafficCars)
        {
            var other = car.triggerCollider;
            if (!car.Node.Active || other == volume || !volume.WorldBounds.ContainBounds(other.WorldBounds))
                continue;

            // No error: a place drawn at random is often taken.
            Log.Warning($"Clipping detected between {volume.Node} and {other.Node}");
            return true;
        }

        return false;
    }

    /// <param name="frequence">How many copies of the template the pool holds.</param>
    public sealed record TrafficCars(Func<Node> trafficCar, int frequence = 5);
}
