/*
 * Draws a box as up to three layers, shadow, fill and border, in that order because later ones
 * blend over earlier ones. Box works out the pixel area and the colours, then Slices stretches a
 * baked patch from the atlas over that area and hands the quads to the batch, under the transform,
 * clip and opacity that Place set before.
 */
using Skarrow.Desktop.Baking;
using Skarrow.Engine.Ui;

namespace Skarrow.Desktop.Overlay;

sealed partial class WidgetPainter
{
    public void Box(Rect rect, BoxStyle style, Color tint)
    {
        var area = Rect.Between(Snap(rect.Min * Density), Snap(rect.Max * Density));
        if (area.IsEmpty)
            return;
        // Kept below half the shorter side, so that opposite corners cannot overlap: a side of 23
        // pixels allows 11.4, which rounds to 11, where 11.5 would round to 12.
        int radius = (int)MathF.Round(
            MathF.Min(style.Radius * Density, MathF.Min(area.Size.X, area.Size.Y) / 2 - 0.1f));
        if (style.Shadow > 0)
        {
            var shadow = new BoxKey(radius, Shadow: Pixels(style.Shadow));
            Slices(shadow, area, new Wash(area, Faded(style.ShadowColor * tint)), style.Skew);
        }
        // Without a second colour both ends are equal. The fill is skipped only when both are
        // fully transparent, since a fade may start from nothing.
        var (start, end) = (Faded(style.Fill * tint), Faded((style.FadeTo ?? style.Fill) * tint));
        if (start.W > 0 || end.W > 0)
            Slices(new BoxKey(radius), area, new Wash(area, start, end, style.FadesSideways ? 0 : 1), style.Skew);
        if (style.Border > 0)
        {
            var border = new BoxKey(radius, Border: Pixels(style.Border));
            Slices(border, area, new Wash(area, Faded(style.BorderColor * tint)), style.Skew);
        }
    }

    /// <summary>
    /// At least one pixel, so that a thin border survives a low density: 1 unit at 0.25 would round
    /// to 0.
    /// </summary>
    int Pixels(float units) => Math.Max(1, (int)MathF.Round(units * Density));

    /// <summary>Nine slices: the corners as they were baked, the sides and the middle stretched between them.</summary>
    void Slices(BoxKey key, Rect area, in Wash wash, float skew)
    {
        var patch = atlas[key];
        var (outer, pixels) = (area.Grown(key.Shadow + 1), patch.Pixels.Grown(1));
        // The same corner size cuts the area and the patch, so corners are not stretched. The cap
        // at half the area stops the cuts from crossing in a small box.
        var corner = Vector2.Min(new Vector2(key.Corner + 1), outer.Size / 2);
        ReadOnlySpan<Vector2> cuts = [outer.Min, outer.Min + corner, outer.Max - corner, outer.Max];
        ReadOnlySpan<Vector2> pixelCuts = [pixels.Min, pixels.Min + corner, pixels.Max - corner, pixels.Max];
        Span<Corner> grid = stackalloc Corner[16];
        for (int i = 0; i < grid.Length; i++)
        {
            var point = new Vector2(cuts[i % 4].X, cuts[i / 4].Y);
            // Leans points about the centre line: at a skew of 0.25, a point 20 pixels above it
            // moves 5 to the right, one 20 below moves 5 to the left. The colour is still taken at
            // the upright point.
            var leaning = point with { X = point.X + (area.Center.Y - point.Y) * skew };
            grid[i] = CornerOf(patch, leaning, new Vector2(pixelCuts[i % 4].X, pixelCuts[i / 4].Y), wash.At(point));
        }
        bool isHollow = key.Border > 0 || key.Shadow > 0;
        for (int slice = 0; slice < 9; slice++)
        {
            // The slice's top left point in the 4 by 4 grid: slice 5 starts at 1 * 4 + 2 = 6 and
            // uses points 6, 7, 11 and 10. Slice 4 is the middle, left out for shadows and
            // borders.
            int i = slice / 3 * 4 + slice % 3;
            if (slice != 4 || !isHollow)
                batch.Add(patch.Texture, [grid[i], grid[i + 1], grid[i + 5], grid[i + 4]], clip);
        }
    }

    /// <summary>A colour that fades across an area along one axis.</summary>
    readonly record struct Wash(Rect Area, Vector4 Start, Vector4? End = null, int Axis = 0)
    {
        public Vector4 At(Vector2 point) => End is { } end
            ? Vector4.Lerp(Start, end, Scalar.Fraction(Area.Min[Axis], Area.Max[Axis], point[Axis]))
            : Start;
    }
}
