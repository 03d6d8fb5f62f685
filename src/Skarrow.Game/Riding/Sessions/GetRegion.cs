/*
 * Shows the stored region as a flag and as the list's selection, and turns a choice in the list
 * into a move to another lobby. SessionPrefs.Region supplies the start state. A choice goes by its
 * index to SessionBootstrap, and neither the flag nor the stored region changes here.
 */
using Skarrow.Engine.Ui;
using Skarrow.Protocol.Sessions;

namespace Skarrow.Game.Riding.Sessions;

/// <summary>The region list, beside the flag of the region that the service picked.</summary>
public sealed class GetRegion : Component
{
    public const string FallbackFlag = "Flags/eu";

    /// <summary>Its options are <see cref="SessionRules.Regions"/>, in their order.</summary>
    public required Dropdown regionDropdown;

    public required SessionBootstrap sessionBootstrap;
    public required Image bestRegionImage;

    /// <summary>The path of the flag's sprite.</summary>
    public static string GetRegionFlagWithRegionName(string regionName) => regionName.ToLowerInvariant() switch
    {
        "asia" => "Flags/sg",
        "sa" => "Flags/br",
        ("in" or "us" or "tr" or "kr" or "jp") and var country => $"Flags/{country}",
        _ => FallbackFlag,
    };

    /// <summary>
    /// An unknown region gives 0, the first option, because the default pair has index 0.
    /// </summary>
    public static int GetDropdownValueFromRegion(string region) =>
        SessionRules.Regions.Index().FirstOrDefault(each => each.Item == region).Index;

    protected override void OnStart()
    {
        bestRegionImage.Sprite = Sprites.Find(GetRegionFlagWithRegionName(SessionPrefs.Region));
        regionDropdown.SetSilently(GetDropdownValueFromRegion(SessionPrefs.Region));
        regionDropdown.Changed += OnDropDownValueChangedEvent;
    }

    void OnDropDownValueChangedEvent(int value)
    {
        // The rows belong to the lobby being left, so they go before its replacement is joined.
        Find.First<SessionListUpdater>()?.ClearAllSessionListEntries();
        sessionBootstrap.ChangeLobbyRegion(value);
    }
}
