using Skarrow.Protocol.Sessions;

namespace Skarrow.Game.Platform.Sessions;

/// <summary>On the root of a template that a <see cref="SessionRunner"/> can spawn on every device.</summary>
public sealed class SessionObject : Component
{
    SessionComponent[] components = [];

    /// <summary>Null on a template that was not spawned.</summary>
    public SessionRunner? Runner { get; private set; }

    /// <summary>This device spawned the object: it alone gives it input, moves it and calls on it.</summary>
    public bool HasStateAuthority { get; private set; }

    internal ISharedMotion? Motion { get; private set; }

    internal static SessionObject Spawn(
        SessionRunner runner, Func<Node> template, Vector3 position, Quaternion rotation, bool owned)
    {
        var built = template();
        built.LocalPosition = position;
        built.LocalRotation = rotation;
        var spawned = built.Require<SessionObject>();
        spawned.Runner = runner;
        spawned.HasStateAuthority = owned;
        spawned.Motion = built.Get<ISharedMotion>();
        spawned.components = [.. built.AllBelow<SessionComponent>()];
        foreach (var component in spawned.components)
            component.SessionObject = spawned;
        App.Current.Scenes.Add(built);
        return spawned;
    }

    internal void AnnounceSpawned()
    {
        foreach (var component in components)
            component.Spawned();
    }

    internal void Send(RemoteCall call)
    {
        Runner?.Send(call);
        Receive(call);
    }

    internal void Receive(RemoteCall call)
    {
        foreach (var component in components)
            component.Receive(call);
    }
}
