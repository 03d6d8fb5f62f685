/*
 * Packs a view, its atmosphere and an optional shadow view into the rows of a uniform block, where
 * most colors and directions share their row with a scalar in w. The field initialisers do all the
 * work, and sequential layout makes their order the order in memory, so a field moved here must
 * move in the shader's block too.
 */
using System.Runtime.InteropServices;
using Skarrow.Engine.Rendering;

namespace Skarrow.Desktop.Rendering;

/// <summary>The block in frame.glsl, row by row.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly struct FrameUniforms(in View view, Atmosphere air, in ShadowView? shadows, int shadowMapSize, float time)
{
    static readonly Vector3 OverTheShoulder = Vector3.Normalize(new Vector3(0.45f, 0.5f, -0.75f));
    /// <summary>
    /// Takes clip coordinates from -1..1 to 0..1: -1 is halved to -0.5, then shifted to 0.
    /// </summary>
    static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    readonly Vector4 eye = new(view.Eye, time);
    readonly Vector4 sun = new(air.SunDirection.Normalized, 1 / air.HazeDistance);
    /// <summary>
    /// Without a shadow view, w is 0 here and toShadowMap is ClipToTexture alone.
    /// </summary>
    readonly Vector4 sunColor = new(air.SunColor.Linear, shadows?.TexelSize ?? 0);
    readonly Vector4 zenith = new(air.Zenith.Linear, air.Stars);
    readonly Vector4 midSky = new(air.MidSky.Linear, air.CloudCover);
    readonly Vector4 horizon = new(air.Horizon.Linear, air.ShowsSun ? 1 : 0);
    readonly Vector4 sunGlow = new(air.SunGlow.Linear, air.StripLights);
    readonly Vector4 skyLight = new(air.SkyLight.Linear, shadowMapSize);
    readonly Vector4 groundLight = new(air.GroundLight.Linear, 0);
    readonly Vector4 fillDirection = new(view.Rotation.Rotate(OverTheShoulder), 0);
    readonly Vector4 fillLight = new(air.FillLight.Linear, 0);
    readonly Vector4 cloudLight = new(air.CloudLight.Linear, 0);
    readonly Vector4 cloudShade = new(air.CloudShade.Linear, 0);
    readonly Matrix4x4 toShadowMap = (shadows?.ViewProjection ?? Matrix4x4.Identity) * ClipToTexture;
}
