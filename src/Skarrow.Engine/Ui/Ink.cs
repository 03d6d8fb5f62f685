namespace Skarrow.Engine.Ui;

/// <summary>What a shape is painted with: a colour, or colours evenly spaced between two points.</summary>
public sealed record Ink(Color[] Colors, Vector2 From = default, Vector2 To = default, bool IsRadial = false)
{
    public static implicit operator Ink(Color color) => new([color]);

    /// <summary>From <c>0xRRGGBB</c>.</summary>
    public static implicit operator Ink(uint rgb) => Color.Hex(rgb);

    public static Ink Vertical(float top, float bottom, params Color[] colors) =>
        new(colors, new Vector2(0, top), new Vector2(0, bottom));

    public static Ink Horizontal(float left, float right, params Color[] colors) =>
        new(colors, new Vector2(left, 0), new Vector2(right, 0));

    public static Ink Radial(float x, float y, float radius, params Color[] colors) =>
        new(colors, new Vector2(x, y), new Vector2(x + radius, y), IsRadial: true);
}
