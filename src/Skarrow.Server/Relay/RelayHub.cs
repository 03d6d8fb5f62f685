using System.Text.RegularExpressions;
using Skarrow.Protocol.Sessions;

namespace Skarrow.Server.Relay;

/// <summary>
/// The lobbies and rooms of one server, and the checks on all that riders send. It knows no socket and no clock: its
/// owner feeds it, ticks it <see cref="SessionRules.StatesPerSecond"/> times a second, and serialises the calls.
/// </summary>
public sealed partial class RelayHub
{
    const int MostRiders = 4000;

    /// <summary>A game holds one connection for the lobby and one for its ride; lost ones linger for a while.</summary>
    const int MostConnectionsPerPlayer = 8;

    readonly Dictionary<string, Lobby> lobbies =
        SessionRules.Regions.ToDictionary(code => code, code => new Lobby(code));
    readonly Dictionary<IRelayPeer, Rider> riders = [];

    public bool HasPlaceFor(string playerId) => riders.Count < MostRiders
        && riders.Values.Count(rider => rider.Admission.PlayerId == playerId) < MostConnectionsPerPlayer;

    public void Connect(IRelayPeer peer, Admission admission)
    {
        var rider = riders[peer] = new Rider(peer, admission, lobbies[admission.Region]);
        rider.Lobby.Enter(rider);
    }

    public void Disconnect(IRelayPeer peer)
    {
        if (riders.Remove(peer, out var rider))
            rider.Lobby.Leave(rider);
    }

    /// <summary>A sender that floods, or sends what no honest game would, is disconnected.</summary>
    public void Receive(IRelayPeer peer, ReadOnlySpan<byte> packet, bool reliable)
    {
        if (!riders.TryGetValue(peer, out var rider))
            return;
        if (rider.TryPayFor(message: reliable) && (reliable ? TakeMessage(rider, packet) : TakeState(rider, packet)))
            return;
        Disconnect(peer);
        peer.Disconnect();
    }

    public void Tick()
    {
        foreach (var lobby in lobbies.Values)
            lobby.Tick();
        foreach (var rider in riders.Values)
            rider.EndTick();
    }

    static bool TakeState(Rider rider, ReadOnlySpan<byte> packet)
    {
        if (packet.Length != BikeState.Size)
            return false;
        // An honest state can overtake the message that spawns its bike.
        if (rider.VehicleId is not null)
            rider.AddState(packet);
        return true;
    }

    bool TakeMessage(Rider rider, ReadOnlySpan<byte> packet)
    {
        switch (packet.Length <= Packets.LargestClientMessage ? Packets.Decode<ClientMessage>(packet) : null)
        {
            case JoinRoom join when rider.Room is null:
                return Join(rider, join.Name, join.Scene, join.Size, fast: false);
            case FastJoin join when rider.Room is null:
                return Join(rider, join.OwnRoom, join.Scene, join.Size, fast: true);
            case SpawnBike { VehicleId: { } id }
                when rider is { Room: { } room, VehicleId: null } && VehicleIds.IsMatch(id):
                room.Spawn(rider, id);
                return true;
            case CallOnBike { Call: { } call } when rider is { Room: { } room, VehicleId: not null }:
                room.Call(rider, Vetted(call, rider.Admission));
                return true;
            default:
                return false;
        }
    }

    bool Join(Rider rider, string? room, int? scene, int size, bool fast)
    {
        string name = DisplayText.RoomName(room);
        if (name == "" || scene is { } map && !SessionRules.IsSharedScene(map))
            return false;
        var refusal = SeatsOf(rider.Admission.PlayerId) >= SessionRules.MostSeatsPerPlayer ? JoinFailure.SeatsTaken
            : fast ? rider.Lobby.FastJoin(rider, name, scene!.Value, size)
            : rider.Lobby.Join(rider, name, scene, size);
        if (refusal is not null)
            rider.Send(new JoinRefused(refusal.Value));
        return true;
    }

    int SeatsOf(string playerId) =>
        riders.Values.Count(rider => rider.Room is not null && rider.Admission.PlayerId == playerId);

    // A badge beyond the account's rights is no attack: its owner may well hold it on their own server.
    static RemoteCall Vetted(RemoteCall call, Admission sender) => call is PlayerInfoCall info
        ? new PlayerInfoCall(
            DisplayText.RiderName(info.Name), sender.MayWear(info.Badge) ? info.Badge : BadgeType.Player)
        : call;

    /// <summary>The catalogue is the game's: the relay checks only the form, and a game ignores ids it lacks.</summary>
    [GeneratedRegex(@"^[A-Za-z0-9_.-]{1,64}\z")]
    static partial Regex VehicleIds { get; }
}
