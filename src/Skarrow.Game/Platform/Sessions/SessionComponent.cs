using Skarrow.Protocol.Sessions;

namespace Skarrow.Game.Platform.Sessions;

/// <summary>A component on or below a <see cref="Sessions.SessionObject"/>. It works alike in both modes.</summary>
public abstract class SessionComponent : Component
{
    /// <summary>Null until spawned, and for ever on a template that is only shown, as in the garage.</summary>
    public SessionObject? SessionObject { get; internal set; }

    /// <summary>This device spawned the object, moves it and may call on it.</summary>
    public bool HasStateAuthority => SessionObject is { HasStateAuthority: true };

    internal void Spawned() => OnSpawned();

    internal void Receive(RemoteCall call) => OnCall(call);

    /// <summary>On every device, after the component is created and before it starts.</summary>
    protected virtual void OnSpawned() { }

    /// <summary>Every call on the object reaches each of its components, on every device, enabled or not.</summary>
    protected virtual void OnCall(RemoteCall call) { }

    /// <summary>Runs the call here at once and sends it to the others. Without state authority it is refused.</summary>
    protected void Call(RemoteCall call)
    {
        if (SessionObject is not { HasStateAuthority: true } owned)
            Log.Error($"{call.GetType().Name} on {Node} was refused: this device has no state authority.");
        else if (call.IsTooLarge)
            Log.Error($"{call.GetType().Name} on {Node} was refused: it exceeds {RemoteCall.LargestPayload} bytes.");
        else
            owned.Send(call);
    }
}
