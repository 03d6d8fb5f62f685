/*
 * Holds the widgets of one row, which SessionListUpdater fills in. JoinRoom hands the name shown
 * in the row to the scene's SessionBootstrap, if there is one.
 */
using Skarrow.Engine.Ui;

namespace Skarrow.Game.Riding.Sessions;

/// <summary>One row of the room list.</summary>
public sealed class SessionListEntry : Component
{
    public required Label roomName;
    public required Label mapName;
    public required Label playerCount;
    public required Image regionFlag;
    public required Button joinButton;

    public void JoinRoom()
    {
        Find.First<SessionBootstrap>()?.JoinListedRoom(roomName.Text);
        Log.Info($"Joining room: {roomName.Text}");
    }
}
