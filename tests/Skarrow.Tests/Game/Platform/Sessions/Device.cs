/*
 * Wraps one app so that a test can run several side by side. Do and Get enter the app around each
 * action, since the game's lookups go to the current one. Join must come before Spawn, and each
 * then runs the whole network for a simulated second so that its packets arrive.
 */
using Skarrow.Game.Content;
using Skarrow.Game.Platform.Sessions;

namespace Skarrow.Tests.Game.Platform.Sessions;

/// <summary>One app on a <see cref="SimulatedNetwork"/>.</summary>
public sealed class Device
{
    readonly SimulatedNetwork network;

    internal Device(SimulatedNetwork network, SceneDefinition[] scenes)
    {
        this.network = network;
        App = new App(new AppOptions { Scenes = scenes, RethrowFaults = true });
        Do(() => RunServices.InstallBare(App));
    }

    public App App { get; }

    /// <summary>That of the session, once there is one.</summary>
    public SessionRunner Runner => Get(() => Find.All<SessionRunner>().Single(runner => runner.Mode is not null));

    public void Join(int scene, Func<string, Func<Node>?>? templates = null, string room = "Den", int size = 10)
    {
        // The start is not awaited: it needs packets that move only when the network is stepped
        // below.
        Do(() => App.Scenes.Add(new Node()).Attach(new SessionRunner { FindTemplate = templates })
            .Start(new SessionRequest(SessionMode.Shared, room, scene, size)).Forget());
        network.Run(1);
    }

    public void Spawn(string vehicleId, Func<Node> template, Vector3 position)
    {
        Do(() => Runner.Spawn(vehicleId, template, position, Quaternion.Identity));
        network.Run(1);
    }

    /// <summary>
    /// Null, despite the signature, until this device has spawned a bike.
    /// </summary>
    public T Own<T>() where T : class => CopyOf<T>(this)!;

    /// <summary>A component of that device's bike, as this device has it.</summary>
    public T? CopyOf<T>(Device owner) where T : class => Runner.PlayerObjectOf(owner.Runner.LocalPlayer)?.Node.Get<T>();

    public void Do(Action action)
    {
        using var scope = App.Enter();
        action();
    }

    public T Get<T>(Func<T> read)
    {
        using var scope = App.Enter();
        return read();
    }
}
