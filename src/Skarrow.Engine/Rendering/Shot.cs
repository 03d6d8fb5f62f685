namespace Skarrow.Engine.Rendering;

/// <summary>What a virtual camera wants shown.</summary>
/// <param name="Widening">Degrees on top of the field of view, whoever chose that.</param>
public readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView, float Widening = 0)
{
    public Shot Approach(Shot to, float fraction) => new(
        Position.Approach(to.Position, fraction),
        Rotation.Approach(to.Rotation, fraction),
        Scalar.Approach(FieldOfView, to.FieldOfView, fraction),
        Scalar.Approach(Widening, to.Widening, fraction));
}
