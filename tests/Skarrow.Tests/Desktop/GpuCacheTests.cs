/*
 * Asks for one copy in each of 100 frames and leaves the other unused for longer than the 10
 * frames kept. CanRead turns false once a MemoryStream is disposed, which shows what was freed.
 */
using Skarrow.Desktop.Graphics;

namespace Skarrow.Tests.Desktop;

public sealed class GpuCacheTests
{
    [Fact]
    public void A_copy_is_kept_while_it_is_drawn_and_freed_once_it_is_not()
    {
        using var cache = new GpuCache<object, MemoryStream>(_ => new MemoryStream(), framesKept: 10);
        var (shown, gone) = (new object(), new object());
        var (kept, freed) = (cache[shown], cache[gone]);

        for (int frame = 0; frame < 100; frame++)
        {
            Assert.Same(kept, cache[shown]);
            cache.EndFrame();
        }

        Assert.Equal((1, true, false), (cache.Count, kept.CanRead, freed.CanRead));
        Assert.True(cache[gone].CanRead);
    }
}
