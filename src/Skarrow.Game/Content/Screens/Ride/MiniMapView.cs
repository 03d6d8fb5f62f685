/*
 * Builds the city's minimap: a drawn plan under a route line and pins, clipped to a small window.
 * The plan is a static drawing in metres, made from CityPlan's blocks and scaled by UnitsPerMetre
 * when placed. Build creates the widgets once and hands those that change to a MiniMap component,
 * with the tracker node and the route. The rider's own pin is not among them and stays in the
 * centre.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Missions.Deliveries;
using Skarrow.Game.World.City;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens.Ride;

static class MiniMapView
{
    /// <summary>
    /// Public because the delivery screen gives the same width to the column that holds the map.
    /// </summary>
    public const float Width = 228;

    const float Height = 176;
    /// <summary>
    /// At this scale 100 metres take 42 units. A corner of the window is about 144 units from its
    /// middle, or 343 metres, which is within Margin, so even at the city's edge the plan fills the
    /// window at any angle.
    /// </summary>
    const float UnitsPerMetre = 0.42f;
    /// <summary>
    /// The number of pins made in advance for other riders; they start hidden, and Build adds no
    /// more later.
    /// </summary>
    const int OtherRiders = 9;

    // The plan is drawn in metres, with enough round the city to fill the window from any street.
    const float Margin = 380;
    /// <summary>
    /// Half the side of the plan, and also the offset that moves the city's centre from the world's
    /// origin to the middle of the drawing.
    /// </summary>
    const float Reach = CityPlan.HalfSize + Margin;

    /// <summary>
    /// Later shapes cover earlier ones, so the order matters: open ground, the strip of water along
    /// the south edge, the paved square of the city, then the blocks, which leave the streets
    /// visible between them.
    /// </summary>
    static readonly Drawing Plan = new(2 * Reach, 2 * Reach,
    [
        Shape.Box(0, 0, 2 * Reach, 2 * Reach, Color.Hex(0x1c3828)),
        Shape.Box(0, Reach + CityPlan.HalfSize, 2 * Reach, Margin, Color.Hex(0x184c78)),
        Square(Vector3.Zero, 2 * (CityPlan.HalfSize + Street.HalfWidth), Color.Hex(0x98a2b8)),
        .. CityPlan.Blocks.Select(block => Square(block.Center, block.Size, ColorOf(block.District))),
    ]);

    /// <param name="tracker">Follows the rider.</param>
    public static Widget Build(Node tracker, PathDrawer route)
    {
        Widget[] riders = [.. Enumerable.Range(0, OtherRiders).Select(_ => Pin(Icons.Helmet, Theme.Blue, 20).Hidden())];
        // The order is also the order of drawing: the plan lies lowest, the route over it, and the
        // rider's own pin last, so that no other pin hides it.
        var window = Stack(
        [
            Icon(Plan, 2 * Reach * UnitsPerMetre).Floating(Anchor.Center).As(out var plan),
            new Polyline { Color = Theme.Accent, Thickness = 6 }.As(out var line),
            Dot(Strong("N", 14).Centered().Anchored(Anchor.Center), Theme.Night, 20).As(out var north),
            .. riders,
            Pin(Icons.Package, Theme.Accent, 26).Hidden().As(out var target),
            Pin(Icons.Navigation, Theme.Night, 24),
        ]).Clipped();
        window.Attach(new MiniMap
        {
            Plan = plan,
            UnitsPerMetre = UnitsPerMetre,
            Tracker = tracker,
            Route = route,
            RouteLine = line,
            TargetPin = target,
            NorthPin = north,
            RiderDots = riders,
        });
        return Stack(window).Styled(Theme.Glass with { Radius = 8 }).Padded(4).Sized(Width, Height).Named("MiniMap");
    }

    static Widget Pin(Sprite icon, Color color, float size) => Dot(Icon(icon, size * 0.7f), color, size);

    static Widget Dot(Widget content, Color color, float size) => Stack(content)
        .Styled(new BoxStyle(color, size / 2) { Border = 1.5f }).Sized(size, size).Floating(Anchor.Center);

    /// <summary>
    /// Turns a world position into the drawing's top left corner. Z is subtracted because it grows
    /// northwards while y grows downwards: a centre at X 100, Z 50 with size 40 starts at x Reach +
    /// 80, y Reach - 70.
    /// </summary>
    static Shape Square(Vector3 center, float size, Color color) =>
        Shape.Box(Reach + center.X - size / 2, Reach - center.Z - size / 2, size, size, color, radius: 6);

    static Color ColorOf(District district) => Color.Hex(district switch
    {
        District.Towers => 0x28345cu,
        District.Shops => 0x50344cu,
        District.Houses => 0x30483cu,
        District.Park => 0x2c6c3cu,
        District.Square => 0x70603cu,
        District.Waterfront => 0x245060u,
        _ => 0x3c3c44u,
    });
}
