namespace Skarrow.Engine.Ui;

/// <summary>What widgets are drawn with. All but <see cref="Place"/> speak in the placed widget's own units.</summary>
public interface IPainter
{
    /// <param name="transform">From the widget's units to pixels.</param>
    /// <param name="clip">In pixels.</param>
    void Place(in Matrix3x2 transform, Rect clip, float opacity);

    void Box(Rect rect, BoxStyle style, Color tint);

    /// <param name="origin">The pen's place on the baseline.</param>
    /// <param name="outline">Widens the glyph by that much on every side.</param>
    void Glyph(Glyph glyph, float size, Vector2 origin, Color color, float outline = 0);

    void Sprite(Sprite sprite, Rect rect, Color tint, FillMode mode, float amount);

    void Line(Vector2 from, Vector2 to, float width, Color color);
}
