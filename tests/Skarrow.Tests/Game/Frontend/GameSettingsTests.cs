/*
 * Opens the settings screen with bare widgets and follows its values into the display, camera,
 * mixer and stored preferences. OpenMenu spawns the component and runs a frame, after which the
 * tests read or change it. Anything that must be in place when the menu opens, such as a stored
 * quality, has to be set before that call.
 */
using Skarrow.Engine.Audio;
using Skarrow.Engine.Rendering;
using Skarrow.Engine.Ui;
using Skarrow.Game.Content.Screens;
using Skarrow.Game.Frontend;
using Skarrow.Game.Platform;
using Skarrow.Tests.Engine;

namespace Skarrow.Tests.Game.Frontend;

public sealed class GameSettingsTests : IDisposable
{
    readonly TestApp test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Up to 6144 MB gives level 1, and one more gives 2. A stored level beats the memory, and a
    /// stored 99 comes out as 3, the highest.
    /// </summary>
    [Theory]
    [InlineData(2048, null, 0)]
    [InlineData(6144, null, 1)]
    [InlineData(6145, null, 2)]
    [InlineData(1024, 3, 3)]
    [InlineData(1024, 99, 3)]
    public void Memory_picks_the_quality_only_while_none_is_stored(long megabytes, int? stored, int level)
    {
        if (stored is { } quality)
            Prefs.Plain.SetInt("Quality", quality);
        OpenMenu(megabytes);

        Assert.Equal(level, test.App.Display.Quality);
    }

    [Fact]
    public void A_later_menu_shows_the_settings_and_changes_them_while_the_distance_waits_for_the_next_run()
    {
        var first = OpenMenu();
        first.highQualityButton.Click();
        first.renderDistanceSlider.Value = 150;
        // The first menu is gone before the second opens, so what the second shows must come from
        // outside the component.
        first.Node.Destroy();

        var second = OpenMenu();
        Assert.NotEqual(second.lowQualityButton.Colors, second.highQualityButton.Colors);
        second.fovSlider.Value = 80;
        second.volumeSlider.Value = 100;

        // The field of view follows its slider at once. The far distance is still 300, though 150
        // is already stored.
        Assert.Equal((80, 300), (Camera.Main.FieldOfView, Camera.Main.FarDistance));
        Assert.Equal(1, AudioMixer.Instance.MasterVolume);
        Assert.Equal((3, 150), (Prefs.Plain.GetInt("Quality"), Prefs.Plain.GetFloat("RenderDistance")));
    }

    GameSettings OpenMenu(long megabytes = 4096)
    {
        var settings = test.Spawn(new GameSettings
        {
            lowQualityButton = new(),
            midQualityButton = new(),
            highQualityButton = new(),
            resolution50Button = new(),
            resolution75Button = new(),
            resolution100Button = new(),
            renderDistanceSlider = Kit.RangeSlider(100, 600),
            fovSlider = Kit.RangeSlider(60, 90),
            volumeSlider = Kit.RangeSlider(0, 100),
            linkAccountButton = new(),
            playerIDCopyButton = new(),
            playerIDText = new Label(),
            systemMemoryMB = megabytes,
        });
        test.Frame();
        return settings;
    }
}
