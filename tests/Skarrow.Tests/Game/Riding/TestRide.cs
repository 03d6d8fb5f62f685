/*
 * Sets up a rideable world for tests: it loads a plain scene, adds an optional ground box and
 * spawns a bike at the wanted speed. Simulated time moves on only when a test asks for it, through
 * Run, RunUntil, Tap or Click, and each of these steps the same app. The short properties read the
 * live bike, screen and input, so their values change from frame to frame. Disposing the ride
 * disposes the app beneath it.
 */
using Skarrow.Engine.Input;
using Skarrow.Engine.Physics;
using Skarrow.Engine.Ui;
using Skarrow.Game.Content.Models.Bikes;
using Skarrow.Game.Content.Scenes;
using Skarrow.Game.Content.Vehicles;
using Skarrow.Game.Platform;
using Skarrow.Game.Riding;
using Skarrow.Game.Riding.Controls;
using Skarrow.Game.Riding.Displays;
using Skarrow.Game.Riding.Riders;
using Skarrow.Tests.Engine;
using Skarrow.Tests.Game.Platform;
using Skarrow.Tests.Game.Platform.Sessions;

namespace Skarrow.Tests.Game.Riding;

/// <summary>A real motorcycle, with the real screen and cameras, on a bare plain.</summary>
public sealed class TestRide : IDisposable
{
    public TestRide(
        Handling? handling = null, float speed = 0, int scene = GameScenes.City, bool withGround = true,
        BikeDesign? design = null)
    {
        App = new TestApp(
            new SceneDefinition(scene, "Plain", root => RideKit.AddTo(root, scene)),
            new SceneDefinition(GameScenes.Menu, GameScenes.MenuName, _ => { }));
        // Installed before the scene loads, so that whatever the scene starts already meets the
        // fake ads.
        Ads = FakeAds.Install();
        App.App.Scenes.Load(scene);
        App.Frame();
        // The box is 2 m thick and centred at -1, so its top lies at height 0, one wheel radius
        // below the point where the bike is spawned.
        if (withGround)
            Box(new Vector3(0, -1, 0), new Vector3(6000, 2, 6000));
        var node = App.SpawnOwned(
            () => BikeTemplate.Build(design ?? new DukeDesign(), handling ?? Handling.Street),
            Vector3.UnitY * BikeDesign.WheelRadius);
        Bike = node.Require<MotoController>();
        Bike.rb.Velocity = Vector3.UnitZ * speed;
    }

    public TestApp App { get; }
    public FakeAds Ads { get; }
    public MotoController Bike { get; }
    public MotoStatus Status => Bike.Node.Require<MotoStatus>();
    public InGameUIController Screen => Find.First<InGameUIController>()!;
    public BikeModel Model => Bike.Node.Children.OfType<BikeModel>().Single();
    public RiderSkeleton Rider => (RiderSkeleton)Status.characterGeometry!;
    public InputState Input => App.App.Input;
    public Vector3 Position => Bike.Node.Position;
    public float Speed => Bike.rb.Speed;
    public float Yaw => Scalar.SignedAngle(Bike.Node.Rotation.EulerAngles.Y);

    /// <summary>Degrees, nose up.</summary>
    public float Pitch => -Scalar.SignedAngle(Bike.Node.Rotation.EulerAngles.X);

    /// <summary>
    /// A positive slope rises towards +Z, hence the negated angle, as in Pitch. Ramp turns its
    /// offset by the same angle, which puts the upper front edge of its box exactly at height 0 and
    /// Z = foot, whatever the slope.
    /// </summary>
    public Node Box(Vector3 center, Vector3 size, float slope = 0) => App.Add(
        new Node { LocalPosition = center, LocalRotation = Rotations.Euler(-slope, 0, 0) }
            .With(new BoxCollider { Size = size }));

    /// <summary>A ramp that rises from the ground at that distance.</summary>
    public void Ramp(float foot, float length, float slope) => Box(
        Vector3.UnitZ * foot + Rotations.Euler(-slope, 0, 0).Rotate(new Vector3(0, -0.5f, length / 2)),
        new Vector3(12, 1, length),
        slope);

    /// <summary>Holds or lifts a finger on a control button. Tests have more fingers than a mouse has.</summary>
    public void Touch(string button, bool down = true)
    {
        var handler = RideButtons.Handler(button)!;
        if (down)
            handler.OnPointerDown();
        else
            handler.OnPointerUp();
    }

    /// <summary>
    /// Leaves the pointer down, so a test can hold a widget; Click adds the release.
    /// </summary>
    public void PressOn(string widget)
    {
        Input.MovePointer(((Widget)Find.Named(widget)!).ScreenRect.Center);
        Input.Press(Key.Pointer);
    }

    public void Click(string widget)
    {
        PressOn(widget);
        Tap(Key.Pointer);
    }

    public void Tap(Key key)
    {
        Input.Press(key);
        Input.Release(key);
        App.Run(0.1f);
    }

    /// <summary>
    /// The time is rounded to whole steps, and eachStep sees the state after its frame.
    /// </summary>
    public void Run(float seconds, Action? eachStep = null)
    {
        for (int step = 0; step < MathF.Round(seconds / Clock.StepSeconds); step++)
        {
            App.Frame();
            eachStep?.Invoke();
        }
    }

    /// <summary>The seconds until it is so.</summary>
    public float RunUntil(Func<bool> done, float limit = 20)
    {
        float seconds = 0;
        // The condition is tested before the first frame, so one that already holds returns 0. The
        // limit counts simulated seconds, not real ones.
        for (; !done(); seconds += Clock.StepSeconds)
        {
            Assert.True(seconds < limit, $"Still waiting after {limit} s, at {Position} and {Speed} m/s.");
            App.Frame();
        }
        return seconds;
    }

    public void Dispose() => App.Dispose();
}
