namespace Skarrow.Desktop.Host;

/// <summary>Where a new window goes: inside the part of the display that panels and docks leave free.</summary>
public static class WindowPlacement
{
    /// <summary>
    /// The wished size, shrunk with its shape kept until it fits the free area, and centred there. A free area below the
    /// smallest size gets the smallest size at its corner, so that the top left, with the wallet's row, stays in view.
    /// </summary>
    public static (int X, int Y, int Width, int Height) Within(
        (int X, int Y, int Width, int Height) free, (int Width, int Height) wished, (int Width, int Height) smallest)
    {
        double scale = Math.Min(1, Math.Min((double)free.Width / wished.Width, (double)free.Height / wished.Height));
        int width = Math.Max(smallest.Width, (int)(wished.Width * scale));
        int height = Math.Max(smallest.Height, (int)(wished.Height * scale));
        return (
            free.X + Math.Max(0, (free.Width - width) / 2),
            free.Y + Math.Max(0, (free.Height - height) / 2),
            width,
            height);
    }
}
