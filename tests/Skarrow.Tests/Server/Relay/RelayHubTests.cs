/*
 * Drives a RelayHub in memory, without sockets. A Peer plays a connection: what it says goes
 * straight into the hub, and what the hub sends back is kept, reliable messages decoded in one
 * list and unreliable batches as raw bytes in another. Replies to messages can be read at once,
 * but states and room lists go out only on Tick, which the tests call themselves. Connect gives a
 * peer outside any room, Join seats it, and Ride also gives it a bike.
 */
using Skarrow.Protocol.Sessions;
using Skarrow.Server.Relay;

namespace Skarrow.Tests.Server.Relay;

public sealed class RelayHubTests
{
    const int City = 1;
    const int Stunt = 3;

    /// <summary>
    /// Kept by name because test data is best made of plain strings; the test looks the action up
    /// again.
    /// </summary>
    static readonly Dictionary<string, Action<Peer>> Offences = new()
    {
        ["a truncated message"] = peer => peer.Say(Packets.Encode(new CallOnBike(new DislodgedCall(true)))[..^1]),
        ["an unknown message"] = peer => peer.Say([99, 0]),
        ["an empty message"] = peer => peer.Say([]),
        ["an oversized message"] = peer => peer.Call(new PlayerInfoCall(new string('x', 600), BadgeType.Player)),
        ["a call without a body"] = peer => peer.Call(null!),
        ["a second bike"] = peer => peer.Say(new SpawnBike("another")),
        ["a second room"] = peer => peer.Say(new JoinRoom("Other", Stunt, 4)),
        ["a short state"] = peer => peer.Say(new byte[BikeState.Size - 1], reliable: false),
        ["a state with a seat in front"] = peer => peer.Say(new byte[Packets.BatchEntrySize], reliable: false),
        ["a flood of states"] = peer => Enumerable.Range(0, 1000).ToList().ForEach(_ => peer.Move(1)),
        ["a flood of calls"] = peer =>
            Enumerable.Range(0, 200).ToList().ForEach(_ => peer.Call(new DislodgedCall(true))),
    };

    readonly RelayHub hub = new();
    /// <summary>
    /// Gives each connection without an admission a player id of its own, so that the limit on
    /// seats per player does not get in the way.
    /// </summary>
    int players;

    public static TheoryData<string> OffenceNames => [.. Offences.Keys];

    [Fact]
    public void A_room_keeps_its_first_scene_and_size_outlives_its_creator_and_closes_when_empty()
    {
        var (watcher, abroad) = (Connect(), Connect(new Admission("abroad", "us")));
        var creator = Connect().Join("Den", Stunt, size: 2);
        // The guest asks for another map and size but gets the creator's: seat 1 on the stunt map,
        // and a room that is full at 2.
        var guest = Connect().Join("Den", City, size: 10);
        var late = Connect().Join("Den", City, size: 10);
        Assert.Equal(new RoomJoined(1, Stunt), guest.Last<RoomJoined>());
        Assert.Equal(JoinFailure.RoomFull, late.Last<JoinRefused>().Reason);
        Assert.Equal([new RoomInfo("Den", "eu", Stunt, 2, 2)], ListSeenBy(watcher));
        // Rooms are listed by region, so the peer from "us" does not see the one opened from "eu".
        Assert.Empty(ListSeenBy(abroad));

        hub.Disconnect(creator);
        Assert.Equal(0, guest.Last<RiderLeft>().Seat);
        // A join without a scene enters only a room that exists. Here it gets the creator's freed
        // seat 0; further down, with the room closed, it gets RoomGone.
        Assert.Equal(new RoomJoined(0, Stunt), late.Join("Den", scene: null).Last<RoomJoined>());

        hub.Disconnect(guest);
        hub.Disconnect(late);
        Assert.Empty(ListSeenBy(watcher));
        Assert.Equal(JoinFailure.RoomGone, watcher.Join("Den", scene: null).Last<JoinRefused>().Reason);
    }

    [Fact]
    public void Public_rooms_are_the_relays_and_take_the_first_riders_map_and_one_player_holds_two_seats_at_most()
    {
        var squatter = new Admission("squatter", "eu");
        // Four connections with the same admission count as one player, so the third is refused
        // although the room has space. The size of 1 is ignored: the list shows 2 riders out of
        // 10.
        var seated = Enumerable.Range(0, 4).Select(_ => Connect(squatter).Join("Public-1", City, size: 1)).ToList();
        Assert.Equal(JoinFailure.SeatsTaken, seated[2].Last<JoinRefused>().Reason);
        Assert.Equal(new RoomJoined(1, City), seated[1].Last<RoomJoined>());
        Assert.Equal([new RoomInfo("Public-1", "eu", City, 2, 10)], ListSeenBy(Connect()));

        seated.ForEach(hub.Disconnect);
        Assert.Empty(ListSeenBy(Connect()));
        // Once empty, the public room forgets the city and takes the map of the next rider to
        // come.
        Assert.Equal(new RoomJoined(0, Stunt), Connect().Join("Public-1", Stunt).Last<RoomJoined>());
    }

    [Fact]
    public void States_reach_the_rest_of_the_room_in_one_batch_under_their_senders_seats()
    {
        var (first, second, third) = (Ride(), Ride(), Ride());
        var stranger = Connect().Join("Elsewhere");
        first.Move(10);
        second.Move(20);
        third.Move(30);
        hub.Tick();
        // The second tick has no new states to pass on and must not send another batch.
        hub.Tick();

        var entries = Assert.Single(second.Batches).Chunk(Packets.BatchEntrySize);
        // An entry is one byte for the seat followed by the state. The second rider, in seat 1,
        // gets seats 0 and 2 but not its own state back.
        Assert.Equal(
            [(0, 10), (2, 30)], entries.Select(entry => ((int)entry[0], (int)BikeState.Read(entry.AsSpan(1)).Stamp)));
        Assert.Empty(stranger.Batches);
    }

    /// <summary>
    /// Admin and content creator each need the matching flag on the account, and the other flag
    /// does not help. VIPPlus passes without a flag, and a value outside the enum becomes Player.
    /// </summary>
    [Theory]
    [InlineData(BadgeType.Admin, false, true, BadgeType.Player)]
    [InlineData(BadgeType.Admin, true, false, BadgeType.Admin)]
    [InlineData(BadgeType.ContentCreator, true, false, BadgeType.Player)]
    [InlineData(BadgeType.ContentCreator, false, true, BadgeType.ContentCreator)]
    [InlineData(BadgeType.VIPPlus, false, false, BadgeType.VIPPlus)]
    [InlineData((BadgeType)77, true, true, BadgeType.Player)]
    public void Names_lose_their_tags_and_badges_pass_only_for_accounts_that_hold_them(
        BadgeType claimed, bool isAdmin, bool isCreator, BadgeType shown)
    {
        var witness = Ride();
        Ride(new Admission("claimant", "eu", isAdmin, isCreator))
            .Call(new PlayerInfoCall("<color=red>Big</color> <<b>b>\nBoss" + new string('!', 40), claimed));

        // Tags, stray angle brackets and the line break are gone, and the rest is cut to 32
        // characters: 9 for "Big bBoss" and 23 exclamation marks.
        Assert.Equal(new PlayerInfoCall("Big bBoss" + new string('!', 23), shown), witness.Last<BikeCalled>().Call);
    }

    [Theory]
    [MemberData(nameof(OffenceNames))]
    public void An_offender_is_thrown_out_and_the_room_rides_on(string offence)
    {
        // The seats follow the order of joining: witness 0, offender 1, other 2. The checks below
        // rely on that.
        var (witness, offender, other) = (Ride(), Ride(), Ride());
        Offences[offence](offender);
        other.Move(5);
        hub.Tick();

        Assert.True(offender.IsDisconnected);
        Assert.Equal(1, witness.Last<RiderLeft>().Seat);
        // The first byte of the batch is the seat of its first entry, here that of the rider who
        // stayed.
        Assert.Equal(2, Assert.Single(witness.Batches)[0]);
    }

    /// <summary>
    /// The first name is empty once its tags are removed. In the last row the room is fine and the
    /// vehicle id alone costs the connection, after which the empty room must close.
    /// </summary>
    [Theory]
    [InlineData("<b></b>", Stunt, "bike")]
    [InlineData(null, Stunt, "bike")]
    [InlineData("Highway", 2, "bike")]
    [InlineData("Den", Stunt, "../bike")]
    public void A_nameless_room_a_map_that_is_ridden_alone_and_a_malformed_vehicle_id_are_not_taken(
        string? room, int scene, string vehicleId)
    {
        var peer = Connect().Join(room!, scene);
        peer.Say(new SpawnBike(vehicleId));

        Assert.True(peer.IsDisconnected);
        Assert.Empty(ListSeenBy(Connect()));
    }

    Peer Connect(Admission? admission = null)
    {
        var peer = new Peer(hub);
        hub.Connect(peer, admission ?? new Admission($"player {++players}", "eu"));
        return peer;
    }

    Peer Ride(Admission? admission = null)
    {
        var peer = Connect(admission).Join("Den");
        peer.Say(new SpawnBike("bike"));
        return peer;
    }

    /// <summary>
    /// The hub does not send a list on every tick, so this runs one second's worth to be sure of a
    /// fresh one. States still waiting in the hub go out as well.
    /// </summary>
    RoomInfo[] ListSeenBy(Peer peer)
    {
        for (int tick = 0; tick < SessionRules.StatesPerSecond; tick++)
            hub.Tick();
        return peer.Last<RoomList>().Rooms;
    }

    sealed class Peer(RelayHub hub) : IRelayPeer
    {
        readonly List<RelayMessage?> heard = [];

        public List<byte[]> Batches { get; } = [];
        public bool IsDisconnected { get; private set; }

        /// <summary>
        /// Throws if no such message has come, so an empty room list is told apart from a list that
        /// was never sent.
        /// </summary>
        public T Last<T>() => heard.OfType<T>().Last();

        public Peer Join(string name, int? scene = Stunt, int size = 4)
        {
            Say(new JoinRoom(name, scene, size));
            return this;
        }

        public void Call(RemoteCall call) => Say(new CallOnBike(call));

        /// <summary>
        /// The stamp is the only field set, which lets a test recognise the state in a batch.
        /// </summary>
        public void Move(ushort stamp)
        {
            byte[] packet = new byte[BikeState.Size];
            new BikeState { Stamp = stamp }.Write(packet);
            Say(packet, reliable: false);
        }

        public void Say(ClientMessage message) => Say(Packets.Encode(message));

        public void Say(byte[] packet, bool reliable = true) => hub.Receive(this, packet, reliable);

        /// <summary>
        /// The span is valid only during the call, so a batch has to be copied to be kept.
        /// </summary>
        void IRelayPeer.Send(ReadOnlySpan<byte> packet, bool reliable)
        {
            if (reliable)
                heard.Add(Packets.Decode<RelayMessage>(packet));
            else
                Batches.Add(packet.ToArray());
        }

        /// <summary>
        /// Only notes that the hub cut the peer off. To leave of its own accord, a peer is passed
        /// to hub.Disconnect.
        /// </summary>
        void IRelayPeer.Disconnect() => IsDisconnected = true;
    }
}
