namespace Skarrow.Engine.Physics;

/// <param name="RelativeVelocity">Of the other collider against one's own, just before they met.</param>
public readonly record struct Contact(Collider Other, Vector3 RelativeVelocity);
