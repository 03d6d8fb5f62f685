namespace Skarrow.Engine.Maths;

/// <summary>Space is left-handed: x right, y up, z forward.</summary>
public static class Vectors
{
    const float ShortestDirection = 1e-5f;

    extension(Vector3 vector)
    {
        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.Length() is > ShortestDirection and var length ? vector / length : default;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>Degrees clockwise from +z, seen from above.</summary>
        public float Heading => float.RadiansToDegrees(MathF.Atan2(vector.X, vector.Z));

        /// <inheritdoc cref="Scalar.Approach"/>
        public Vector3 Approach(Vector3 to, float fraction) => Vector3.Lerp(vector, to, Scalar.Clamp01(fraction));

        /// <inheritdoc cref="Scalar.MoveTowards"/>
        public Vector3 MoveTowards(Vector3 to, float distance) =>
            Vector3.Distance(vector, to) <= distance ? to : vector + (to - vector).Normalized * distance;

        /// <summary>Follows a target as a spring does that just fails to overshoot, in about the given time.</summary>
        public Vector3 Settle(Vector3 to, ref Vector3 velocity, float seconds, float delta)
        {
            float rate = 2 / seconds, decay = MathF.Exp(-rate * delta);
            var drift = (velocity + rate * (vector - to)) * delta;
            velocity = (velocity - rate * drift) * decay;
            return to + (vector - to + drift) * decay;
        }
    }
}
