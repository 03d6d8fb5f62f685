/*
 * Checks how touch buttons, keys and the pointer reach the bike and camera, and what happens on
 * leaving a ride. Each test builds its own TestRide, feeds input into it, and runs game time so
 * the input takes effect before the bike's axes, the main camera or the active scene are read.
 * Buttons are found by the names in RideButtons.
 */
using Skarrow.Engine.Input;
using Skarrow.Engine.Rendering;
using Skarrow.Engine.Ui;
using Skarrow.Game.Platform;
using Skarrow.Game.Riding;
using Skarrow.Game.Riding.Cameras;
using static Skarrow.Game.Riding.Controls.RideButtons;

namespace Skarrow.Tests.Game.Riding;

public sealed class ControlTests
{
    [Fact]
    public void The_device_used_last_drives_the_bike()
    {
        using var ride = new TestRide();
        ride.Click(Wheelie);
        Assert.True(ride.Bike.wheelieInput);
        // The key takes over from the touch button: throttle reads 1 and the wheelie request is
        // dropped. The brake button then takes over in turn, giving -2.
        ride.Input.Press(Key.Up);
        ride.Run(0.5f);
        Assert.Equal((1, false), (ride.Bike.rawCustomAccelerationAxis, ride.Bike.wheelieInput));
        ride.Input.Release(Key.Up);
        ride.PressOn(Brake);
        ride.Run(0.1f);
        Assert.Equal((-2, false), (ride.Bike.rawCustomAccelerationAxis, ride.Bike.wheelieInput));
    }

    [Fact]
    public void A_key_does_nothing_while_its_button_is_hidden_or_the_window_has_lost_focus()
    {
        using var ride = new TestRide();
        ((Widget)Find.Named(Left)!).Scale = 0;
        // Two ways of hiding are covered: the left button is scaled to nothing, the drift button
        // inactive. Their keys, A and Space, must do nothing while W still gives full throttle.
        Find.Named(Drift)!.Active = false;
        foreach (var key in (Key[])[Key.W, Key.A, Key.Space])
            ride.Input.Press(key);
        ride.Run(1);
        var bike = ride.Bike;
        Assert.Equal((1, 0, false), (bike.rawCustomAccelerationAxis, bike.customSteerAxis, bike.isBraking));
        // W is still held here, so the axis can fall to 0 only because focus was lost.
        ride.App.App.SetFocus(false);
        ride.Run(0.1f);
        Assert.Equal(0, ride.Bike.rawCustomAccelerationAxis);
    }

    [Theory]
    [InlineData(GameScenes.Stunt, 60, 90)]
    [InlineData(GameScenes.Highway, 90, 90)]
    public void The_camera_key_switches_the_view_except_on_the_highway(int scene, float firstView, float secondView)
    {
        using var ride = new TestRide(scene: scene);
        ride.Run(1);
        Assert.Equal(firstView, Camera.Main.FieldOfView, 0.1f);
        ride.Tap(Key.C);
        ride.Run(1);
        Assert.Equal(secondView, Camera.Main.FieldOfView, 0.1f);
        var mount = ride.Bike.Node.Require<MotorCameraController>().cameraMountPoint;
        // In the second view the camera sits on the bike's mount point. The highway starts there,
        // so the key leaves its 90 degrees unchanged.
        Assert.Equal(0, Vector3.Distance(mount.Position, Camera.Main.Node.Position), 0.01f);
    }

    [Theory]
    [InlineData(null, 60)]
    [InlineData("Menu", 0)]
    public void A_drag_turns_the_camera_unless_it_begins_on_a_button(string? button, float degrees)
    {
        using var ride = new TestRide();
        ride.Run(0.5f);
        // With no button named, the drag starts on open screen, where 200 pixels to the left turn
        // the camera by 60 degrees, or 0.3 a pixel. Begun on a button, the same drag turns
        // nothing.
        var start = button is null ? new Vector2(400, 300) : ((Widget)Find.Named(button)!).ScreenRect.Center;
        ride.Input.MovePointer(start);
        ride.Input.Press(Key.Pointer);
        ride.Run(0.1f);
        ride.Input.MovePointer(start - new Vector2(200, 0));
        ride.Run(0.1f);
        Assert.Equal(-degrees, Camera.Main.Node.Forward.Heading, 1f);
    }

    [Fact]
    public void The_chase_camera_stays_out_of_a_wall_and_level_through_a_flip()
    {
        using var ride = new TestRide();
        // The wall's near face is at z = -1.5, so the range below keeps the camera at least 0.2 in
        // front of it and still behind the bike.
        ride.Box(new Vector3(0, 5, -2), new Vector3(50, 10, 1));
        ride.Run(0.5f);
        Assert.InRange(Camera.Main.Node.Position.Z, -1.3f, -1);
        ride.Bike.airTimeSettings.freestyle = true;
        ride.Bike.rb.Teleport(new Vector3(0, 100, 0), Quaternion.Identity);
        // At 4 radians a second the bike would turn nearly twice in three seconds. The camera must
        // stay upright and facing ahead throughout, not just at the end.
        ride.Bike.rb.AngularVelocity = -4 * Vector3.UnitX;
        ride.Run(3, () => Assert.True(Camera.Main.Node is { Up.Y: > 0.95f, Forward.Z: > 0.95f }));
    }

    /// <summary>
    /// The stored count is of returns already made, so 2 means this is the third. A shown ad resets
    /// it to 0; with none ready it goes on to 3, and the menu opens at once.
    /// </summary>
    [Theory]
    [InlineData(1, true, 2, false)]
    [InlineData(2, true, 0, true)]
    [InlineData(2, false, 3, false)]
    public void Leaving_shows_an_interstitial_from_the_third_return_on(
        int returns, bool adIsReady, int returnsAfter, bool showsAd)
    {
        using var ride = new TestRide();
        Prefs.Plain.SetInt(LoadMenu.CountKey, returns);
        ride.Ads.IsInterstitialAvailable = adIsReady;
        ride.Run(0.1f);
        ride.Tap(Key.Escape);
        // While the ad is open the menu must not be active yet; closing the ad lets the change of
        // scene go on.
        Assert.Equal(showsAd, !GameScenes.IsActive(GameScenes.Menu));
        if (showsAd)
            ride.Ads.Close();
        ride.Run(0.1f);
        Assert.True(GameScenes.IsActive(GameScenes.Menu));
        Assert.True(ride.Bike.SessionObject!.Runner!.IsDestroyed);
        Assert.Equal(returnsAfter, Prefs.Plain.GetInt(LoadMenu.CountKey));
    }
}
