using Skarrow.Engine.Animation;
using Skarrow.Engine.Rendering;

namespace Skarrow.Desktop.Rendering;

/// <summary>
/// One build of surface.glsl. A software rasteriser takes both sides of a branch, so choices are compiled in.
/// </summary>
readonly record struct SurfaceVariant(
    Shading Shading, int ShadowTaps, bool HasLamps, bool HasCookie, bool IsSkinned, bool IsPlain)
{
    public static string SkinDefine => $"BONES {Skin.MostBones}";

    public IEnumerable<string> Defines()
    {
        yield return Shading.ToString().ToUpperInvariant();
        if (ShadowTaps > 0)
            yield return $"SHADOW_TAPS {ShadowTaps}";
        if (HasLamps)
            yield return $"LAMPS {LampUniforms.Count}";
        if (HasCookie)
            yield return "COOKIE";
        if (IsSkinned)
            yield return SkinDefine;
        if (IsPlain)
            yield return "PLAIN";
    }
}
