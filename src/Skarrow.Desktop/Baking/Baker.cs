/*
 * Renders with Skia: Sprite, Glyph and Box each hand a drawing callback to Bake, which runs it on
 * a cleared bitmap. Glyphs and boxes come out in white, while a sprite's shapes take their colours
 * from their ink. The caller owns the bitmap returned and must dispose it.
 */
using Skarrow.Engine.Ui;
using SkiaSharp;

namespace Skarrow.Desktop.Baking;

/// <summary>Makes pixels of sprites, glyphs and boxes: premultiplied, with the top row first.</summary>
static class Baker
{
    /// <summary>Half the height of a capital, as a share of the font size.</summary>
    const float TextMiddle = 0.345f;

    const float IconMiddle = 0.375f;

    public static SKBitmap Sprite(Sprite sprite, int width, int height) => Bake(width, height, canvas =>
    {
        var drawing = sprite as Drawing ?? new Drawing(96, 96, Shape.Icon((IconSprite)sprite, 48, 48, 96, Color.White));
        canvas.Scale(width / drawing.Width, height / drawing.Height);
        foreach (var shape in drawing.Shapes)
            Draw(canvas, shape);
    });

    /// <param name="corner">Where the bitmap's top left corner lies from the pen.</param>
    public static SKBitmap Glyph(GlyphKey key, out Vector2 corner)
    {
        using var font = Typefaces.CreateFont(key.Glyph.Face, key.Size);
        using var path = font.GetGlyphPath(key.Glyph.Id) ?? new SKPath();
        // The extra pixel left and right leaves room for Shift, which moves the path by less than
        // one. Without an outline, bounds from 0.6 to 7.2 become -1 to 9, so a Shift of 0.75 still
        // fits.
        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, key.Outline + 1, key.Outline), outwards: true);
        corner = new Vector2(bounds.Left, bounds.Top);
        return Bake(bounds.Width, bounds.Height, canvas =>
        {
            using var paint = White();
            canvas.Translate(key.Shift - bounds.Left, -bounds.Top);
            canvas.DrawPath(path, paint);
            // A stroke lies half on either side of the path, so twice the width shows Outline
            // pixels outside it.
            if (key.Outline > 0)
                canvas.DrawPath(path, Stroking(paint, key.Outline * 2));
        });
    }

    /// <summary>The smallest box that has four whole corners and a middle to stretch.</summary>
    public static SKBitmap Box(BoxKey key) => Bake(key.Side, key.Side, canvas =>
    {
        using var paint = White();
        // The margin gives the blur its room: with Radius 8 and Shadow 6, Side is 32 and the box
        // spans 6 to 26.
        using var box = new SKRoundRect(
            new SKRect(key.Shadow, key.Shadow, key.Side - key.Shadow, key.Side - key.Shadow), key.Radius);
        if (key.Shadow > 0)
        {
            // Keeps only what the blur spreads outside the box.
            canvas.ClipRoundRect(box, SKClipOperation.Difference, antialias: true);
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, key.Shadow / 2.6f);
        }
        if (key.Border > 0)
        {
            // Moved in by half its width, the stroke keeps its outer edge on the box's: a Border
            // of 2 covers the outermost 2 pixels.
            box.Deflate(key.Border / 2f, key.Border / 2f);
            Stroking(paint, key.Border);
        }
        canvas.DrawRoundRect(box, paint);
    });

    static SKBitmap Bake(int width, int height, Action<SKCanvas> draw)
    {
        // A space, which has no outline, asks for a height of 0 and still gets one clear row.
        var bitmap = new SKBitmap(Math.Max(1, width), Math.Max(1, height), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return bitmap;
    }

    static void Draw(SKCanvas canvas, Shape shape)
    {
        using var path = shape is TextShape text ? Outline(text) : SKPath.ParseSvgPathData(((PathShape)shape).Data)
            ?? throw new FormatException($"This is no path: {((PathShape)shape).Data}");
        using var paint = White();
        using var shader = ShaderOf(shape.Ink);
        (paint.Shader, paint.IsDither) = (shader, true);
        if (shape.Blur > 0)
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shape.Blur / 2);
        var m = shape.Transform;
        canvas.Save();
        // The transform is made for row vectors, with its shift in M31 and M32, so it is
        // transposed for Skia. Gradient and blur go through it too.
        canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        canvas.DrawPath(path, shape.Stroke > 0 ? Stroking(paint, shape.Stroke) : paint);
        canvas.Restore();
    }

    static SKPath Outline(TextShape text)
    {
        var glyphs = text.Line.EnumerateRunes().Select(rune => Typefaces.GlyphOf(text.Face, rune.Value)).ToList();
        // Advances are shares of the font size. With advances of 0.5 and 0.7 at size 20, the pen
        // starts 12 left of the middle, and the baseline lies 6.9 below it for text.
        var pen = text.Middle + text.Size * new Vector2(
            -glyphs.Sum(glyph => glyph.Advance) / 2, text.Face == Typeface.Icons ? IconMiddle : TextMiddle);
        using var builder = new SKPathBuilder();
        foreach (var glyph in glyphs)
        {
            using var font = Typefaces.CreateFont(glyph.Face, text.Size);
            using var outline = font.GetGlyphPath(glyph.Id) ?? new SKPath();
            builder.AddPath(outline, pen.X, pen.Y);
            pen.X += glyph.Advance * text.Size;
        }
        return builder.Detach();
    }

    static SKShader ShaderOf(Ink ink)
    {
        SKColor[] colors = [.. ink.Colors.Select(color => (SKColor)new SKColorF(color.R, color.G, color.B, color.A))];
        if (colors is [var only])
            return SKShader.CreateColor(only);
        return ink.IsRadial
            ? SKShader.CreateRadialGradient(
                ink.From, Vector2.Distance(ink.From, ink.To), colors, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(ink.From, ink.To, colors, SKShaderTileMode.Clamp);
    }

    static SKPaint White() => new() { Color = SKColors.White, IsAntialias = true };

    /// <summary>
    /// Changes the given paint itself, so a fill with the same paint must be drawn before this is
    /// called.
    /// </summary>
    static SKPaint Stroking(SKPaint paint, float width)
    {
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        (paint.StrokeJoin, paint.StrokeCap) = (SKStrokeJoin.Round, SKStrokeCap.Round);
        return paint;
    }
}
