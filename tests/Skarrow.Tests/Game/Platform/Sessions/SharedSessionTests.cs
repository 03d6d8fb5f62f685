using Skarrow.Game.Platform.Sessions;
using Skarrow.Protocol.Sessions;

namespace Skarrow.Tests.Game.Platform.Sessions;

public sealed class SharedSessionTests : IDisposable
{
    const float FrameSeconds = 1 / 60f;
    const float Speed = 30;
    const float Radius = 40;

    readonly SimulatedNetwork network = new();
    readonly List<Device> devices = [];

    public void Dispose() => devices.ForEach(device => device.App.Dispose());

    [Fact]
    public void A_late_joiner_follows_the_rooms_scene_and_sees_the_others_as_they_are_now_until_they_leave()
    {
        var host = Join(scene: 3);
        host.Do(() => host.Own.Send(new PlayerInfoCall("Ada", BadgeType.VIP)));
        host.Do(() => host.Own.Send(new DislodgedCall(true)));
        host.Do(() => host.Own.Send(new DislodgedCall(false)));
        var guest = Join(scene: 1);

        var copy = guest.CopyOf(host)!;
        Assert.Equal(3, guest.App.Scenes.Active!.BuildIndex);
        Assert.False(copy.HasStateAuthority);
        Assert.Equal([new PlayerInfoCall("Ada", BadgeType.VIP), new DislodgedCall(false)], copy.Received);
        Assert.NotNull(host.CopyOf(guest));

        host.Do(host.Runner.Shutdown);
        Run(0.5f);
        Assert.True(copy.IsDestroyed);
    }

    [Theory]
    [InlineData(0.15, 0.03, 0.05)]
    [InlineData(0.05, 0.12, 0.10)]
    public void A_remote_bike_keeps_its_line_and_never_jumps_through_delay_jitter_and_loss(
        double delay, double jitter, double loss)
    {
        (network.Delay, network.Jitter, network.Loss) = (delay, jitter, loss);
        var (host, guest) = (Join(), Join());
        Run(3);
        var copy = guest.CopyOf(host)!.Node;

        // Long enough for the sender's stamps to wrap round.
        for (float time = 0; time < 70; time += FrameSeconds)
        {
            var (position, forward) = (copy.Position, copy.Forward);
            Run(FrameSeconds);
            Assert.InRange(Vector3.Distance(position, copy.Position) / FrameSeconds, Speed * 0.85f, Speed * 1.15f);
            Assert.InRange(Vector3.Distance(forward, copy.Forward), 0, 0.04f);
            Assert.InRange(copy.Position.Length(), Radius - 0.5f, Radius + 1);
            Assert.InRange(Vector3.Distance(copy.Position, host.Own.Node.Position) / Speed, 0, 0.7f);
        }
    }

    [Fact]
    public void Through_a_blackout_a_remote_bike_coasts_to_a_stop_and_then_catches_up()
    {
        var (host, guest) = (Join(), Join());
        var copy = guest.CopyOf(host)!.Node;
        network.Loss = 1;
        Run(1);
        var stoppedAt = copy.Position;
        Run(2);
        Assert.InRange(Vector3.Distance(stoppedAt, copy.Position), 0, 0.1f);

        network.Loss = 0;
        Run(2);
        Assert.InRange(Vector3.Distance(copy.Position, host.Own.Node.Position) / Speed, 0, 0.3f);
    }

    [Fact]
    public void An_unknown_vehicle_is_not_shown_and_a_position_that_is_not_finite_is_not_sent()
    {
        var (host, stranger, guest) = (Join(), Join(vehicleId: "hovercraft"), Join());
        host.Own.Center = new Vector3(float.NaN);
        Run(1);

        Assert.Null(guest.CopyOf(stranger));
        Assert.InRange(guest.CopyOf(host)!.Node.Position.Length(), Radius - 2, Radius + 2);
    }

    [Fact]
    public void A_lost_room_is_reported_once_and_takes_the_others_away_but_not_the_own_bike()
    {
        var (host, guest) = (Join(), Join());
        int reports = 0;
        guest.Runner.Disconnected += () => reports++;
        network.CutEveryLink();
        Run(1);

        Assert.Equal(1, reports);
        Assert.Null(guest.CopyOf(host));
        Assert.True(guest.Own is { IsDestroyed: false, HasStateAuthority: true });
    }

    Device Join(int scene = 3, string vehicleId = "bike")
    {
        var device = new Device(network);
        devices.Add(device);
        device.Do(() => device.Runner.Start(new SessionRequest(SessionMode.Shared, "Den", scene, 10)).Forget());
        Run(1);
        device.Do(() => device.Runner.Spawn(vehicleId, Circler.Template, Vector3.Zero, Quaternion.Identity));
        Run(1);
        return device;
    }

    void Run(float seconds)
    {
        for (int frame = 0; frame < MathF.Round(seconds / FrameSeconds); frame++)
        {
            network.Advance(FrameSeconds);
            devices.ForEach(device => device.App.Frame(FrameSeconds));
        }
    }

    sealed class Device
    {
        public Device(ISessionService service)
        {
            App.Slots.Set(service);
            Do(() => App.Scenes.Add(new Node().With(Runner)));
        }

        public App App { get; } = new(new AppOptions
        {
            Scenes = [new(1, "City", _ => { }), new(3, "Stunt", _ => { })],
            RethrowFaults = true,
        });

        public SessionRunner Runner { get; } = new() { FindTemplate = id => id == "bike" ? Circler.Template : null };

        public Circler Own => CopyOf(this)!;

        public Circler? CopyOf(Device owner) => Runner.PlayerObjectOf(owner.Runner.LocalPlayer)?.Node.Get<Circler>();

        public void Do(Action action)
        {
            using var scope = App.Enter();
            action();
        }
    }

    /// <summary>A bike that its owner rides round a circle at a steady speed.</summary>
    sealed class Circler : CallRecorder, ISharedMotion
    {
        public Vector3 Center { get; set; }

        public static Node Template() => new Node().With(new SessionObject(), new Interpolated(), new Circler());

        public BikeState Capture() => new(Node.Position, Node.Rotation, Node.Forward * Speed, 0, 0, BikeFlags.None);

        public void Show(in BikeState state) => (Node.Position, Node.Rotation) = (state.Position, state.Rotation);

        protected override void OnFrame()
        {
            if (!HasStateAuthority)
                return;
            Node.Rotation = Rotations.Euler(0, float.RadiansToDegrees(Time.Now * Speed / Radius), 0);
            Node.Position = Center - Node.Right * Radius;
        }
    }
}
