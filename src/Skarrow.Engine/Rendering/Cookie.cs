namespace Skarrow.Engine.Rendering;

/// <summary>A square mask that a spot light shines through.</summary>
/// <param name="pixels">Row by row, starting with the bottom one.</param>
public sealed class Cookie(int size, Color[] pixels)
{
    public int Size => size;
    public IReadOnlyList<Color> Pixels => pixels;
}
