/*
 * What Query.Ray found, with Distance measured along the normalized direction.
 */
namespace Skarrow.Engine.Physics;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
