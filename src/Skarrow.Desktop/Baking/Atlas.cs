using Silk.NET.OpenGL;
using Skarrow.Desktop.Graphics;
using Skarrow.Engine.Ui;
using SkiaSharp;

namespace Skarrow.Desktop.Baking;

/// <summary>Baked pixels on a texture, with a clear margin of one pixel around them for smooth edges.</summary>
/// <param name="Corner">For a glyph, where the pixels begin from the pen.</param>
readonly record struct Patch(GpuTexture Texture, Rect Pixels, Vector2 Corner = default);

/// <summary>
/// Everything that has been baked: small things on the shelves of one texture, large ones on textures of their own.
/// When the room runs out all is thrown away, and what is still needed is baked again. The shelves' texture starts
/// short and doubles its height as it fills, since the rasteriser takes all of a texture's memory when it is made.
/// </summary>
/// <param name="clearing">Must draw whatever still points at the old pixels.</param>
sealed class Atlas(GL gl, Action clearing) : IDisposable
{
    const int Side = 2048;
    const int FirstHeight = 512;
    const int LargestShelved = 320;
    const int ShelfStep = 8;

    /// <summary>In pixels, for all large bitmaps together: a few screens of the largest window.</summary>
    const int LargeBudget = 3 * 3840 * 2160;

    /// <summary>Rows of clear pixels, written a band at a time over the whole texture.</summary>
    const int WipedRows = 64;

    GpuTexture shared = Wiped(GpuTexture.Rgba(gl, Side, FirstHeight));
    readonly List<GpuTexture> large = [];
    readonly Dictionary<int, (int X, int Y)> shelfByHeight = [];
    readonly Dictionary<GlyphKey, Patch> glyphs = [];
    readonly Dictionary<BoxKey, Patch> boxes = [];
    readonly Dictionary<SpriteKey, Patch> sprites = [];
    int nextShelfY;

    public Patch this[GlyphKey key] => glyphs.TryGetValue(key, out var patch)
        ? patch
        : glyphs[key] = Store(Baker.Glyph(key, out var corner)) with { Corner = corner };

    public Patch this[BoxKey key] => boxes.TryGetValue(key, out var patch) ? patch : boxes[key] = Store(Baker.Box(key));

    public Patch this[SpriteKey key] => sprites.TryGetValue(key, out var patch)
        ? patch
        : sprites[key] = Store(Baker.Sprite(key.Sprite, key.Width, key.Height));

    /// <summary>
    /// Lets go of everything, as when the window's scale has changed and none of it will be used again.
    /// </summary>
    public void Clear()
    {
        Forget();
        Wiped(shared);
    }

    public void Dispose()
    {
        Clear();
        shared.Dispose();
    }

    void Forget()
    {
        clearing();
        large.ForEach(texture => texture.Dispose());
        large.Clear();
        shelfByHeight.Clear();
        glyphs.Clear();
        boxes.Clear();
        sprites.Clear();
        nextShelfY = 0;
    }

    /// <summary>Throws everything away, and moves to a taller texture while there is one.</summary>
    void MakeRoom()
    {
        if (shared.Height == Side)
        {
            Clear();
            return;
        }
        Forget();
        int height = shared.Height * 2;
        shared.Dispose();
        shared = Wiped(GpuTexture.Rgba(gl, Side, height));
    }

    // Smooth filtering at the edge of a patch reaches half a pixel past its clear margin, where the spare room of a
    // shelf would otherwise still hold whatever was there before.
    static GpuTexture Wiped(GpuTexture texture)
    {
        var clear = new byte[texture.Width * WipedRows * 4];
        for (int y = 0; y < texture.Height; y += WipedRows)
            texture.Write<byte>(0, y, texture.Width, Math.Min(WipedRows, texture.Height - y), clear);
        return texture;
    }

    Patch Store(SKBitmap baked)
    {
        using var bitmap = baked;
        using var framed = new SKBitmap(bitmap.Info.WithSize(bitmap.Width + 2, bitmap.Height + 2));
        framed.Erase(SKColors.Empty);
        for (int row = 0; row < bitmap.Height; row++)
            bitmap.GetPixelSpan(0, row)[..bitmap.RowBytes].CopyTo(framed.GetPixelSpan(1, row + 1));
        var (texture, x, y) = Allot(framed.Width, framed.Height);
        texture.Write<byte>(x, y, framed.Width, framed.Height, framed.GetPixelSpan());
        return new Patch(texture, new Rect(x + 1, y + 1, bitmap.Width, bitmap.Height));
    }

    (GpuTexture Texture, int X, int Y) Allot(int width, int height)
    {
        if (Math.Max(width, height) > LargestShelved)
        {
            if (large.Sum(texture => texture.Width * texture.Height) > LargeBudget)
                Clear();
            large.Add(GpuTexture.Rgba(gl, width, height));
            return (large[^1], 0, 0);
        }
        int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!shelfByHeight.TryGetValue(shelfHeight, out var free) || free.X + width > Side)
        {
            if (nextShelfY + shelfHeight > shared.Height)
                MakeRoom();
            free = (0, nextShelfY);
            nextShelfY += shelfHeight;
        }
        shelfByHeight[shelfHeight] = (free.X + width, free.Y);
        return (shared, free.X, free.Y);
    }
}
