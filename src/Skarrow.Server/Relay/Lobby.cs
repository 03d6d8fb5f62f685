using Skarrow.Protocol.Sessions;

namespace Skarrow.Server.Relay;

/// <summary>
/// One region's rooms, and the riders who are looking at their list. The public rooms are the lobby's own; a room that
/// a rider opened lasts while a seat in it is taken.
/// </summary>
sealed class Lobby
{
    const int MostRooms = 200;
    const int FirstSharedScene = 1;

    /// <summary>However busy the lobby, its list goes out at most four times a second.</summary>
    const int TicksBetweenLists = SessionRules.StatesPerSecond / 4;

    readonly string region;
    readonly OrderedDictionary<string, Room> rooms = [];
    readonly Room[] publicRooms;
    readonly HashSet<Rider> browsing = [];
    bool listChanged;
    int ticksUntilList;

    public Lobby(string region)
    {
        this.region = region;
        publicRooms = [.. SessionRules.PublicRooms.Select(name =>
            rooms[name] = new Room(name, FirstSharedScene, SessionRules.LargestRoom))];
    }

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
        if (room.IsEmpty && scene is not null)
            room.Scene = scene.Value;
        browsing.Remove(rider);
        room.Seat(rider);
        listChanged = true;
        return null;
    }

    /// <summary>The first public room with a free seat, as they are now; with none, the named room.</summary>
    public JoinFailure? FastJoin(Rider rider, string ownRoom, int scene, int size) =>
        Join(rider, publicRooms.FirstOrDefault(room => !room.IsFull)?.Name ?? ownRoom, scene, size);

    public void Leave(Rider rider)
    {
        browsing.Remove(rider);
        if (rider.Room is not { } room)
            return;
        room.Unseat(rider);
        if (room.IsEmpty && !publicRooms.Contains(room))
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

    // An empty public room is not worth a row.
    RoomList List() => new([.. rooms.Values.Where(room => !room.IsEmpty).Select(room => room.Describe(region))]);
}
