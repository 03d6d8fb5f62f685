using System.Runtime.InteropServices;

namespace Skarrow.Engine.Geometry;

/// <summary>Laid out as the graphics card reads it.</summary>
/// <param name="Color">Bytes: red, green, blue, and the material slot plus one (0 for none).</param>
/// <param name="Finish">Bytes: metal, smoothness, glow over <see cref="Paint.MaxGlow"/>, ambient light let in.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, uint Finish)
{
    public Vertex(Vector3 position, Vector3 normal, Vector2 uv, Paint paint, float ambient)
        : this(
            position,
            normal,
            uv,
            paint.Color.WithAlpha((paint.Slot + 1 ?? 0) / 255f).ToRgba32(),
            new Color(paint.Metal, paint.Smooth, paint.Glow / Paint.MaxGlow, ambient).ToRgba32())
    {
    }
}
