/*
 * Draws and lays out the touch buttons for steering, gas, brake, drift and wheelie, each of which
 * also answers to keys. The constructor makes them through Control, which dresses a KeyButton with
 * its keys and a MobileButtonHandler, then anchors them in two corners. KeyButton is public and
 * holds only the look, so the ride screen uses it for its camera, menu and restart buttons as
 * well. The icons are white vector drawings in a box of 48 by 48.
 */
using Skarrow.Engine.Input;
using Skarrow.Engine.Ui;
using Skarrow.Game.Riding.Controls;
using static Skarrow.Engine.Ui.Shape;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens.Ride;

/// <summary>The six buttons that ride the bike, in the two bottom corners.</summary>
public sealed class ControlPad : Widget
{
    /// <summary>
    /// These are heights; Control makes all six buttons LargeButton wide, so the upper pair lines
    /// up with the one below. KeyButton sizes the icon to 52 percent of the height, rounded: 46 for
    /// a large button and 37 for a small one.
    /// </summary>
    const float LargeButton = 88, SmallButton = 72;

    /// <summary>White, so that the state's colour is the button's.</summary>
    static readonly BoxStyle Plate = new(Color.White, 18) { FadeTo = Color.White.Shaded(0.7f) };

    /// <summary>
    /// Takes its radius from Plate, so it must stay below it: static fields are initialised in the
    /// order they are written, and Plate would still be null here.
    /// </summary>
    static readonly BoxStyle Rim =
        new(Color.Clear, Plate.Radius) { Border = 1.5f, BorderColor = Color.White.WithAlpha(0.3f) };

    /// <summary>
    /// All four states are translucent, so the road stays visible through the pad. The accent at
    /// 0.92 makes a press the most solid of them.
    /// </summary>
    static readonly ButtonColors Lighting = new(
        Normal: Theme.Night.WithAlpha(0.62f),
        Hover: Theme.Raised.Fill.WithAlpha(0.7f),
        Pressed: Theme.Accent.WithAlpha(0.92f),
        Disabled: Theme.Night.WithAlpha(0.3f));

    static readonly Drawing LeftIcon = new(48, 48, Path("M31 8L15 24l16 16", Color.White).Stroked(6.5f));
    static readonly Drawing RightIcon = new(48, 48, Path("M17 8l16 16-16 16", Color.White).Stroked(6.5f));

    static readonly Drawing GasIcon = new(48, 48,
        Path("M10 24L24 10l14 14M10 38l14-14 14 14", Color.White).Stroked(5.5f));

    /// <summary>
    /// A brake disc: a ring, a hub, and an arc of radius 20 on either side.
    /// </summary>
    static readonly Drawing BrakeIcon = new(48, 48,
        Circle(24, 24, 12, Color.White).Stroked(4.5f),
        Circle(24, 24, 4, Color.White),
        Path("M9.5 10a20 20 0 0 0 0 28M38.5 10a20 20 0 0 1 0 28", Color.White).Stroked(4));

    static readonly Drawing DriftIcon = new(48, 48,
        Path("M9 43c16-10-6-22 12-38M26 43c16-10-6-22 12-38", Color.White).Stroked(5));

    /// <summary>
    /// A bike on its rear wheel: the wheels are circles at (12, 35) and (38, 17), with the front
    /// one higher because y grows downwards, and the line at y 46 is the ground.
    /// </summary>
    static readonly Drawing WheelieIcon = new(48, 48,
        Circle(12, 35, 7.5f, Color.White).Stroked(3.5f),
        Circle(38, 17, 7.5f, Color.White).Stroked(3.5f),
        Path("M12 35l12-7M38 17L23 5l-5 3M3 46h42", Color.White).Stroked(3),
        Polygon(Color.White, new(2, 24), new(14, 18), new(18, 12), new(27, 9), new(29, 25), new(22, 30), new(15, 24)));

    public ControlPad()
        : base("Controls")
    {
        // The third argument is the direction given to the handler: -1 for left and brake, 1 for
        // their opposites. Drift and wheelie also pass 1.
        SteerLeft = Control(RideButtons.Left, LeftIcon, -1, LargeButton, "A", Key.A, Key.Left);
        SteerRight = Control(RideButtons.Right, RightIcon, 1, LargeButton, "D", Key.D, Key.Right);
        Brake = Control(RideButtons.Brake, BrakeIcon, -1, LargeButton, "S", Key.S, Key.Down);
        Gas = Control(RideButtons.Gas, GasIcon, 1, LargeButton, "W", Key.W, Key.Up);
        Drift = Control(RideButtons.Drift, DriftIcon, 1, SmallButton, "Space", Key.Space);
        Wheelie = Control(RideButtons.Wheelie, WheelieIcon, 1, SmallButton, "Shift", Key.LeftShift);

        // Each has a place of its own, so that none moves while the tutorial hides its neighbours.
        const float outer = Theme.Edge, inner = outer + LargeButton + Theme.Gap;
        // Both offsets count from the corner, and inner lies one large button and a gap further in
        // than outer. Used sideways it gives the second column, used upwards the second row, so
        // Drift stands above Brake and Wheelie above Gas.
        this.Holding(
            SteerLeft.Anchored(Engine.Ui.Anchor.BottomLeft, outer, outer),
            SteerRight.Anchored(Engine.Ui.Anchor.BottomLeft, inner, outer),
            Brake.Anchored(Engine.Ui.Anchor.BottomRight, inner, outer),
            Gas.Anchored(Engine.Ui.Anchor.BottomRight, outer, outer),
            Drift.Anchored(Engine.Ui.Anchor.BottomRight, inner, inner),
            Wheelie.Anchored(Engine.Ui.Anchor.BottomRight, outer, inner));
    }

    public Button Gas { get; }
    public Button Brake { get; }
    public Button SteerLeft { get; }
    public Button SteerRight { get; }
    public Button Wheelie { get; }
    public Button Drift { get; }

    /// <summary>A translucent button that shows its key under its icon.</summary>
    public static Button KeyButton(string name, Sprite icon, string keyName, float width, float height) => new Button
    {
        Name = name,
        Style = Plate,
        Colors = Lighting,
    }.Sized(width, height).Holding(
        new Panel(Rim),
        Column(
            Kit.Icon(icon, MathF.Round(height * 0.52f)),
            Strong(keyName, 14).Centered().Tinted(Color.White.WithAlpha(0.8f)))
            .Spaced(0).Justified(Align.Center));

    /// <summary>
    /// The handler learns that it is the wheelie button by comparing the name, so the name passed
    /// in must be the RideButtons constant itself.
    /// </summary>
    static Button Control(string name, Sprite icon, int direction, float height, string keyName, params Key[] keys) =>
        KeyButton(name, icon, keyName, LargeButton, height).OnKeys(keys).Set(it => it.IsQuiet = true)
            .With(new MobileButtonHandler { direction = direction, isWheelieButton = name == RideButtons.Wheelie });
}
