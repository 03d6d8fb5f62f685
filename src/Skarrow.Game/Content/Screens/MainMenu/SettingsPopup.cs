/*
 * Builds the settings popup and ties its controls to a GameSettings component. Build first makes
 * the three sliders, then the rows, capturing each button and text as the layout is put together.
 * It finally passes those controls to GameSettings, which is attached to the menu's root and not
 * to the popup. Setting, Option, Wide and Readout only shape the rows and buttons.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Frontend;
using Skarrow.Game.Frontend.Widgets;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens.MainMenu;

static class SettingsPopup
{
    /// <summary>
    /// One width for the control side of every row, so that the controls line up from row to row.
    /// </summary>
    const float ControlWidth = 390;

    // The chosen button keeps only the green of its fill, so the fill has plenty of it.
    static readonly BoxStyle OptionStyle =
        Theme.Secondary with { Fill = Color.Hex(0x56749F), FadeTo = Color.Hex(0x3A547C) };

    public static Widget Build(MenuFrame menu, Action close)
    {
        // The sliders are made ahead of the layout because each is used three times: in its row,
        // by its readout and by GameSettings.
        var distance = RangeSlider(100, 600).Named("RenderDistance");
        var fov = RangeSlider(GameSettings.MIN_FOV, GameSettings.MAX_FOV).Named("FieldOfView");
        var volume = RangeSlider(0, GameSettings.FullVolume).Named("Volume");
        // The out variables declared in here are used by the initializer below, so the popup must
        // be built first. The restore action looks up menu.RestorePurchases at the click, so a
        // handler set later still works, and none at all does nothing.
        var popup = Popup(
            "Settings", Icons.Cog, 780, close,
            Column(
                Setting(Icons.Spark, "Quality", "Shadows and smooth edges",
                    Option("Low").As(out var low), Option("Medium").As(out var medium),
                    Option("High").As(out var high)),
                Setting(Icons.Monitor, "Resolution", "Of the 3D view",
                    Option("50%").As(out var half), Option("75%").As(out var most), Option("100%").As(out var full)),
                Setting(Icons.Road, "Render distance", "Applies from the next start", Readout(distance, " m")),
                Setting(Icons.Eye, "Field of view", "How wide the camera sees", Readout(fov, "°")),
                Setting(Icons.Volume, "Volume", "All sounds", Readout(volume, "%")),
                Setting(Icons.Account, "Player ID", "Quote it when you ask for help",
                    Text("", 15).Plain().Growing().As(out var id),
                    IconButton("CopyPlayerID", Icons.Copy, size: 38).As(out var copy)))
                .Spaced(6),
            Row(
                Wide("Link account", Icons.Link).As(out var link),
                Wide("Restore purchases", Icons.Refresh, () => menu.RestorePurchases?.Invoke()),
                Wide("Privacy policy", Icons.Shield, GameSettings.OpenPrivacyPolicy)).Spaced(8).Padded(4, 2));
        // On the root, so that the settings apply whether or not the popup is ever opened.
        menu.Root.Attach(new GameSettings
        {
            lowQualityButton = low,
            midQualityButton = medium,
            highQualityButton = high,
            resolution50Button = half,
            resolution75Button = most,
            resolution100Button = full,
            renderDistanceSlider = distance,
            fovSlider = fov,
            volumeSlider = volume,
            linkAccountButton = link,
            playerIDCopyButton = copy,
            playerIDText = id,
        });
        return popup;
    }

    /// <summary>
    /// Takes any number of controls, which lets the array from Readout be passed straight in as the
    /// slider and its figure.
    /// </summary>
    static Panel Setting(Sprite icon, string name, string hint, params Widget[] controls) => ListRow(
        Icon(icon, 28, Theme.Accent),
        Column(Heading(name, 19), Caption(hint, 14)).Spaced(0).Growing(),
        Row(controls).Spaced(6).Wide(ControlWidth));

    /// <summary>
    /// Has no action of its own; the caller captures the button and gives it to GameSettings.
    /// </summary>
    static Button Option(string caption) => TextButton(OptionStyle, ButtonText(caption, 18)).Tall(38).Growing();

    /// <summary>
    /// The action may be left out, as it is for the account link, whose button goes to
    /// GameSettings.
    /// </summary>
    static Button Wide(string caption, Sprite icon, Action? action = null) =>
        TextButton(Theme.Secondary, ButtonText(caption, 18), action, icon).Growing();

    /// <summary>
    /// The figure starts empty and is tied to the slider by SliderReadout. Its fixed width of 66
    /// keeps the slider's length steady: 390 less 66 and a gap of 6 leaves 318.
    /// </summary>
    static Widget[] Readout(Slider slider, string unit) =>
    [
        slider.Growing(),
        Heading("", 19).Aligned(Align.End).Wide(66).With(new SliderReadout(slider, unit)),
    ];
}
