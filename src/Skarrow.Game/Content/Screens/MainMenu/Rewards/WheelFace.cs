/*
 * Defines the wheel's prizes and weights and draws the wheel around them. The static drawings are
 * the layers: rim, reel, highlight, hub, pointer and lamp. Build stacks them as widgets, adds a
 * prize label for each sector and hands the parts that move or light up to a FortuneWheel. Sector
 * index i is centred at i * SectorAngle, and paint, prize and dividers all rely on that. Static
 * fields are set from top to bottom, so a drawing must stay below the values it uses.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Catalogue;
using Skarrow.Game.Content.Sounds;
using Skarrow.Game.Frontend;
using Skarrow.Game.Rewards.Spin;
using static Skarrow.Engine.Ui.Shape;

namespace Skarrow.Game.Content.Screens.MainMenu.Rewards;

/// <summary>The fortune wheel's sectors and its look.</summary>
public static class WheelFace
{
    public const float Size = 500;

    /// <summary>
    /// Lamps sit at 233, between the reel's brass ring, which ends at 220, and the outer brass
    /// edge, which starts at 245.
    /// </summary>
    const float Middle = Size / 2, ReelRadius = 216, LampRadius = 233;
    const int LampCount = 24;

    /// <summary>Weights are per cent. A spin averages 366, or 466 once the big win pays money for its bike.</summary>
    public static readonly IReadOnlyList<WheelSector> Sectors =
    [
        new(2500, 0.4f, IsBigWin: true), new(100, 14), new(750, 10), new(200, 20),
        new(1500, 3), new(300, 21), new(500, 16), new(250, 15.6f),
    ];

    /// <summary>
    /// One paint per sector, matched by index. The reel draws a wedge for each paint but spaces
    /// them by the sector count, so a new sector needs a new paint.
    /// </summary>
    static readonly uint[] Paints = [0xFFC12E, 0x2F7FE8, 0xE8433F, 0x8B55F0, 0xF7841B, 0x17A9B8, 0xD93C93, 0x2FB457];
    /// <summary>
    /// Eight sectors give 45 degrees. It must be set before Reel and Highlight, which read it as
    /// they are created.
    /// </summary>
    static readonly float SectorAngle = 360f / Sectors.Count;
    static readonly Ink Brass = Ink.Vertical(0, Size, Color.Hex(0xFFE9A0), Color.Hex(0xC77F12));

    /// <summary>
    /// The lamps painted here are the unlit ones; Build lays the glowing Lamp icons over the same
    /// spots.
    /// </summary>
    static readonly Drawing Rim = new(Size, Size,
    [
        Circle(Middle, Middle, Middle - 1, Brass),
        Circle(Middle, Middle, Middle - 5, Ink.Vertical(0, Size, Color.Hex(0x43267F), Color.Hex(0x1B1140))),
        Circle(Middle, Middle, ReelRadius + 4, Brass),
        .. LampAngles.Select(angle => Circle(Middle, Middle - LampRadius, 6, 0x8A6226).Turned(angle, Middle, Middle)),
    ]);

    /// <summary>
    /// Wedges are centred on multiples of 45 degrees, so the dividers and their pins go half a
    /// sector further on, at 22.5, 67.5 and so on.
    /// </summary>
    static readonly Drawing Reel = new(Size, Size,
    [
        .. Paints.Select(Color.Hex).Select((paint, index) =>
            Wedge(Ink.Radial(Middle, Middle, ReelRadius, paint.Shaded(0.4f), paint.Shaded(0.85f), paint))
                .Turned(index * SectorAngle, Middle, Middle)),
        .. Enumerable.Range(0, Sectors.Count).SelectMany(index => new[]
        {
            Box(Middle - 1.5f, Middle - ReelRadius, 3, ReelRadius, 0xFFF0C2),
            Circle(Middle, Middle - ReelRadius + 9, 6, 0xFFF8E0),
        }.Select(shape => shape.Turned((index + 0.5f) * SectorAngle, Middle, Middle))),
    ]);

    /// <summary>
    /// Darkens everything from 22.5 round to 337.5 degrees and outlines the wedge left clear at the
    /// top, under the pointer.
    /// </summary>
    static readonly Drawing Highlight = new(Size, Size,
        Sector(Middle, Middle, ReelRadius, SectorAngle / 2, 360 - SectorAngle / 2, Theme.Night.WithAlpha(0.5f)),
        Wedge(Color.White).Stroked(10).Blurred(6),
        Wedge(Color.White).Stroked(4));

    static readonly Drawing Hub = new(100, 100,
        Circle(50, 53, 42, Color.Black.WithAlpha(0.6f)).Blurred(3),
        Circle(50, 50, 42, Ink.Vertical(8, 92, Color.Hex(0xFFE9A0), Color.Hex(0xC77F12))),
        Circle(50, 50, 35, 0x241650),
        Star(50, 51, 25, Theme.Gold, waist: 0.48f));

    static readonly Drawing Pointer = new(48, 68,
        Path("M24 66L6 30a20 20 0 1 1 36 0z", Color.White),
        Path("M24 58L9.500 28a16 16 0 1 1 29 0z", Ink.Vertical(4, 58, Theme.Red, Color.Hex(0xA81822))),
        Circle(24, 21, 6, Color.White));

    static readonly Drawing Lamp = new(36, 36,
        Circle(18, 18, 10, Theme.Gold).Blurred(3.5f), Circle(18, 18, 6, 0xFFFBE6));

    /// <summary>
    /// A still image of the wheel without prizes or pointer. The hub is drawn about (50, 50), so
    /// moving it by 200 puts it at the wheel's middle, 250.
    /// </summary>
    public static readonly Drawing Picture = new(Size, Size,
        [.. Rim.Shapes, .. Reel.Shapes, .. Hub.Shapes.Select(shape => shape.Moved(Middle - 50, Middle - 50))]);

    /// <summary>
    /// A property rather than a field, so Rim can use it although it is declared further down.
    /// </summary>
    static IEnumerable<float> LampAngles => Enumerable.Range(0, LampCount).Select(index => index * 360f / LampCount);

    /// <param name="arrow">Pulses when the wheel is ready.</param>
    public static FortuneWheel Build(Widget arrow)
    {
        // Kept as an array so that the face and the FortuneWheel get the same widgets. A lamp is
        // 36 high, so a reach of 233 + 18 puts its centre at radius 233.
        Widget[] lamps = [.. LampAngles.Select(angle => Turned(angle, Kit.Icon(Lamp, 36), LampRadius + 18))];
        // Later entries lie over earlier ones. Reel and prizes share an inner stack so that they
        // turn as one, while the highlight stays outside it and remains at the top. The pointer's
        // pivot, 0.3 of the way down, is close to the centre of its pin, at 21 of 68.
        var face = Kit.Stack(
        [
            Kit.Picture(Rim),
            Kit.Stack([Kit.Picture(Reel), .. Sectors.Select(Prize)]).As(out var reel),
            Kit.Picture(Highlight).Hidden().As(out var highlight),
            .. lamps,
            Kit.Icon(Hub, 100),
            Kit.Picture(Pointer).Sized(44, 62).Anchored(Anchor.Top, 0, -14)
                .Set(it => it.Pivot = new Vector2(0.5f, 0.3f)).As(out var pointer),
        ]).Sized(Size, Size);
        return face.Attach(new FortuneWheel
        {
            reel = reel,
            sectorCount = Sectors.Count,
            pointer = pointer,
            arrow = arrow,
            winHighlight = highlight,
            lamps = lamps,
            spinSound = SoundBank.Instance.WheelTick,
        });
    }

    /// <summary>
    /// Spans half a sector to each side of the top, so turning it by index * SectorAngle lands it
    /// on its sector.
    /// </summary>
    static Shape Wedge(Ink ink) => Sector(Middle, Middle, ReelRadius, -SectorAngle / 2, SectorAngle / 2, ink);

    /// <summary>
    /// The big-win sector shows its coins too, with the bike in place of the money icon. Sector 2,
    /// for instance, is turned by 90 degrees.
    /// </summary>
    static Widget Prize(WheelSector sector, int index) => Turned(
        index * SectorAngle,
        Kit.Column(
            Kit.Title(Figures.Whole(sector.Coins), 34).Centered().Outlined(),
            sector.IsBigWin ? Kit.Picture(RewardArt.Bike(VehicleIds.SpinPrize)).Tall(64) : Kit.Icon(Art.Money, 52))
            .Spaced(0).Wide(120),
        ReelRadius - 18);

    /// <param name="reach">From the wheel's middle to the content's outer edge.</param>
    static Widget Turned(float angle, Widget content, float reach) =>
        Kit.Stack(content.Anchored(Anchor.Top, 0, Middle - reach)).Set(it => it.Angle = angle);
}
