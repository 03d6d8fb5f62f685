using System.Globalization;
using Skarrow.Game.Catalogue;
using Skarrow.Game.Platform;
using Skarrow.Playtest.Driving;
using Skarrow.Protocol.Sessions;

namespace Skarrow.Playtest.Soak;

/// <summary>
/// Someone on the same machine as a relay and its riders. Under every port on loopback they forge states, calls and
/// joins to the relay, and batches to the riders as if from the relay; with two accounts of their own they squat in
/// the public rooms, and from those seats send what gets them thrown out, and come back.
/// </summary>
sealed class Stranger(Uri server, Random random) : IDisposable
{
    const int Accounts = 2;
    const int ConnectionsEach = 4;

    /// <summary>The library's first byte holds the kind of packet in five bits and a connection's number in two.</summary>
    const int PacketKinds = 32;

    readonly Forger forger = new();
    readonly List<(BareAccount Account, List<BareRider> Seats)> squatters = [];
    BareRider? lookout;
    int relayPort;

    /// <summary>The lobby's list, as it was last heard.</summary>
    public RoomInfo[] Rooms => lookout?.Heard.OfType<RoomList>().LastOrDefault()?.Rooms ?? [];

    /// <summary>Takes seats in the public rooms, before any rider comes.</summary>
    public void Squat()
    {
        using (var account = new BareAccount(server))
        {
            var ticket = account.AskForTicket().Ticket!;
            relayPort = ticket.Port;
            lookout = new BareRider(ticket);
        }
        for (int number = 0; number < Accounts; number++)
        {
            var account = new BareAccount(server);
            squatters.Add((account, [.. Enumerable.Range(0, ConnectionsEach).Select(_ => Sit(account))]));
        }
    }

    public void Strike()
    {
        foreach (int port in LoopbackPorts().Where(port => port != relayPort))
        {
            forger.SendUnreliable(port, relayPort, State());
            forger.SendUnreliable(port, relayPort, State()[..^1]);
            forger.Send(port, relayPort, [Header(), .. Packets.Encode(Message())]);
            forger.SendUnreliable(relayPort, port, [(byte)random.Next(SessionRules.LargestRoom), .. State()]);
            forger.Send(relayPort, port, [Header(), .. Packets.Encode(new RiderLeft(0))]);
        }
        var (account, seats) = random.Pick(squatters);
        int seat = random.Next(seats.Count);
        // A seat of their own, proven: this is cause to throw them out.
        seats[seat].Send(State()[..^1], reliable: false);
        seats[seat].Pump();
        seats[seat].Dispose();
        seats[seat] = Sit(account);
        foreach (var rider in squatters.SelectMany(squatter => squatter.Seats).Append(lookout!))
            rider.Pump();
    }

    public void Dispose()
    {
        foreach (var (account, seats) in squatters)
        {
            seats.ForEach(seat => seat.Dispose());
            account.Dispose();
        }
        lookout?.Dispose();
        forger.Dispose();
    }

    BareRider Sit(BareAccount account)
    {
        var rider = new BareRider(account.AskForTicket().Ticket!);
        string room = random.Pick<string>([.. SessionRules.PublicRooms]);
        rider.Send(Packets.Encode(new JoinRoom(room, GameScenes.City, Size: 1)), reliable: true);
        rider.Send(Packets.Encode(new FastJoin("Squat", GameScenes.City, Size: 1)), reliable: true);
        rider.Pump();
        return rider;
    }

    byte Header() => (byte)random.Next(PacketKinds * 4);

    ClientMessage Message() => random.Pick<ClientMessage>(
    [
        new CallOnBike(new DislodgedCall(true)),
        new CallOnBike(new PlayerInfoCall("Stranger", BadgeType.Admin)),
        new JoinRoom(SessionRules.PublicRooms[0], GameScenes.City, 1),
        new FastJoin("Squat", GameScenes.City, 1),
        new SpawnBike(VehicleIds.BaseBike),
    ]);

    static byte[] State()
    {
        byte[] packet = new byte[BikeState.Size];
        new BikeState(new Vector3(672, 0.33f, 0), Quaternion.Identity, Vector3.UnitX, 0, 1, BikeFlags.Gas).Write(packet);
        return packet;
    }

    /// <summary>Every UDP port open on loopback, as the system lists them for anyone to read.</summary>
    static IEnumerable<int> LoopbackPorts() => File.ReadLines("/proc/net/udp").Skip(1)
        .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1].Split(':'))
        .Where(local => local[0] == "0100007F")
        .Select(local => int.Parse(local[1], NumberStyles.HexNumber));
}
