using Skarrow.Protocol.Sessions;

namespace Skarrow.Game.Platform.Sessions;

/// <summary>
/// This device's side of a room: it tells the relay about the own bike and keeps copies of the others.
/// </summary>
sealed class SharedRoom(SessionRunner runner, ISessionLink link)
{
    const double SendInterval = 1.0 / SessionRules.StatesPerSecond;

    readonly RemoteRider?[] seats = new RemoteRider?[SessionRules.LargestRoom];
    SessionObject? ownBike;
    double stepTime;
    double nextSend;

    public SessionObject? BikeOf(PlayerId player) => RiderAt(player.Index)?.Bike;

    public void Announce(SessionObject bike, string vehicleId)
    {
        ownBike = bike;
        link.Send(Packets.Encode(new SpawnBike(vehicleId)), reliable: true);
    }

    public void Send(RemoteCall call) => link.Send(Packets.Encode(new CallOnBike(call)), reliable: true);

    /// <summary>
    /// Called before each physics step, when the bike is where the last step put it. However few frames a second the
    /// game draws, its states go out evenly, each stamped with the moment that it shows.
    /// </summary>
    public void SendState(Clock clock)
    {
        // Steps follow real time; only through a pause or a frame too long to chase do they fall behind it.
        stepTime = Math.Max(stepTime + Clock.StepSeconds, clock.RealNow - Clock.LongestFrame);
        if (stepTime < nextSend || ownBike.Alive()?.Motion is not { } motion)
            return;
        nextSend = Math.Max(nextSend + SendInterval, stepTime);
        var state = motion.Capture() with { Stamp = (ushort)(long)Math.Round(stepTime * 1000) };
        if (!state.IsFinite)
            return;
        Span<byte> packet = stackalloc byte[BikeState.Size];
        state.Write(packet);
        link.Send(packet, reliable: false);
    }

    public void ReceiveStates(ReadOnlySpan<byte> batch)
    {
        for (; batch.Length >= Packets.BatchEntrySize; batch = batch[Packets.BatchEntrySize..])
            RiderAt(batch[0])?.Receive(BikeState.Read(batch[1..]));
    }

    // The server may be a stranger's, so its messages are checked like a rider's.
    public void Receive(RelayMessage? message)
    {
        switch (message)
        {
            case BikeSpawned { Seat: < SessionRules.LargestRoom, VehicleId: not null } spawned:
                Seat(spawned.Seat, spawned.VehicleId);
                break;
            case BikeCalled { Call: PlayerInfoCall info } called:
                RiderAt(called.Seat)?.Receive(info with { Name = DisplayText.RiderName(info.Name) });
                break;
            case BikeCalled { Call: { } call } called:
                RiderAt(called.Seat)?.Receive(call);
                break;
            case RiderLeft { Seat: < SessionRules.LargestRoom } left:
                Unseat(left.Seat);
                break;
        }
    }

    public void MoveOthers(float seconds)
    {
        foreach (var rider in seats)
            rider?.Advance(seconds);
    }

    public void RemoveOthers()
    {
        for (int seat = 0; seat < seats.Length; seat++)
            Unseat(seat);
    }

    RemoteRider? RiderAt(int seat) => seat < seats.Length ? seats[seat] : null;

    void Seat(int seat, string vehicleId)
    {
        Unseat(seat);
        if (runner.FindTemplate?.Invoke(vehicleId) is { } template)
            seats[seat] = new RemoteRider(runner, template);
        else
            Log.Warning($"The rider in seat {seat} is on a vehicle that this game does not know, and is not shown.");
    }

    void Unseat(int seat)
    {
        seats[seat]?.Bike?.Node.Destroy();
        seats[seat] = null;
    }
}
