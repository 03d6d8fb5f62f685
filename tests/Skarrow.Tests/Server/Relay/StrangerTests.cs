/*
 * Puts bare riders on a real relay and lets a stranger interfere, once with datagrams that carry a
 * forged sender port and once by taking seats with many connections. Seat brings a rider into a
 * room, State builds the packet for a position, and Pump gives the relay time to work and the
 * riders a chance to read what has arrived. Both tests then judge by what the riders heard.
 */
using Skarrow.Game.Catalogue;
using Skarrow.Game.Platform;
using Skarrow.Playtest.Driving;
using Skarrow.Protocol.Sessions;

namespace Skarrow.Tests.Server.Relay;

/// <summary>What a stranger on the same machine can do to a room, over real UDP on loopback.</summary>
public sealed class StrangerTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Datagrams_forged_under_a_riders_port_or_the_relays_move_nobody_and_cut_nobody_off()
    {
        if (!Forger.IsAllowed)
            Assert.Skip("Forging a sender's port takes the right to open raw sockets.");
        var server = stage.StartServer();
        var (victim, relayPort) = Seat(server.Address);
        var (witness, _) = Seat(server.Address);
        var heard = new List<BikeState>();
        witness.StateHeard = (_, state) => heard.Add(state);
        byte[] honest = State(new Vector3(1, 0, 1));
        // So far from the honest position that a single forged state getting through would show in
        // the witness's list.
        byte[] far = State(new Vector3(672, 0, 0));

        using var forger = new Forger();
        for (int beat = 0; beat < 30; beat++)
        {
            victim.Send(honest, reliable: false);
            forger.SendUnreliable(victim.LocalPort, relayPort, far);
            // A malformed state from a rider is cause to cut the rider off, if it is the rider's.
            forger.SendUnreliable(victim.LocalPort, relayPort, far[..^1]);
            // This one poses as the relay, so it has the form of a batch: a seat, then the state.
            forger.SendUnreliable(relayPort, witness.LocalPort, [0, .. far]);
            Pump(victim, witness);
        }

        Assert.True(victim.IsConnected && witness.IsConnected);
        // At most one state per beat is honest. Some may be lost or overtaken by a newer one
        // before the relay passes them on, so fewer than 30 will do.
        Assert.InRange(heard.Count, 20, 30);
        Assert.All(heard, state => Assert.InRange(state.Position.X, 0.9f, 1.1f));
    }

    [Fact]
    public void A_squatter_with_many_connections_keeps_no_rider_out_of_a_public_room()
    {
        var server = stage.StartServer();
        using var squatter = new BareAccount(server.Address);
        // One connection for each public room, all held by the same player. The seats-per-player
        // limit counts across rooms, so the last two are refused.
        var squats = SessionRules.PublicRooms.Select(room =>
        {
            var rider = new BareRider(squatter.AskForTicket().Ticket!);
            rider.Send(Packets.Encode(new JoinRoom(room, GameScenes.City, Size: 1)), reliable: true);
            return rider;
        }).ToList();
        // As many riders as still fit into one public room beside a player who holds as many seats
        // as allowed there.
        var riders = Enumerable.Range(0, SessionRules.LargestRoom - SessionRules.MostSeatsPerPlayer).Select(_ =>
        {
            // The account is needed only to get the ticket; the rider's connection outlives it.
            using var account = new BareAccount(server.Address);
            var rider = new BareRider(account.AskForTicket().Ticket!);
            rider.Send(Packets.Encode(new FastJoin("Own room", GameScenes.Stunt, 4)), reliable: true);
            return rider;
        }).ToList();
        Pump([.. squats, .. riders]);

        Assert.Equal(
            [JoinFailure.SeatsTaken, JoinFailure.SeatsTaken],
            squats.SelectMany(squat => squat.Heard.OfType<JoinRefused>()).Select(refusal => refusal.Reason));
        // An own room would be in the riders' map, while the squatter opened the first public room in the city.
        Assert.All(riders, rider => Assert.Equal(GameScenes.City, rider.Heard.OfType<RoomJoined>().Single().Scene));
        squats.Concat(riders).ToList().ForEach(rider => rider.Dispose());
    }

    /// <summary>
    /// Joins the room and spawns a bike, then returns the rider with the relay's port, which a
    /// forger needs to pose as the relay.
    /// </summary>
    internal static (BareRider Rider, int RelayPort) Seat(Uri server, string room = "Den")
    {
        using var account = new BareAccount(server);
        var ticket = account.AskForTicket().Ticket!;
        var rider = new BareRider(ticket);
        rider.Ride(new JoinRoom(room, GameScenes.Stunt, SessionRules.LargestRoom), VehicleIds.BaseBike);
        return (rider, ticket.Port);
    }

    static byte[] State(Vector3 position)
    {
        byte[] packet = new byte[BikeState.Size];
        new BikeState(position, Quaternion.Identity, Vector3.Zero, 0, 0, BikeFlags.None).Write(packet);
        return packet;
    }

    /// <summary>
    /// Waits about 50 ms in all. The riders read in several passes, as the relay's answers arrive
    /// over time.
    /// </summary>
    static void Pump(params BareRider[] riders)
    {
        for (int pass = 0; pass < 5; pass++)
        {
            Thread.Sleep(10);
            Array.ForEach(riders, rider => rider.Pump());
        }
    }
}
