/*
 * Draws the tutorial's guide as one vector picture, assembled from groups of shapes on a canvas of
 * 200 by 220. Each method returns one group, and Sprite joins them from back to front when the
 * class is initialised. Coordinates are absolute and shared between groups, so moving one part
 * usually means moving its neighbours.
 */
using Skarrow.Engine.Ui;
using static Skarrow.Engine.Ui.Shape;

namespace Skarrow.Game.Content.Screens.Tutorial;

/// <summary>The crew chief who guides a new player: team jacket, cap and headset.</summary>
static class GuidePortrait
{
    const uint Skin = 0xEDB48C, SkinShade = 0xD2926A, Hair = 0x4A2718, HairLight = 0x6E3C22;
    const uint Navy = 0x1B2340, NavyLight = 0x2D3A66, Orange = 0xF4911E, OrangeShade = 0xD06E0C;
    const uint Outline = 0x2A1710, White = 0xF7F4EE;

    /// <summary>
    /// Order is paint order: later groups cover earlier ones. The cap must follow the head to hide
    /// the top of the hair, and the headset comes last to lie over both.
    /// </summary>
    public static readonly Drawing Sprite =
        new(200, 220, [.. HairBehind(), .. Jacket(), .. Head(), .. Face(), .. Cap(), .. Headset()]);

    static Shape[] HairBehind() =>
    [
        Path("M132 48c30-4 44 22 40 50-3 22 4 38 14 48-24 2-42-14-44-40-1-18-8-30-16-36z", Hair),
        Path("M150 56c14 10 12 34 12 52 0 12 4 22 10 30", HairLight).Stroked(3),
        Path("M58 70c0-30 84-30 84 0l2 50c-4 14-16 18-22 16H78c-8 2-20-4-22-16z", Hair),
    ];

    /// <summary>
    /// The neck goes first so that the jacket and collar overlap it. The zip starts at y 176, where
    /// the open collar's point ends (150 + 26).
    /// </summary>
    static Shape[] Jacket() =>
    [
        Path("M86 126h28v34H86z", SkinShade),
        Path("M14 220c2-34 12-50 36-56l30-10h40l30 10c24 6 34 22 36 56z", Navy),
        Path(
            "M14 220c2-34 12-50 36-56l8-3c-8 16-12 36-12 59zM186 220c-2-34-12-50-36-56l-8-3c8 16 12 36 12 59z",
            Orange),
        Path("M62 160c-8 18-11 38-11 60M138 160c8 18 11 38 11 60", White).Stroked(4),
        Path("M84 150h32l-16 26z", Skin),
        Path("M84 142l16 34-22-10-6-14zM116 142l-16 34 22-10 6-14z", NavyLight),
        Path("M100 176v44", 0x8892B0).Stroked(2.5f),
        Star(123, 192, 9, Theme.Gold),
        Box(66, 187, 24, 9, White, radius: 2),
    ];

    /// <summary>
    /// The face spans x 63 to 137, centred on 100. Shade and fringe are painted over the skin, so
    /// they must follow it.
    /// </summary>
    static Shape[] Head() =>
    [
        Path("M63 74c0-34 74-34 74 0v20c0 24-18 44-37 44s-37-20-37-44z", Skin),
        Path("M137 74v20c0 24-18 44-37 44 18-8 30-26 30-46V70z", SkinShade),
        Path("M62 66h76v22c-6-4-10-10-12-16-10 8-30 10-46 4-4 8-10 14-18 18z", Hair),
    ];

    /// <summary>
    /// Eyes at 84 and 115 and cheeks at 76 and 123 share the midpoint 99.5. The teeth follow the
    /// mouth to show on top of it.
    /// </summary>
    static Shape[] Face() =>
    [
        .. Eye(84),
        .. Eye(115),
        Oval(76, 111, 8, 5, Color.Hex(0xE8705C).WithAlpha(0.35f)),
        Oval(123, 111, 8, 5, Color.Hex(0xE8705C).WithAlpha(0.35f)),
        Path("M101 101l3 8-6 1", SkinShade).Stroked(2.2f),
        Path("M86 116c9 2 19 2 28-1-2 10-8 14-14 14s-12-4-14-13z", 0x8E2B2B),
        Path("M88 117c8 2 17 2 24-1l-2 5c-6 2-14 2-20 0z", White),
    ];

    /// <summary>
    /// The ovals and circles use x directly, but the lid and brow are drawn around zero and then
    /// moved. For x = 84 the lid runs from 75 to 93.
    /// </summary>
    static Shape[] Eye(float x) =>
    [
        Oval(x, 97, 8, 6.5f, White),
        Circle(x + 1, 97, 5.2f, 0x2F7D62),
        Circle(x + 1, 97, 2.6f, Outline),
        Circle(x + 3, 94.8f, 1.6f, White),
        Path("M-9 96c4-8 14-8 18 0", Outline).Stroked(2.6f).Moved(x, 0),
        Path("M-8 86c5-4 11-4 16-1", Hair).Stroked(2.8f).Moved(x, 0),
    ];

    static Shape[] Cap() =>
    [
        Path("M58 68c0-30 18-44 42-44s42 14 42 44c-26-10-58-10-84 0z", Orange),
        Path("M112 25c18 4 30 18 30 43l-14-4c0-18-6-31-16-39z", OrangeShade),
        Path("M50 76c6-20 86-24 96-4-22-6-66-8-96 4z", Navy),
        Text("S", 98, 43, 27, White),
    ];

    /// <summary>
    /// The cups mirror around x 100: 48 to 64 and 136 to 152. The microphone arm ends at (76, 127),
    /// inside the oval that finishes it.
    /// </summary>
    static Shape[] Headset() =>
    [
        Box(48, 80, 16, 32, NavyLight, radius: 8),
        Box(136, 80, 16, 32, NavyLight, radius: 8),
        Box(46, 87, 6, 18, Orange, radius: 3),
        Box(148, 87, 6, 18, Orange, radius: 3),
        Path("M56 110c2 12 10 17 20 17", Navy).Stroked(3),
        Oval(78, 127, 6, 4.5f, Navy),
    ];
}
