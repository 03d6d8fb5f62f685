using Skarrow.Engine.Audio;
using Skarrow.Engine.Rendering;
using Skarrow.Engine.Ui;
using Skarrow.Game.Platform;
using Skarrow.Game.Profile;

namespace Skarrow.Game.Frontend;

/// <summary>
/// The settings panel. Each menu brings a new one that shows the stored values; the first of a run also applies them.
/// </summary>
public sealed class GameSettings : Component
{
    public const string KEY_QUALITY = "Quality";
    public const string KEY_RESOLUTION = "ResolutionScale";
    public const string KEY_RENDER_DIST = "RenderDistance";
    public const string KEY_FOV = "FOV";
    public const string KEY_VOLUME = "Volume";
    public const float MIN_FOV = 60, MAX_FOV = 90;
    public const float FullVolume = 100;

    const int DEFAULT_QUALITY_LEVEL = 1;
    const float DEFAULT_RESOLUTION_SCALE = 1;
    const float DEFAULT_RENDER_DISTANCE = 300;
    const float DEFAULT_FOV = 60;
    const float DEFAULT_VOLUME = 50;

    static readonly Color Chosen = new(0, 1, 0);

    public required Button lowQualityButton, midQualityButton, highQualityButton;
    public required Button resolution50Button, resolution75Button, resolution100Button;
    public required Slider renderDistanceSlider, fovSlider, volumeSlider;
    public required Button linkAccountButton, playerIDCopyButton;
    public required Label playerIDText;
    public long systemMemoryMB = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;

    readonly PlayerOperations player = PlayerOperations.Instance;

    (Button Button, int Level)[] QualityButtons =>
        [(lowQualityButton, 1), (midQualityButton, 2), (highQualityButton, 3)];

    (Button Button, float Scale)[] ResolutionButtons =>
        [(resolution50Button, 0.5f), (resolution75Button, 0.75f), (resolution100Button, 1)];

    public static void OpenPrivacyPolicy() => Shell.OpenLink(Configuration.Current.PrivacyPolicy);

    protected override void OnEnable() => player.LoadFinished += ShowPlayerID;

    protected override void OnDisable() => player.LoadFinished -= ShowPlayerID;

    protected override void OnStart()
    {
        renderDistanceSlider.SetSilently(Prefs.Plain.GetFloat(KEY_RENDER_DIST, DEFAULT_RENDER_DISTANCE));
        fovSlider.SetSilently(Prefs.Plain.GetFloat(KEY_FOV, DEFAULT_FOV));
        volumeSlider.SetSilently(Prefs.Plain.GetFloat(KEY_VOLUME, DEFAULT_VOLUME));
        if (App.Slots.Find<Applied>() is null)
        {
            App.Slots.Set(new Applied());
            SetDefaultQualityByRAM();
            LoadSettings();
        }
        AddListeners();
        HighlightButtons();
        ShowPlayerID();
    }

    void SetDefaultQualityByRAM()
    {
        if (Prefs.Plain.Has(KEY_QUALITY))
            return;
        int level = systemMemoryMB switch { <= 2048 => 0, <= 6144 => 1, _ => 2 };
        if (level == App.Display.Quality)
            Log.Info($"[GameSettings] Default quality level is already set to {level}");
        else
            Prefs.Plain.SetInt(KEY_QUALITY, level);
    }

    // The file may have been edited, so its values are held to what the panel offers.
    void LoadSettings()
    {
        App.Display.Quality =
            Math.Clamp(Prefs.Plain.GetInt(KEY_QUALITY, DEFAULT_QUALITY_LEVEL), 0, QualityButtons[^1].Level);
        App.Display.ViewScale = Math.Clamp(
            Prefs.Plain.GetFloat(KEY_RESOLUTION, DEFAULT_RESOLUTION_SCALE), ResolutionButtons[0].Scale, 1);
        Camera.Main.FarDistance = renderDistanceSlider.Value;
        ApplyFOV();
        ApplyVolume();
    }

    void AddListeners()
    {
        foreach (var (button, level) in QualityButtons)
            button.AddListener(() => Change(() => App.Display.Quality = level));
        foreach (var (button, scale) in ResolutionButtons)
            button.AddListener(() => Change(() => App.Display.ViewScale = scale));
        renderDistanceSlider.Changed += _ => SaveSettings();
        fovSlider.Changed += _ => Change(ApplyFOV);
        volumeSlider.Changed += _ => Change(ApplyVolume);
        linkAccountButton.AddListener(() => player.LinkAccounts().Forget());
        playerIDCopyButton.AddListener(CopyPlayerID);
    }

    void Change(Action apply)
    {
        apply();
        HighlightButtons();
        SaveSettings();
    }

    void SaveSettings()
    {
        Prefs.Plain.SetInt(KEY_QUALITY, App.Display.Quality);
        Prefs.Plain.SetFloat(KEY_RESOLUTION, App.Display.ViewScale);
        Prefs.Plain.SetFloat(KEY_RENDER_DIST, renderDistanceSlider.Value);
        Prefs.Plain.SetFloat(KEY_FOV, fovSlider.Value);
        Prefs.Plain.SetFloat(KEY_VOLUME, volumeSlider.Value);
        Prefs.Plain.Flush();
    }

    void ApplyFOV() => Camera.Main.FieldOfView = Math.Clamp(fovSlider.Value, MIN_FOV, MAX_FOV);

    void ApplyVolume() => AudioMixer.Instance.MasterVolume = volumeSlider.Value / FullVolume;

    void HighlightButtons()
    {
        foreach (var (button, level) in QualityButtons)
            Highlight(button, level == App.Display.Quality);
        foreach (var (button, scale) in ResolutionButtons)
            Highlight(button, MathF.Abs(scale - App.Display.ViewScale) < 1e-6f);
    }

    static void Highlight(Button button, bool chosen) =>
        button.Colors = button.Colors with { Normal = chosen ? Chosen : Color.White };

    void ShowPlayerID() => playerIDText.Text = player.playerID;

    void CopyPlayerID()
    {
        ShowPlayerID();
        Shell.Copy(playerIDText.Text);
    }

    /// <summary>In the app's slots once the stored settings have been applied.</summary>
    sealed class Applied;
}
