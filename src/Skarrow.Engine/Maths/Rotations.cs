namespace Skarrow.Engine.Maths;

/// <summary>Rotations in degrees. In a product <c>a * b</c>, <c>b</c> is applied first.</summary>
public static class Rotations
{
    /// <summary>Roll about z, then pitch about x (positive is nose down), then yaw about y.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized, float.DegreesToRadians(degrees));

    /// <summary>The upright rotation that faces along <paramref name="direction"/>.</summary>
    public static Quaternion Facing(Vector3 direction) => Euler(PitchOf(direction), direction.Heading, 0);

    /// <summary>The rotation that faces along <paramref name="direction"/> with its top nearest to up.</summary>
    public static Quaternion Facing(Vector3 direction, Vector3 up)
    {
        var forward = direction.Normalized;
        var right = Vector3.Cross(up, forward).Normalized;
        if (right == Vector3.Zero)
            return Facing(direction);
        var top = Vector3.Cross(forward, right);
        return Quaternion.CreateFromRotationMatrix(
            Matrix4x4.Create(new Vector4(right, 0), new Vector4(top, 0), new Vector4(forward, 0), Vector4.UnitW));
    }

    /// <summary>The shortest rotation that turns one direction onto another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var (a, b) = (from.Normalized, to.Normalized);
        var halfway = new Quaternion(Vector3.Cross(a, b), 1 + Vector3.Dot(a, b));
        return halfway.LengthSquared() > 1e-12f ? Quaternion.Normalize(halfway) : About(Facing(a).Up, 180);
    }

    static float PitchOf(Vector3 forward) => float.RadiansToDegrees(MathF.Atan2(-forward.Y, forward.Flat.Length()));

    extension(Quaternion rotation)
    {
        public Vector3 Right => rotation.Rotate(Vector3.UnitX);
        public Vector3 Up => rotation.Rotate(Vector3.UnitY);
        public Vector3 Forward => rotation.Rotate(Vector3.UnitZ);
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll as x, y and z, each from 0 to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var forward = rotation.Forward;
                float roll = float.RadiansToDegrees(MathF.Atan2(rotation.Right.Y, rotation.Up.Y));
                return new Vector3(Positive(PitchOf(forward)), Positive(forward.Heading), Positive(roll));
            }
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <inheritdoc cref="Scalar.Approach"/>
        public Quaternion Approach(Quaternion to, float fraction) =>
            Quaternion.Lerp(rotation, to, Scalar.Clamp01(fraction));
    }

    // Rounding noise just below zero must read 0, not 360.
    static float Positive(float degrees) => degrees < -1e-3f ? degrees + 360 : MathF.Max(degrees, 0);
}
