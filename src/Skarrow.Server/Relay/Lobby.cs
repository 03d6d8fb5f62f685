using Skarrow.Protocol.Sessions;

namespace Skarrow.Server.Relay;

/// <summary>One region's rooms, and the riders who are looking at their list.</summary>
sealed class Lobby(string region)
{
    const int MostRooms = 200;

    /// <summary>However busy the lobby, its list goes out at most four times a second.</summary>
    const int TicksBetweenLists = SessionRules.StatesPerSecond / 4;

    readonly OrderedDictionary<string, Room> rooms = [];
    readonly HashSet<Rider> browsing = [];
    bool listChanged;
    int ticksUntilList;

    public void Enter(Rider rider)
    {
        browsing.Add(rider);
        rider.Send(List());
    }

    /// <param name="scene">Opens the room in this scene when there is none of that name.</param>
    /// <returns>Null when the rider has a seat.</returns>
    public JoinFailure? Join(Rider rider, string name, int? scene, int size)
    {
        if (!rooms.TryGetValue(name, out var room))
        {
            if (scene is null)
                return JoinFailure.RoomGone;
            if (rooms.Count == MostRooms)
                return JoinFailure.ServerFull;
            rooms[name] = room = new Room(name, scene.Value, Math.Clamp(size, 1, SessionRules.LargestRoom));
        }
        if (room.IsFull)
            return JoinFailure.RoomFull;
        browsing.Remove(rider);
        room.Seat(rider);
        listChanged = true;
        return null;
    }

    public void Leave(Rider rider)
    {
        browsing.Remove(rider);
        if (rider.Room is not { } room)
            return;
        room.Unseat(rider);
        if (room.IsEmpty)
            rooms.Remove(room.Name);
        listChanged = true;
    }

    public void Tick()
    {
        foreach (var room in rooms.Values)
            room.SendStates();
        if (ticksUntilList > 0)
            ticksUntilList--;
        else if (listChanged)
            SendList();
    }

    void SendList()
    {
        listChanged = false;
        ticksUntilList = TicksBetweenLists;
        byte[] packet = Packets.Encode(List());
        foreach (var rider in browsing)
            rider.Peer.Send(packet, reliable: true);
    }

    RoomList List() => new([.. rooms.Values.Select(room => room.Describe(region))]);
}
