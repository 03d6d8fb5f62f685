/*
 * Draws the round gauge for speed, gear and revs. Face and Revs both take their segments from
 * Ring, so the coloured ring lies exactly over the faint one. The gauge computes no readings
 * itself: it exposes two labels and the ring's image, and the ride screen hands them to its
 * controller.
 */
using Skarrow.Engine.Ui;
using static Skarrow.Engine.Ui.Shape;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens.Ride;

/// <summary>The speed and gear, inside a ring that fills from the bottom as the revs rise.</summary>
public sealed class Speedometer
{
    const float Diameter = 156;
    const int Segments = 36;

    static readonly Drawing Face = new(100, 100,
    [
        Circle(50, 50, 49.5f, Theme.Night.WithAlpha(0.72f)),
        Circle(50, 50, 49.2f, Color.White.WithAlpha(0.3f)).Stroked(0.9f),
        .. Ring(_ => Color.White.WithAlpha(0.16f)),
    ]);

    static readonly Drawing Revs =
        new(100, 100, [.. Ring(share => Theme.Gold.Approach(Color.Hex(0xFF3B1C), share * 1.2f))]);

    public Speedometer()
    {
        // The revs image starts with a fill of 0, so only the faint ring shows at first; raising
        // Fill uncovers it clockwise, and the angle of 180 puts the start at the bottom.
        Root = Stack(
            Picture(Face),
            Picture(Revs).Set(it => (it.FillMode, it.Fill, it.Angle) = (FillMode.Clockwise, 0, 180)).As(out var needle),
            Counter("0", 50).Centered().Sized(120, 62).Floating(Anchor.Center, -2, -20).As(out var speed),
            Strong("km/h", 14).Tinted(Theme.Muted).Floating(Anchor.Center, 0, 10),
            Counter("0", 26).Centered().Sized(40, 34).Floating(Anchor.Center, -1, 37).As(out var gear))
            .Sized(Diameter, Diameter).Named("Speedometer");
        (Speed, Gear, Needle) = (speed, gear, needle);
    }

    public Widget Root { get; }
    public Label Speed { get; }
    public Label Gear { get; }
    /// <summary>
    /// Not a pointer but the coloured ring, moved through its Fill.
    /// </summary>
    public Image Needle { get; }

    /// <summary>
    /// Each share is taken at the middle of its segment: with 36 segments the first is 0.5 / 36, or
    /// 5 degrees, and the last 355. One shape at the top of the 100 by 100 box is turned about its
    /// centre, and the share also picks the colour.
    /// </summary>
    static IEnumerable<Shape> Ring(Func<float, Color> colorAt) =>
        Enumerable.Range(0, Segments).Select(segment => (segment + 0.5f) / Segments).Select(share =>
            Polygon(colorAt(share), new(46.8f, 4), new(53.2f, 4), new(52.6f, 12), new(47.4f, 12))
                .Turned(share * 360, 50, 50));
}
