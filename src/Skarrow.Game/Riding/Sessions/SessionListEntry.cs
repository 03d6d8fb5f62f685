using Skarrow.Engine.Ui;
using Skarrow.Protocol.Sessions;

namespace Skarrow.Game.Riding.Sessions;

/// <summary>One row of the room list.</summary>
public sealed class SessionListEntry : Component
{
    public required Label roomName;
    public required Label mapName;
    public required Label playerCount;
    public required Image regionFlag;
    public required Button joinButton;

    public void Show(RoomInfo room)
    {
        roomName.Text = room.Name;
        mapName.Text = SharedMaps.NameOf(room.Scene);
        playerCount.Text = $"{room.PlayerCount}/{room.MaxPlayers}";
        regionFlag.Sprite = Sprites.Find(RegionFlags.RowPathOf(room.Region));
        joinButton.Interactable = room.HasFreeSeat;
        Node.Active = room.IsVisible;
    }
}
