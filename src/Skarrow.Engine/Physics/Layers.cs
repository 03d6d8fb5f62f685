namespace Skarrow.Engine.Physics;

/// <summary>A collider is on one layer; queries take any set of them.</summary>
[Flags]
public enum Layers
{
    None = 0,

    /// <summary>Ground, walls and whatever else stands in the way.</summary>
    Scenery = 1,
    Bike = 2,
    TrafficCar = 4,
    TrafficCarVolume = 8,

    /// <summary>Loose pieces. They never touch a vehicle, so they cannot throw a rider.</summary>
    Debris = 16,
    Ragdoll = 32,
    All = ~0,
}
