using Skarrow.Protocol.Sessions;

namespace Skarrow.Game.Riding.Sessions;

/// <summary>The last room list that a lobby sent. It outlives the menu.</summary>
public sealed class SharedSessionData
{
    IReadOnlyList<RoomInfo> rooms = [];

    public static IReadOnlyList<RoomInfo> CurrentSessionList
    {
        get => App.Current.Slots.Get<SharedSessionData>().rooms;
        set => App.Current.Slots.Get<SharedSessionData>().rooms = value;
    }
}
