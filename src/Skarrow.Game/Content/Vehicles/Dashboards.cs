/*
 * Fits a bike's instruments and the controller that drives them. Fit puts a canvas on the model's
 * dashboard, then lets Digital or Needles fill it, according to the design. Both return a
 * MotorcycleGaugeController wired to the widgets they made, and Fit attaches it to the bike. The
 * drawings are static and shared by all bikes, while widgets and controller are made for each one.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Content.Models.Bikes;
using Skarrow.Game.Content.Screens;
using Skarrow.Game.Riding.Displays;
using static Skarrow.Engine.Ui.Shape;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Vehicles;

/// <summary>The instruments in a motorcycle's housing: a backlit display, or two dials.</summary>
static class Dashboards
{
    const float Width = 200, Height = 100;
    const float DialSize = 98;
    const float DialSweep = 240;
    const int DialMarks = 4;
    const int RevBars = 18;

    /// <summary>
    /// Must stay above the dials: static fields are initialised in the order they are written, and
    /// Dial reads this colour.
    /// </summary>
    static readonly Color Segments = Color.Hex(0x12161C);
    static readonly BoxStyle Backlight = new(Color.Hex(0xF4F9FF), 6) { FadeTo = Color.Hex(0xBFD6EC) };

    /// <summary>
    /// Bars stand 10 units apart on a common floor: top 17 - bar plus height 9 + bar is 26 for
    /// each. Bar 0 is 9 tall, bar 17 the full 26, and 18 bars fill the width of 180.
    /// </summary>
    static readonly Drawing RevRamp = new(180, 26,
        [.. Enumerable.Range(0, RevBars).Select(bar => Box(bar * 10, 17 - bar, 8, 9 + bar, Color.White))]);

    /// <summary>
    /// Points straight up at angle 0, with its hub at the centre of the same 100-unit square that
    /// the dials use.
    /// </summary>
    static readonly Drawing Needle = new(100, 100,
        Polygon(0xFF3B24, new(46.5f, 58), new(49, 6), new(51, 6), new(53.5f, 58)),
        Circle(50, 50, 7, 0x20242C));

    /// <summary>
    /// Numbered 0, 3, 6, 9, 12, with red from 9, which is 0.75 of the scale.
    /// </summary>
    static readonly Drawing RevDial = Dial(fullScale: 12, redFrom: 0.75f);

    /// <summary>By the km/h at their last mark.</summary>
    static readonly Dictionary<int, Drawing> SpeedDials =
        new[] { 120, 200, 280 }.ToDictionary(top => top, top => Dial(top));

    public static void Fit(Node bike, BikeModel model, Handling handling)
    {
        // The last argument is metres per canvas unit, so the 200 units span the width of the
        // dashboard.
        var face = new WorldCanvas(Width, Height, BikeModel.DashboardSize.X / Width);
        model.Dashboard.Add(face);
        bike.Attach(model.Design.DashboardKind == DashboardKind.Digital ? Digital(face) : Needles(face, handling));
    }

    static MotorcycleGaugeController Digital(Widget face)
    {
        // The ramp is laid down twice in the same place: a faint one that stays as the background,
        // and a full one above it, which becomes the controller's rpmGauge.
        face.Add(Stack(
            Picture(RevRamp, ImageFit.Stretch).Tinted(Segments.WithAlpha(0.14f))
                .Sized(184, 26).Anchored(Anchor.Top, y: 6),
            Picture(RevRamp, ImageFit.Stretch).Sized(184, 26).Anchored(Anchor.Top, y: 6).As(out var revs),
            Counter("0", 68).Tinted(Segments).Aligned(Align.End).Sized(136, 84).Floating(Anchor.BottomLeft, 2, 8)
                .As(out var speed),
            Stack(Counter("N", 46).Tinted(Theme.Accent).Centered().As(out var gear))
                .Styled(new BoxStyle(Segments, 6)).Sized(46, 56).Anchored(Anchor.BottomRight, 7, 6))
            .Styled(Backlight));
        return new MotorcycleGaugeController { speedText = speed, gearText = gear, rpmGauge = revs };
    }

    static MotorcycleGaugeController Needles(Widget face, Handling handling)
    {
        // Takes the first dial that reaches the top speed in km/h, so the tops must be listed in
        // ascending order. 40 m/s is 144 km/h and gets the 200 dial; a bike beyond 280 gets the
        // largest.
        int fullScale = SpeedDials.Keys.FirstOrDefault(top => top >= handling.TopSpeed * 3.6f, SpeedDials.Keys.Max());
        face.Add(Stack(
            Instrument(SpeedDials[fullScale], out var speed).Anchored(Anchor.Left),
            Instrument(RevDial, out var revs).Anchored(Anchor.Right).Holding(
                Counter("N", 30).Tinted(Segments).Centered().Sized(40, 38).Anchored(Anchor.Bottom).As(out var gear))));
        // The multipliers turn a reading into degrees of needle. On the 200 dial that is 1.2
        // degrees for each km/h; the revs count as a share of full scale, so 1 is the whole 240.
        return new MotorcycleGaugeController
        {
            gearText = gear,
            digitalSpeed = false,
            digitalRPM = false,
            speedNeedle = speed,
            rpmNeedle = revs,
            speedMultiplier = DialSweep / fullScale,
            rpmMultiplier = DialSweep,
        };
    }

    /// <summary>
    /// The needle starts at -120 degrees, the dial's zero mark.
    /// </summary>
    static Panel Instrument(Drawing dial, out Image needle) =>
        Stack(Picture(dial), Picture(Needle).Set(it => it.Angle = -DialSweep / 2).As(out needle))
            .Sized(DialSize, DialSize);

    /// <summary>
    /// Later shapes cover earlier ones: the second cream circle hides all of the red sector but a
    /// band between radius 40 and 47. At the default redFrom of 1 the sector has no width. Nine
    /// ticks stand 30 degrees apart, the even ones longer and numbered. Numerals use integer
    /// division, so fullScale should be a multiple of 4.
    /// </summary>
    static Drawing Dial(int fullScale, float redFrom = 1) => new(100, 100,
    [
        Circle(50, 50, 50, 0x9AA3B2),
        Circle(50, 50, 47, 0xF7F3E8),
        Sector(50, 50, 47, AngleAt(redFrom), AngleAt(1), 0xE5382B),
        Circle(50, 50, 40, 0xF7F3E8),
        .. Enumerable.Range(0, 2 * DialMarks + 1).Select(tick =>
            Box(48.7f, 3, 2.6f, tick % 2 == 0 ? 9 : 6, Segments).Turned(AngleAt(tick / (2f * DialMarks)), 50, 50)),
        .. Enumerable.Range(0, DialMarks + 1).Select(mark =>
            Numeral(fullScale * mark / DialMarks, AngleAt((float)mark / DialMarks))),
    ]);

    /// <summary>
    /// Maps 0 to -120 degrees, 0.5 to 0 (straight up) and 1 to 120.
    /// </summary>
    static float AngleAt(float share) => (share - 0.5f) * DialSweep;

    /// <summary>
    /// Angles run clockwise from the top and y grows downwards, hence sine for x and minus cosine
    /// for y. The middle mark, at 0 degrees, lands at (50, 23).
    /// </summary>
    static Shape Numeral(int value, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return Shape.Text($"{value}", 50 + 26 * sin, 50 - 27 * cos, 16, Segments, Typeface.Bold);
    }
}
