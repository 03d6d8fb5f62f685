using System.Diagnostics;
using Silk.NET.OpenGL;
using Skarrow.Desktop.Graphics;
using Skarrow.Engine.Rendering;

namespace Skarrow.Desktop.Rendering;

/// <summary>Takes the pictures of models. They are ordered while a frame is drawn, and taken between frames.</summary>
sealed class PictureStudio(GL gl, SceneRenderer scene) : IDisposable
{
    /// <summary>Heights are rounded up to this, so that a growing picture is not taken in every frame.</summary>
    const int HeightStep = 96;

    const int LongestSide = 2048;
    const int Supersampling = 2;
    const float MostSupersampledPixels = 1_500_000;
    const int FramesKept = 20_000;

    static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(30);
    static readonly QualityLevel Quality = new(DetailReach: 4, ShadowMapSize: 1024, ShadowTaps: 1);

    readonly GpuCache<ModelPicture, Print> prints = new(picture => new Print(picture), FramesKept);
    readonly Queue<Print> orders = [];

    public bool HasOrders => orders.Count > 0;

    /// <summary>The picture, premultiplied and with its top row first; null until it has been taken.</summary>
    /// <param name="shownHeight">In pixels.</param>
    public GpuTexture? Order(ModelPicture picture, float shownHeight)
    {
        var print = prints[picture];
        int height = (int)MathF.Min(
            MathF.Ceiling(shownHeight / HeightStep) * HeightStep, LongestSide / MathF.Max(1, picture.Aspect));
        if (height > print.Height)
        {
            print.Height = height;
            if (!orders.Contains(print))
                orders.Enqueue(print);
        }
        return print.Texture;
    }

    /// <summary>Takes at least one of the ordered pictures, and more while there is time.</summary>
    public void Work()
    {
        long started = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(started) < TimePerFrame && orders.TryDequeue(out var print))
        {
            print.Dispose();
            print.Texture = Take(print.Picture, (int)MathF.Ceiling(print.Height * print.Picture.Aspect), print.Height);
            scene.ClearStage();
        }
        prints.EndFrame();
    }

    /// <summary>
    /// Lets go of every picture, as when the scene that showed them is left: a ride shows none, and the next scene to
    /// show one has it taken again.
    /// </summary>
    public void Clear()
    {
        orders.Clear();
        prints.Clear();
    }

    public void Dispose() => prints.Dispose();

    GpuTexture Take(ModelPicture picture, int width, int height)
    {
        var (stage, view) = picture.Arrange();
        float scale = Math.Clamp(MathF.Sqrt(MostSupersampledPixels / width / height), 1, Supersampling);
        using var large = RenderTarget.Buffered(gl, (int)(width * scale), (int)(height * scale));
        scene.Draw(stage, view, Quality, large, time: 0, picture.ShowsSky);
        var texture = GpuTexture.Rgba(gl, width, height);
        using var small = RenderTarget.Onto(gl, texture);
        large.CopyTo(small, upsideDown: true);
        return texture.Mipmapped();
    }

    sealed class Print(ModelPicture picture) : IDisposable
    {
        public ModelPicture Picture => picture;
        public int Height { get; set; }
        public GpuTexture? Texture { get; set; }

        public void Dispose() => Texture?.Dispose();
    }
}
