/*
 * Picks at most LampUniforms.Count lights for a view, uploads them as a uniform block and binds
 * the first one's cookie texture. Choose has to run first for a view, since it stores the eye, the
 * list and the cookie that Reaches, HasCookie and Bind then read.
 */
using Silk.NET.OpenGL;
using Skarrow.Desktop.Graphics;
using Skarrow.Engine.Rendering;

namespace Skarrow.Desktop.Rendering;

/// <summary>The few lights that a view really draws.</summary>
sealed class LampSet(GL gl) : IDisposable
{
    readonly UniformBlock<LampUniforms> uniforms = new(gl, Bindings.Lamps);
    readonly GpuCache<Cookie, GpuTexture> cookies = new(cookie => Upload(gl, cookie));
    readonly List<Light> chosen = [];
    Vector3 eye;
    GpuTexture? cookie;

    /// <summary>
    /// Only the first light counts, and it needs a spot angle too, because LampUniforms builds the
    /// cookie's axes from that angle.
    /// </summary>
    public bool HasCookie => chosen is [{ Cookie: not null, SpotAngle: not null }, ..];

    public void Choose(ListView<Light> lights, in View view)
    {
        eye = view.Eye;
        chosen.Clear();
        foreach (var light in lights)
        {
            if (light is { Enabled: true, Intensity: > 0, Range: > 0 }
                && view.Frustum.Touches(light.Node.Position - eye, new Vector3(light.Range)))
                Insert(light);
        }
        // With no light chosen the block keeps its former content. Reaches is then false for any
        // box, so MeshPainter picks variants without lamps.
        if (chosen.Count > 0)
            uniforms.Set(new LampUniforms(chosen, eye));
        cookie = HasCookie ? cookies[chosen[0].Cookie!] : null;
        cookie?.Bind(Bindings.Cookie);
    }

    /// <summary>Binds the chosen lamps in the calling thread's context, which may be another than the chooser's.</summary>
    public void Bind()
    {
        uniforms.Bind();
        cookie?.Bind(Bindings.Cookie);
    }

    /// <param name="box">Relative to the eye.</param>
    public bool Reaches(Bounds box)
    {
        foreach (var light in chosen)
        {
            if (box.DistanceTo(light.Node.Position - eye) < light.Range)
                return true;
        }
        return false;
    }

    public void EndFrame() => cookies.EndFrame();

    public void Dispose()
    {
        uniforms.Dispose();
        cookies.Dispose();
    }

    static GpuTexture Upload(GL gl, Cookie cookie) =>
        GpuTexture.Rgba(gl, cookie.Size, cookie.Size).Write<uint>([.. cookie.Pixels.Select(pixel => pixel.ToRgba32())]);

    void Insert(Light light)
    {
        // Equal ranks keep their order of arrival. With three lights chosen at ranks 5, 8 and 12,
        // one of rank 9 goes in at index 2 and the 12 drops off the end.
        int place = 0;
        while (place < chosen.Count && Rank(chosen[place]) <= Rank(light))
            place++;
        chosen.Insert(place, light);
        if (chosen.Count > LampUniforms.Count)
            chosen.RemoveAt(LampUniforms.Count);
    }

    // Nearest first, but only the first place has room for a cookie.
    float Rank(Light light) => Vector3.Distance(light.Node.Position, eye) - (light.Cookie is null ? 0 : View.Horizon);
}
