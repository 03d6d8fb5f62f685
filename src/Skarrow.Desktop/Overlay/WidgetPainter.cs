using Skarrow.Desktop.Baking;
using Skarrow.Desktop.Rendering;
using Skarrow.Engine.Rendering;
using Skarrow.Engine.Ui;

namespace Skarrow.Desktop.Overlay;

/// <summary>
/// Turns what widgets draw into quads of baked pixels. It works in those pixels: a widget that is neither scaled nor
/// turned lands on the screen's own, and stays sharp.
/// </summary>
sealed partial class WidgetPainter(QuadBatch batch, Atlas atlas, PictureStudio studio) : IPainter
{
    /// <summary>Small glyphs are baked at this many places within a pixel, to keep their spacing even.</summary>
    const float GlyphShifts = 3;

    const float LargestShiftedGlyph = 40;
    const float LongestSprite = 4000;

    Matrix3x2 toScreen;
    Rect clip;
    float opacity;

    /// <summary>Where the widget's corner lies within a pixel; null if its pixels are not the screen's.</summary>
    Vector2? phase;

    /// <summary>The pixels that a unit of the canvas is baked at.</summary>
    public float Density { get; set; } = 1;

    public void Place(in Matrix3x2 transform, Rect newClip, float newOpacity)
    {
        toScreen = Matrix3x2.CreateScale(1 / Density) * transform;
        (clip, opacity) = (newClip, Scalar.Clamp01(newOpacity));
        bool aligned = MathF.Abs(toScreen.M11 - 1) < 1e-4f && toScreen.M12 == 0;
        phase = aligned ? toScreen.Translation : null;
    }

    public void Glyph(Glyph glyph, float size, Vector2 origin, Color color, float outline = 0)
    {
        size *= Density;
        var exact = origin * Density;
        var pen = Snap(exact);
        float shift = size > LargestShiftedGlyph ? 0 : MathF.Round((exact.X - pen.X) * GlyphShifts) / GlyphShifts;
        var patch = atlas[new GlyphKey(glyph, size, outline * Density, shift)];
        Quad(patch, new Rect(pen + patch.Corner, patch.Pixels.Size).Grown(1), patch.Pixels.Grown(1), Faded(color));
    }

    public void Sprite(Sprite sprite, Rect rect, Color tint, FillMode mode, float amount)
    {
        var area = new Rect(Snap(rect.Min * Density), Vector2.Round(rect.Size * Density));
        if (area.IsEmpty || Bake(sprite, area.Size) is not { } patch || tint.A == 0)
            return;
        if (amount < 1 && mode == FillMode.Clockwise)
        {
            Fan(patch, area, Faded(tint), amount);
            return;
        }
        var shown = mode == FillMode.BottomToTop ? new Rect(0, 1 - amount, 1, amount) : new Rect(0, 0, amount, 1);
        // The clear margin smooths the edges of a sprite that is turned.
        float margin = phase is null && sprite is not ModelPicture ? 1 : 0;
        Quad(patch, Part(area.Grown(margin), shown), Part(patch.Pixels.Grown(margin), shown), Faded(tint));
    }

    public void Line(Vector2 from, Vector2 to, float width, Color color)
    {
        var (outer, outerPhase) = (toScreen, phase);
        var run = to - from;
        toScreen = Matrix3x2.CreateRotation(MathF.Atan2(run.Y, run.X)) * Matrix3x2.CreateTranslation(from * Density)
            * outer;
        phase = null;
        var area = new Rect(0, 0, run.Length() * Density, 0).Grown(width * Density / 2);
        Slices(new BoxKey((int)(area.Size.Y / 2)), area, new Wash(area, Faded(color)), skew: 0);
        (toScreen, phase) = (outer, outerPhase);
    }

    Patch? Bake(Sprite sprite, Vector2 size)
    {
        if (sprite is ModelPicture picture)
        {
            var taken = studio.Order(picture, size.Y);
            return taken is null ? null : new Patch(taken, new Rect(0, 0, taken.Width, taken.Height));
        }
        size = Vector2.Min(size, new Vector2(LongestSprite));
        return atlas[new SpriteKey(sprite, (int)size.X, (int)size.Y)];
    }

    /// <summary>A wedge for each eighth of a turn, reaching out to the square's rim.</summary>
    void Fan(Patch patch, Rect area, Vector4 color, float amount)
    {
        const int Wedges = 8;
        for (int i = 0; i < amount * Wedges; i++)
        {
            var (from, to) = (Rim((float)i / Wedges), Rim(MathF.Min(amount, (i + 1f) / Wedges)));
            batch.Add(patch.Texture, [At(new Vector2(0.5f)), At(from), At(to)], clip);
        }

        Corner At(Vector2 share) =>
            CornerOf(patch, area.Min + area.Size * share, patch.Pixels.Min + patch.Pixels.Size * share, color);

        static Vector2 Rim(float turns)
        {
            var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
            return new Vector2(0.5f) + new Vector2(sin, -cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
        }
    }

    void Quad(in Patch patch, Rect area, Rect pixels, Vector4 color) => batch.Add(
        patch.Texture,
        [
            CornerOf(patch, area.Min, pixels.Min, color),
            CornerOf(patch, new Vector2(area.Max.X, area.Min.Y), new Vector2(pixels.Max.X, pixels.Min.Y), color),
            CornerOf(patch, area.Max, pixels.Max, color),
            CornerOf(patch, new Vector2(area.Min.X, area.Max.Y), new Vector2(pixels.Min.X, pixels.Max.Y), color),
        ],
        clip);

    Corner CornerOf(in Patch patch, Vector2 point, Vector2 pixel, Vector4 color) =>
        new(Vector2.Transform(point, toScreen), pixel / new Vector2(patch.Texture.Width, patch.Texture.Height), color);

    Vector2 Snap(Vector2 point) => phase is { } at ? Vector2.Round(point + at + new Vector2(0.01f)) - at : point;

    Vector4 Faded(Color color) =>
        new Vector4(Vector3.Min(color.ToVector().AsVector3(), Vector3.One), 1) * color.A * opacity;

    static Rect Part(Rect whole, Rect share) => new(whole.Min + whole.Size * share.Min, whole.Size * share.Size);
}
