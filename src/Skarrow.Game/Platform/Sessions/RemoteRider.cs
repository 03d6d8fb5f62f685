/*
 * Receiving a state only stores it; `Advance` samples the timeline, then either builds the bike
 * there or passes the state to its motion. Calls that come before the bike exists wait, and are
 * delivered once its spawn is announced.
 */
using Skarrow.Protocol.Sessions;

namespace Skarrow.Game.Platform.Sessions;

/// <summary>
/// Another player's bike. It is built once its first state has told where, and then follows the states.
/// </summary>
sealed class RemoteRider(SessionRunner runner, Func<Node> template)
{
    readonly StateTimeline timeline = new();
    /// <summary>
    /// Keyed by type, so of two early calls of one type only the later is delivered.
    /// </summary>
    readonly Dictionary<Type, RemoteCall> earlyCalls = [];

    public SessionObject? Bike { get; private set; }

    public void Receive(in BikeState state) => timeline.Add(state);

    public void Receive(RemoteCall call)
    {
        if (Bike is null)
            earlyCalls[call.GetType()] = call;
        else
            Bike.Receive(call);
    }

    public void Advance(float seconds)
    {
        // Without a state there is no place to build at.
        if (timeline.IsEmpty)
            return;
        var state = timeline.Advance(seconds);
        if (Bike is null)
            Build(state);
        else
            Bike.Motion?.Show(state);
    }

    void Build(in BikeState state)
    {
        Bike = SessionObject.Spawn(runner, template, state.Position, state.Rotation, owned: false);
        Bike.AnnounceSpawned();
        foreach (var call in earlyCalls.Values)
            Bike.Receive(call);
    }
}
