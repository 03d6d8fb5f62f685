/*
 * Builds a square texture that holds four separate noise fields, one in each byte of a pixel.
 * Create asks Octaves for each field, and Octaves sums layers that AddLayer interpolates between
 * random corner values, wrapping at the edges so that the result tiles. The fields draw from one
 * Random in turn, so reordering the calls changes the picture.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Skarrow.Desktop.Graphics;

namespace Skarrow.Desktop.Rendering;

/// <summary>The one tiling texture behind asphalt, grass, clouds and waves.</summary>
static class NoiseTexture
{
    const int Size = 256;

    public static GpuTexture Create(GL gl)
    {
        // FarPainter makes a copy for its own context, and the fixed seed keeps the copies alike.
        var random = new Random(7);
        float[] grain = Octaves(random, coarsest: 16, finest: 256, gain: 0.95f);
        float[] billows = Octaves(random, coarsest: 4, finest: 64, gain: 0.55f);
        float[] slopeX = Octaves(random, coarsest: 16, finest: 64, gain: 0.7f);
        float[] slopeZ = Octaves(random, coarsest: 16, finest: 64, gain: 0.7f);
        uint[] pixels = new uint[Size * Size];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = Byte(grain[i]) | Byte(billows[i]) << 8 | Byte(slopeX[i]) << 16 | Byte(slopeZ[i]) << 24;
        return GpuTexture.Rgba(gl, Size, Size).Write<uint>(pixels).Mipmapped().Repeating();
    }

    /// <summary>
    /// The value must stay within 0 to 1, or its bits would spill into the next channel.
    /// </summary>
    static uint Byte(float value) => (uint)(value * 255);

    /// <summary>Values from 0 to 1: layers of noise, each with twice the cells of the last along a side.</summary>
    static float[] Octaves(Random random, int coarsest, int finest, float gain)
    {
        float[] sum = new float[Size * Size];
        // The first term of a geometric series, chosen so that the weights add up to 1. Billows
        // have five layers, from 4 to 64 cells, and start at 0.45 / (1 - 0.55^5), about 0.47.
        float weight = (1 - gain) / (1 - MathF.Pow(gain, int.Log2(finest / coarsest) + 1));
        for (int cells = coarsest; cells <= finest; cells *= 2, weight *= gain)
            AddLayer(sum, random, cells, weight);
        return sum;
    }

    // It runs only at start-up, when unoptimised code would hold the first frame back by a tenth of a second.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void AddLayer(float[] sum, Random random, int cells, float weight)
    {
        byte[] corners = new byte[cells * cells];
        random.NextBytes(corners);
        // The cells must divide Size evenly. At 256 cells the span is 1, so each pixel takes one
        // corner's value unblended.
        int span = Size / cells;
        float[] blends = [.. Enumerable.Range(0, span).Select(i => Easing.InOutQuad((float)i / span))];
        for (int y = 0; y < Size; y++)
        {
            // With 16 cells, y = 250 lies in the last row of cells: row is 240, and nextRow wraps
            // from 256 to 0.
            int row = y / span * cells, nextRow = (row + cells) % corners.Length;
            for (int cell = 0; cell < cells; cell++)
            {
                int next = (cell + 1) % cells;
                float left = float.Lerp(corners[row + cell], corners[nextRow + cell], blends[y % span]);
                float right = float.Lerp(corners[row + next], corners[nextRow + next], blends[y % span]);
                for (int x = 0; x < span; x++)
                    sum[y * Size + cell * span + x] += (left + (right - left) * blends[x]) * weight / 255;
            }
        }
    }
}
