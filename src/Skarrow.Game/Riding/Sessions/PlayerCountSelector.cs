using Skarrow.Engine.Ui;
using Skarrow.Game.Profile;

namespace Skarrow.Game.Riding.Sessions;

/// <summary>The room sizes that the player's VIP level allows.</summary>
public sealed class PlayerCountSelector : Component
{
    public required Dropdown playerCountDropdown;

    int[] sizes = [];

    protected override void OnCreate() => playerCountDropdown.Changed += OnPlayerCountChanged;

    protected override void OnEnable() => SetPlayerCount();

    void SetPlayerCount()
    {
        sizes = [.. PlayerOperations.Instance.Vip.RoomSizes];
        playerCountDropdown.Options = [.. sizes.Select(size => new DropdownOption($"{size}"))];
        playerCountDropdown.SetSilently(sizes.Length - 1);
        // Stored too, or the room would open at an earlier choice while the list shows the largest.
        SessionPrefs.PlayerCount = sizes[^1];
    }

    void OnPlayerCountChanged(int index)
    {
        SessionPrefs.PlayerCount = sizes[index];
        Log.Info($"Player count changed to: {sizes[index]}");
    }
}
