using Skarrow.Engine.Ui;

namespace Skarrow.Game.Riding.Sessions;

/// <summary>The map in which the player opens rooms.</summary>
public sealed class GetMultiplayerMap : Component
{
    /// <summary>Its options' texts are those of <see cref="SharedMaps"/>.</summary>
    public required Dropdown mapDropdown;

    protected override void OnStart()
    {
        mapDropdown.SetSilently(mapDropdown.Options.ToList().FindIndex(map => map.Text == SessionPrefs.SelectedMap));
        mapDropdown.Changed += OnDropDownValueChangedEvent;
    }

    void OnDropDownValueChangedEvent(int value)
    {
        string map = mapDropdown.Options[value].Text;
        Log.Info($"Selected map: {map}");
        SessionPrefs.SelectedMap = map;
    }
}
