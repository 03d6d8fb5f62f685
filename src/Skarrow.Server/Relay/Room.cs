/*
 * Keeps the riders who share a scene and passes what each one does on to the rest. Seat replays
 * the bikes and last calls already there to a newcomer; Spawn and Call store new ones on their
 * owner for that replay and tell the others at once. Those messages go reliably, while states wait
 * in each Rider until SendStates packs them into one unreliable packet per receiver. SendStates
 * only reads them, so it must run before the riders' EndTick, which empties them.
 */
using Skarrow.Protocol.Sessions;

namespace Skarrow.Server.Relay;

/// <summary>Up to ten riders in one scene. It belongs to none of them.</summary>
sealed class Room(string name, int scene, int size)
{
    /// <summary>
    /// Room for every rider's waiting buffer at its fullest, so a batch fits as long as size is at
    /// most LargestRoom.
    /// </summary>
    const int LargestBatch = SessionRules.LargestRoom * Rider.MostWaitingStates * Packets.BatchEntrySize;

    readonly List<Rider> riders = [];

    public string Name => name;

    /// <summary>Changes only while the room is empty.</summary>
    public int Scene { get; set; } = scene;

    public bool IsEmpty => riders.Count == 0;
    public bool IsFull => riders.Count == size;

    public RoomInfo Describe(string region) => new(name, region, Scene, riders.Count, size);

    public void Seat(Rider newcomer)
    {
        newcomer.Room = this;
        // Takes the lowest free number: with 0 and 2 held, the newcomer gets 1. In a full room
        // First finds none and throws. The newcomer is not yet in the list, so its old Seat value
        // does not count as taken.
        newcomer.Seat = (byte)Enumerable.Range(0, size).First(seat => riders.All(rider => rider.Seat != seat));
        newcomer.Send(new RoomJoined(newcomer.Seat, Scene));
        foreach (var rider in riders)
        {
            if (rider.VehicleId is { } vehicleId)
                newcomer.Send(new BikeSpawned(rider.Seat, vehicleId));
            foreach (var call in rider.LastCalls.Values)
                newcomer.Send(new BikeCalled(rider.Seat, call));
        }
        riders.Add(newcomer);
    }

    public void Unseat(Rider leaver)
    {
        riders.Remove(leaver);
        TellOthers(leaver, new RiderLeft(leaver.Seat));
    }

    public void Spawn(Rider owner, string vehicleId)
    {
        owner.VehicleId = vehicleId;
        TellOthers(owner, new BikeSpawned(owner.Seat, vehicleId));
    }

    public void Call(Rider owner, RemoteCall call)
    {
        owner.LastCalls[call.GetType()] = call;
        TellOthers(owner, new BikeCalled(owner.Seat, call));
    }

    /// <summary>Sends each rider the waiting states of all the others in one packet.</summary>
    public void SendStates()
    {
        Span<byte> batch = stackalloc byte[LargestBatch];
        foreach (var receiver in riders)
        {
            int length = 0;
            foreach (var sender in riders)
            {
                if (sender == receiver)
                    continue;
                sender.WaitingStates.CopyTo(batch[length..]);
                length += sender.WaitingStates.Length;
            }
            if (length > 0)
                receiver.Peer.Send(batch[..length], reliable: false);
        }
    }

    void TellOthers(Rider sender, RelayMessage message)
    {
        byte[] packet = Packets.Encode(message);
        foreach (var rider in riders.Where(rider => rider != sender))
            rider.Peer.Send(packet, reliable: true);
    }
}
