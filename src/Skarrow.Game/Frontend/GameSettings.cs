/*
 * Keeps the panel's widgets, the stored preferences and the running game in step. OnStart fills
 * the sliders from storage, applies the stored values if no panel has done so in this run, and
 * only then attaches the listeners. Quality and resolution are held by App.Display, the other
 * three values by the sliders themselves, and SaveSettings gathers from both. Each listener that
 * changes a setting ends in that one method, so the five values are always stored together.
 */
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
    /// <summary>
    /// Shifting by 20 bits turns bytes into mebibytes: 4 GiB becomes 4096. This is the memory that
    /// the garbage collector may use, which can be less than the machine has, for example under a
    /// container's limit.
    /// </summary>
    public long systemMemoryMB = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;

    readonly PlayerOperations player = PlayerOperations.Instance;

    (Button Button, int Level)[] QualityButtons =>
        [(lowQualityButton, 1), (midQualityButton, 2), (highQualityButton, 3)];

    (Button Button, float Scale)[] ResolutionButtons =>
        [(resolution50Button, 0.5f), (resolution75Button, 0.75f), (resolution100Button, 1)];

    public static void OpenPrivacyPolicy() => Shell.OpenLink(Configuration.Current.PrivacyPolicy);

    /// <summary>
    /// Loading passes save as false, so that a value clamped there is not written back to storage;
    /// a click passes true.
    /// </summary>
    public void SetQuality(int qualityLevel, bool save)
    {
        App.Display.Quality = qualityLevel;
        UpdateQualityButtonColors(qualityLevel);
        if (save)
            SaveSettings();
    }

    public void SetResolution(float scale, bool save)
    {
        App.Display.ViewScale = scale;
        UpdateResolutionButtonColors(scale);
        if (save)
            SaveSettings();
    }

    public float GetCurrentResolutionScale() => App.Display.ViewScale;

    protected override void OnEnable() => player.LoadFinished += ShowPlayerID;

    /// <summary>
    /// While disabled the panel misses the event, which is why OnStart and CopyPlayerID read the ID
    /// afresh.
    /// </summary>
    protected override void OnDisable() => player.LoadFinished -= ShowPlayerID;

    protected override void OnStart()
    {
        // The sliders have to be filled before LoadSettings runs, because the field of view,
        // volume and render distance are applied from them and not from storage.
        renderDistanceSlider.SetSilently(Prefs.Plain.GetFloat(KEY_RENDER_DIST, DEFAULT_RENDER_DISTANCE));
        fovSlider.SetSilently(Prefs.Plain.GetFloat(KEY_FOV, DEFAULT_FOV));
        volumeSlider.SetSilently(Prefs.Plain.GetFloat(KEY_VOLUME, DEFAULT_VOLUME));
        if (!App.Slots.Get<Applied>().IsDone)
        {
            App.Slots.Get<Applied>().IsDone = true;
            SetDefaultQualityByRAM();
            LoadSettings();
        }
        AddListeners();
        // A later panel has applied nothing above, so the highlights follow what the display uses
        // now, not what is stored.
        UpdateQualityButtonColors(App.Display.Quality);
        UpdateResolutionButtonColors(GetCurrentResolutionScale());
        ShowPlayerID();
    }

    /// <summary>
    /// Runs before LoadSettings, which picks up the level stored here. A level that is already
    /// stored is left alone.
    /// </summary>
    void SetDefaultQualityByRAM()
    {
        if (Prefs.Plain.Has(KEY_QUALITY))
            return;
        // The limits are inclusive: 2048 gives level 0, 2049 and 6144 give 1, and 6145 gives 2.
        // The highest level is left for the player to choose.
        int level = systemMemoryMB switch { <= 2048 => 0, <= 6144 => 1, _ => 2 };
        if (level == App.Display.Quality)
            Log.Info($"[GameSettings] Default quality level is already set to {level}");
        else
            Prefs.Plain.SetInt(KEY_QUALITY, level);
    }

    // The file may have been edited, so its values are held to what the panel offers.
    void LoadSettings()
    {
        int level = Prefs.Plain.GetInt(KEY_QUALITY, DEFAULT_QUALITY_LEVEL);
        float scale = Prefs.Plain.GetFloat(KEY_RESOLUTION, DEFAULT_RESOLUTION_SCALE);
        // Level 0 is let through, since the choice by memory can store it, but it has no button
        // and so highlights none. A stored 7 becomes 3.
        SetQuality(Math.Clamp(level, 0, QualityButtons[^1].Level), save: false);
        // A stored 0.2 is raised to 0.5, while 0.6 is kept as it is and matches no button.
        SetResolution(Math.Clamp(scale, ResolutionButtons[0].Scale, 1), save: false);
        ApplyFOV();
        ApplyVolume();
        ApplySettings();
    }

    void AddListeners()
    {
        // Each pass of the loop has its own variables, so each listener keeps the level of its own
        // button.
        foreach (var (button, level) in QualityButtons)
            button.AddListener(() => SetQuality(level, save: true));
        foreach (var (button, scale) in ResolutionButtons)
            button.AddListener(() => SetResolution(scale, save: true));
        renderDistanceSlider.Changed += _ => SaveSettings();
        fovSlider.Changed += _ => OnFOVChanged();
        volumeSlider.Changed += _ => OnVolumeChanged();
        linkAccountButton.AddListener(LinkAccount);
        playerIDCopyButton.AddListener(CopyPlayerID);
    }

    void OnFOVChanged()
    {
        ApplyFOV();
        SaveSettings();
    }

    void OnVolumeChanged()
    {
        ApplyVolume();
        SaveSettings();
    }

    /// <summary>
    /// The task is not awaited, so the click returns before linking has ended.
    /// </summary>
    void LinkAccount() => player.LinkAccounts().Forget();

    void SaveSettings()
    {
        Prefs.Plain.SetInt(KEY_QUALITY, App.Display.Quality);
        Prefs.Plain.SetFloat(KEY_RESOLUTION, GetCurrentResolutionScale());
        Prefs.Plain.SetFloat(KEY_RENDER_DIST, renderDistanceSlider.Value);
        // The slider's own value is stored; the limits on the field of view are applied only when
        // it reaches the camera.
        Prefs.Plain.SetFloat(KEY_FOV, fovSlider.Value);
        Prefs.Plain.SetFloat(KEY_VOLUME, volumeSlider.Value);
        Prefs.Plain.Flush();
    }

    void ApplyFOV() => Camera.Main.FieldOfView = Math.Clamp(fovSlider.Value, MIN_FOV, MAX_FOV);

    void ApplySettings() => Camera.Main.FarDistance = renderDistanceSlider.Value;

    /// <summary>
    /// The slider counts in percent and the mixer is given a fraction: the default of 50 becomes
    /// 0.5.
    /// </summary>
    void ApplyVolume() => AudioMixer.Instance.MasterVolume = volumeSlider.Value / FullVolume;

    void UpdateQualityButtonColors(int selectedQuality)
    {
        foreach (var (button, level) in QualityButtons)
            Highlight(button, level == selectedQuality);
    }

    void UpdateResolutionButtonColors(float selectedResolution)
    {
        // Compared with a tolerance, because the scale is a float that may have been through
        // storage.
        foreach (var (button, scale) in ResolutionButtons)
            Highlight(button, MathF.Abs(scale - selectedResolution) < 1e-6f);
    }

    static void Highlight(Button button, bool chosen) =>
        button.Colors = button.Colors with { Normal = chosen ? Chosen : Color.White };

    void ShowPlayerID() => playerIDText.Text = player.playerID;

    void CopyPlayerID()
    {
        // Refreshed first, so that the copied text is the current ID even if the label was out of
        // date.
        ShowPlayerID();
        Shell.Copy(playerIDText.Text);
    }

    /// <summary>The stored settings are applied once a run, by the first settings panel.</summary>
    internal sealed class Applied
    {
        public bool IsDone;
    }
}
