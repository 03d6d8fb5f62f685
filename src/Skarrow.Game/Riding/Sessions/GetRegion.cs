using Skarrow.Engine.Ui;
using Skarrow.Protocol.Sessions;

namespace Skarrow.Game.Riding.Sessions;

/// <summary>The region list, beside the flag of the region that the service picked.</summary>
public sealed class GetRegion : Component
{
    /// <summary>Its options are <see cref="SessionRules.Regions"/>, in their order.</summary>
    public required Dropdown regionDropdown;

    public required SessionBootstrap sessionBootstrap;
    public required Image bestRegionImage;

    public static int GetDropdownValueFromRegion(string region) =>
        SessionRules.Regions.Index().FirstOrDefault(each => each.Item == region).Index;

    protected override void OnStart()
    {
        bestRegionImage.Sprite = Sprites.Find(RegionFlags.PathOf(SessionPrefs.Region));
        regionDropdown.SetSilently(GetDropdownValueFromRegion(SessionPrefs.Region));
        regionDropdown.Changed += OnDropDownValueChangedEvent;
    }

    void OnDropDownValueChangedEvent(int value)
    {
        Find.First<SessionListUpdater>()?.ClearAllSessionListEntries();
        sessionBootstrap.ChangeLobbyRegion(value);
    }
}
