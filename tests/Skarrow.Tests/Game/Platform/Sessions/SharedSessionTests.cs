/*
 * Checks what players in a shared room see of each other, with whole apps joined by a
 * SimulatedNetwork. Join makes a device, enters the room and spawns a Circler, whose owner rides a
 * known circle; other devices hold copies moved by the states they receive. Because the true path
 * is known, the tests can measure a copy's speed, line and lag. Time passes only in Run and in the
 * device's own Join and Spawn.
 */
using Skarrow.Game.Platform.Sessions;
using Skarrow.Protocol.Sessions;

namespace Skarrow.Tests.Game.Platform.Sessions;

public sealed class SharedSessionTests : IDisposable
{
    const float FrameSeconds = 1 / 60f;
    /// <summary>
    /// At this speed and radius a bike turns 30 / 40 = 0.75 radians a second, a lap in about 8.4
    /// seconds.
    /// </summary>
    const float Speed = 30;
    const float Radius = 40;

    readonly SimulatedNetwork network = new();

    public void Dispose() => network.Dispose();

    [Fact]
    public void A_late_joiner_follows_the_rooms_scene_and_sees_the_others_as_they_are_now_until_they_leave()
    {
        var host = Join(scene: 3);
        host.Do(() => host.Own<Circler>().Send(new PlayerInfoCall("Ada", BadgeType.VIP)));
        host.Do(() => host.Own<Circler>().Send(new DislodgedCall(true)));
        host.Do(() => host.Own<Circler>().Send(new DislodgedCall(false)));
        // The guest asks for scene 1 but must land in 3, where the room already is.
        var guest = Join(scene: 1);

        var copy = guest.CopyOf<Circler>(host)!;
        Assert.Equal(3, guest.App.Scenes.Active!.BuildIndex);
        Assert.False(copy.HasStateAuthority);
        // A late joiner gets the latest call of each kind: the first DislodgedCall, with true, is
        // replaced by the second.
        Assert.Equal([new PlayerInfoCall("Ada", BadgeType.VIP), new DislodgedCall(false)], copy.Received);
        Assert.NotNull(host.CopyOf<Circler>(guest));

        host.Do(host.Runner.Shutdown);
        Run(0.5f);
        Assert.True(copy.IsDestroyed);
    }

    /// <summary>
    /// In the second row the jitter exceeds the delay, so states can overtake each other on the
    /// way.
    /// </summary>
    [Theory]
    [InlineData(0.15, 0.03, 0.05)]
    [InlineData(0.05, 0.12, 0.10)]
    public void A_remote_bike_keeps_its_line_and_never_jumps_through_delay_jitter_and_loss(
        double delay, double jitter, double loss)
    {
        (network.Delay, network.Jitter, network.Loss) = (delay, jitter, loss);
        var (host, guest) = (Join(), Join());
        // Lets the copy settle: bikes spawn at the centre and are put on the circle by their first
        // step.
        Run(3);
        var copy = guest.CopyOf<Circler>(host)!.Node;

        // Long enough for the sender's stamps to wrap round.
        for (float time = 0; time < 70; time += FrameSeconds)
        {
            var (position, forward) = (copy.Position, copy.Forward);
            Run(FrameSeconds);
            // Speed is measured between frames, so a jump or a halt of a single frame fails. The
            // direction may change by 0.04 a frame, where the steady turn takes about 0.0125.
            // Dividing the distance to the owner's bike by the speed gives the lag in seconds.
            Assert.InRange(Vector3.Distance(position, copy.Position) / FrameSeconds, Speed * 0.85f, Speed * 1.15f);
            Assert.InRange(Vector3.Distance(forward, copy.Forward), 0, 0.04f);
            Assert.InRange(copy.Position.Length(), Radius - 0.5f, Radius + 1);
            Assert.InRange(Vector3.Distance(copy.Position, host.Own<Circler>().Node.Position) / Speed, 0, 0.7f);
        }
    }

    [Fact]
    public void A_game_at_twelve_frames_a_second_still_sends_twenty_states_and_is_seen_on_its_line()
    {
        network.Delay = 0.03;
        var (host, guest) = (Join(), Join());
        Run(3);
        var copy = guest.CopyOf<Circler>(host)!.Node;
        int sentBefore = network.StatesSent;
        float farthest = 0;
        for (int frame = 0; frame < 10 * 12; frame++)
        {
            // One frame of a twelfth of a second. Twenty states a second is about 1.67 a frame, so
            // some frames must send two.
            network.Run(1 / 12f, 1 / 12f);
            farthest = MathF.Max(farthest, MathF.Abs(copy.Position.Length() - Radius));
        }

        // Two games over ten seconds at 20 states make 400; the range allows 380 to 420.
        Assert.InRange(network.StatesSent - sentBefore, 2 * 10 * 19, 2 * 10 * 21);
        Assert.InRange(farthest, 0, 0.1f);
    }

    [Fact]
    public void Through_a_blackout_a_remote_bike_coasts_to_a_stop_and_then_catches_up()
    {
        var (host, guest) = (Join(), Join());
        var copy = guest.CopyOf<Circler>(host)!.Node;
        // Loses the states but not the reliable packets, so the session itself goes on.
        network.Loss = 1;
        Run(1);
        var stoppedAt = copy.Position;
        Run(2);
        // After one second without states the copy must already stand still.
        Assert.InRange(Vector3.Distance(stoppedAt, copy.Position), 0, 0.1f);

        network.Loss = 0;
        Run(2);
        Assert.InRange(Vector3.Distance(copy.Position, host.Own<Circler>().Node.Position) / Speed, 0, 0.3f);
    }

    [Fact]
    public void An_unknown_vehicle_is_not_shown_and_a_position_that_is_not_finite_is_not_sent()
    {
        // The stranger can spawn its own vehicle, but the others find no template for its id and
        // so have no copy.
        var (host, stranger, guest) = (Join(), Join(vehicleId: "hovercraft"), Join());
        host.Own<Circler>().Center = new Vector3(float.NaN);
        Run(1);

        Assert.Null(guest.CopyOf<Circler>(stranger));
        // The guest's copy stays near the last finite position it was sent.
        Assert.InRange(guest.CopyOf<Circler>(host)!.Node.Position.Length(), Radius - 2, Radius + 2);
    }

    [Fact]
    public void A_lost_room_is_reported_once_and_takes_the_others_away_but_not_the_own_bike()
    {
        var (host, guest) = (Join(), Join());
        int reports = 0;
        guest.Runner.Disconnected += () => reports++;
        network.CutEveryLink();
        Run(1);

        // The links stay lost for a full second of frames, yet the event may come only once.
        Assert.Equal(1, reports);
        Assert.Null(guest.CopyOf<Circler>(host));
        Assert.True(guest.Own<Circler>() is { IsDestroyed: false, HasStateAuthority: true });
    }

    /// <summary>
    /// Takes two simulated seconds, one to join and one to spawn, so an earlier joiner is that far
    /// ahead on its circle.
    /// </summary>
    Device Join(int scene = 3, string vehicleId = "bike")
    {
        var device = network.AddDevice(new(1, "City", _ => { }), new(3, "Stunt", _ => { }));
        device.Join(scene, id => id == "bike" ? Circler.Template : null);
        device.Spawn(vehicleId, Circler.Template, Vector3.Zero);
        return device;
    }

    void Run(float seconds) => network.Run(seconds, FrameSeconds);

    /// <summary>A bike that its owner rides round a circle at a steady speed.</summary>
    sealed class Circler : CallRecorder, ISharedMotion
    {
        /// <summary>
        /// Seconds ridden by the owner; it stays at zero on copies.
        /// </summary>
        float riding;

        public Vector3 Center { get; set; }

        public static Node Template() => new Node().With(new SessionObject(), new Interpolated(), new Circler());

        public BikeState Capture() => new(Node.Position, Node.Rotation, Node.Forward * Speed, 0, 0, BikeFlags.None);

        public void Show(in BikeState state) => (Node.Position, Node.Rotation) = (state.Position, state.Rotation);

        // In physics steps, as a bike moves.
        protected override void OnStep()
        {
            // Copies are moved by Show alone.
            if (!HasStateAuthority)
                return;
            riding += Time.Delta;
            // The rotation comes first because Node.Right follows from it. Placing the bike a
            // radius to the left of the centre makes its forward direction the tangent of the
            // circle. After one second the angle is 0.75 radians, about 43 degrees.
            Node.Rotation = Rotations.Euler(0, float.RadiansToDegrees(riding * Speed / Radius), 0);
            Node.Position = Center - Node.Right * Radius;
        }
    }
}
