namespace Skarrow.Engine.Physics;

/// <summary>Which solid colliders push each other. Triggers sense every layer.</summary>
static class CollisionMatrix
{
    public static bool Collide(Layers a, Layers b) => (PartnersOf(a) & b) != 0 && (PartnersOf(b) & a) != 0;

    static Layers PartnersOf(Layers layer) => layer switch
    {
        Layers.Debris => Layers.Scenery | Layers.Debris,
        // A ragdoll starts inside its bike, and its limbs overlap at every joint.
        Layers.Ragdoll => Layers.Scenery | Layers.TrafficCar,
        _ => Layers.All,
    };
}
