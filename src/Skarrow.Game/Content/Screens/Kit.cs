using Skarrow.Engine.Ui;

namespace Skarrow.Game.Content.Screens;

/// <summary>The words that screens are written in. Import it with <c>using static</c>.</summary>
public static partial class Kit
{
    public static Panel Row(params IEnumerable<Widget> children) =>
        new Panel { Flow = Flow.Row, Gap = Theme.Gap }.Holding(children);

    public static Panel Column(params IEnumerable<Widget> children) =>
        new Panel { Flow = Flow.Column, Gap = Theme.Gap }.Holding(children);

    public static Panel Grid(int columns, params IEnumerable<Widget> cells) =>
        new Panel { Flow = Flow.Grid, Columns = columns, Gap = Theme.Gap }.Holding(cells);

    /// <summary>Children on top of each other, each placed by its anchor.</summary>
    public static Panel Stack(params IEnumerable<Widget> layers) => new Panel().Holding(layers);

    /// <summary>Takes the spare room of a row or column.</summary>
    public static Widget Spacer() => new() { Grow = 1 };

    public static Panel Divider() => new(new BoxStyle(Theme.Hairline)) { Height = 1 };

    public static ScrollArea Scrolling(Widget content, bool horizontal = false) =>
        new(content, horizontal) { Grow = 1 };

    /// <summary>A padded column on glass, for standing over the 3D view.</summary>
    public static Panel Card(params IEnumerable<Widget> children) => Column(children).Styled(Theme.Glass).Padded(16);

    /// <summary>A padded row that stands out from a sheet.</summary>
    public static Panel ListRow(params IEnumerable<Widget> children) =>
        Row(children).Styled(Theme.Raised).Padded(16, 10);

    public static Label Title(string text, float size = 34) => new(text, size, Typeface.Display) { Shadow = 2 };

    public static Label Heading(string text, float size = 22) => new(text, size, Typeface.Display);

    public static Label Strong(string text, float size = 18) => new(text, size, Typeface.Bold);

    public static Label Text(string text, float size = 18) => new(text, size);

    public static Label Caption(string text, float size = 15) => new(text, size) { Color = Theme.Muted };

    /// <summary>Small spaced capitals over a group.</summary>
    public static Label Overline(string text) =>
        new(text.ToUpperInvariant(), 14, Typeface.Bold) { Color = Theme.Accent, Tracking = 0.12f };

    /// <summary>Centred, wrapped running text.</summary>
    public static Label Paragraph(string text, float size = 18) =>
        new(text, size) { Color = Color.Hex(0xD3D9E8), Wraps = true, TextAlign = Align.Center };

    /// <summary>Digits that stand still while they count.</summary>
    public static Label Counter(string text, float size = 22) => Heading(text, size).Set(it => it.FixedDigits = true);

    public static Image Icon(Sprite? sprite, float size = 24, Color? color = null) =>
        new(sprite) { Width = size, Height = size, Color = color ?? Color.White };

    /// <summary>A sprite that fills the room it is given, keeping its shape.</summary>
    public static Image Picture(Sprite? sprite, ImageFit fit = ImageFit.Contain) => new(sprite) { Fit = fit };

    /// <summary>An icon beside its figure.</summary>
    public static Panel Figure(Sprite icon, Label figure, Color? iconColor = null) =>
        Row(Icon(icon, MathF.Round(figure.FontSize * 1.3f), iconColor), figure).Spaced(6);

    /// <summary>An icon on a rounded plate of its colour.</summary>
    public static Panel Emblem(Sprite icon, Color color, float size = 48) => Stack(Icon(icon, size * 0.6f, color))
        .Styled(new BoxStyle(color.WithAlpha(0.2f), size / 4) { Border = 1, BorderColor = color.WithAlpha(0.45f) })
        .Sized(size, size);

    /// <summary>A small slanted flag, such as "NEW".</summary>
    public static Panel Chip(string text, Color color) => Row(Heading(text, 14).Tinted(Theme.Night))
        .Styled(new BoxStyle(color, 3) { Skew = Theme.Slant }).Padded(10, 2);

    /// <summary>A soft round light to put behind a picture.</summary>
    public static Image Halo(Color color) => new(Art.Glow) { Color = color, Fit = ImageFit.Stretch };

    public static Slider ProgressBar(Color? color = null, float height = 10) => new()
    {
        Track = new BoxStyle(Color.White.WithAlpha(0.14f), height / 2),
        Bar = new BoxStyle(Color.White.Shaded(0.8f), height / 2) { FadeTo = Color.White, FadesSideways = true },
        Color = color ?? Theme.Accent,
        Height = height,
    };

    public static Slider RangeSlider(float min, float max) => new()
    {
        Track = Theme.Well with { Border = 1, BorderColor = Theme.Hairline },
        Bar = new BoxStyle(Theme.Accent, 8),
        Knob = new BoxStyle(Color.White, 14) { Shadow = 6 },
        Min = min,
        Max = max,
        WholeNumbers = true,
        Height = 26,
    };

    public static TextInput TextField(string placeholder) => new(Strong("", 20))
    {
        Placeholder = placeholder,
        Style = Theme.Well with { Border = 1, BorderColor = Theme.Muted.WithAlpha(0.5f) },
        Padding = new Insets(16, 0),
        Height = 50,
    };

    public static Dropdown Chooser() => new Dropdown(OptionFace)
    {
        Style = Theme.Raised,
        ListStyle = Theme.Sheet with { Radius = 10 },
        OptionStyle = new BoxStyle(Theme.Raised.Fill, 6),
        Padding = new Insets(12, 0),
        Height = 42,
    }.Holding(Icon(Icons.ChevronDown, 24, Theme.Muted));

    static Widget OptionFace(DropdownOption option) =>
        option.Sprite is null ? Strong(option.Text) : Row(Picture(option.Sprite).Tall(20), Strong(option.Text));
}
