/*
 * Checks where a 1280 by 720 window goes in a given free area, with 640 by 360 as its smallest
 * size.
 */
using Skarrow.Desktop.Host;

namespace Skarrow.Tests.Desktop;

public sealed class WindowPlacementTests
{
    /// <summary>
    /// In the fourth case the height of 700 allows a width of 700 * 16 / 9 = 1244, centred at 1920
    /// + (1366 - 1244) / 2 = 1981.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1920, 1080, 320, 180, 1280, 720)]
    [InlineData(0, 0, 800, 600, 0, 75, 800, 450)]
    [InlineData(0, 27, 800, 573, 0, 88, 800, 450)]
    [InlineData(1920, 0, 1366, 700, 1981, 0, 1244, 700)]
    [InlineData(0, 0, 600, 300, 0, 0, 640, 360)]
    public void A_new_window_fits_the_free_area_keeps_its_shape_and_never_goes_below_the_smallest_size(
        int freeX, int freeY, int freeWidth, int freeHeight, int x, int y, int width, int height) =>
        Assert.Equal(
            (x, y, width, height),
            WindowPlacement.Within((freeX, freeY, freeWidth, freeHeight), (1280, 720), (640, 360)));
}
