/*
 * Describes up to Count lights relative to the eye, plus the cookie axes of the first, in the
 * layout the shader reads. Slots without a light stay zero, and a list longer than Count would run
 * past the inline array and throw.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Skarrow.Engine.Rendering;

namespace Skarrow.Desktop.Rendering;

/// <summary>The block in lamps.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly struct LampUniforms
{
    public const int Count = 3;

    const float Daylight = 2;

    /// <summary>The share of a cone, from its rim inwards, over which the light comes up.</summary>
    const float Penumbra = 0.6f;

    readonly Lamps lamps;
    readonly Vector4 cookieRight;
    readonly Vector4 cookieUp;

    public LampUniforms(List<Light> lights, Vector3 eye)
    {
        for (int i = 0; i < lights.Count; i++)
            lamps[i] = Describe(lights[i], eye);
        if (lights is not [{ SpotAngle: { } angle, Node: var node }, ..])
            return;
        // At distance d a cone reaches d * spread to each side, so dividing by spread puts its rim
        // at 1. At 90 degrees spread is 1.
        float spread = MathF.Tan(float.DegreesToRadians(angle / 2));
        (cookieRight, cookieUp) = (new Vector4(node.Right / spread, 0), new Vector4(node.Up / spread, 0));
    }

    static Lamp Describe(Light light, Vector3 eye)
    {
        // Read as cosine * sharpness + offset, these give 1 in every direction for a light without
        // a cone.
        var (sharpness, offset) = (0f, 1f);
        if (light.SpotAngle is { } angle)
        {
            // For 120 degrees rim is 0.5, sharpness 3.33 and offset -1.67: 0 at the rim, 1 from a
            // cosine of 0.8.
            float rim = MathF.Cos(float.DegreesToRadians(angle / 2));
            sharpness = 1 / ((1 - rim) * Penumbra);
            offset = -rim * sharpness;
        }
        return new Lamp(
            new Vector4(light.Node.Position - eye, 1 / light.Range),
            new Vector4(light.Color.Linear * light.Intensity * Daylight, offset),
            new Vector4(light.Node.Forward, sharpness));
    }

    readonly record struct Lamp(Vector4 Place, Vector4 Color, Vector4 Direction);

    [InlineArray(Count)]
    struct Lamps
    {
        Lamp first;
    }
}
