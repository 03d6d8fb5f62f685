/*
 * Turns the state of the on-screen buttons into the bike's steering, throttle, lean, wheelie and
 * brake inputs. OnStep finds the buttons, settles which device was used last and, unless that was
 * the keyboard, writes the inputs; OnFrame only repeats the device check. The choice is kept in
 * the bike's isDesktopController, and only the side with state authority does any of this.
 */
using Skarrow.Game.Platform.Sessions;

namespace Skarrow.Game.Riding.Controls;

/// <summary>Rides the own bike by the on-screen buttons, and rests for as long as the keyboard was used last.</summary>
public sealed class MobileController : SessionComponent
{
    /// <summary>A button pushes twice as hard as a key.</summary>
    const int TouchGain = 2;

    MobileButtonHandler? forward, backward, left, right, wheelie, drift;

    MotoController motoController => field ??= Node.Require<MotoController>();

    public void CheckMobileButtons()
    {
        // A button once found is kept while it is alive. One that is hidden gives null and is
        // looked for again on the next step.
        forward = forward.Alive() ?? RideButtons.Handler(RideButtons.Gas);
        backward = backward.Alive() ?? RideButtons.Handler(RideButtons.Brake);
        left = left.Alive() ?? RideButtons.Handler(RideButtons.Left);
        right = right.Alive() ?? RideButtons.Handler(RideButtons.Right);
        wheelie = wheelie.Alive() ?? RideButtons.Handler(RideButtons.Wheelie);
        drift = drift.Alive() ?? RideButtons.Handler(RideButtons.Drift);
    }

    protected override void OnFrame()
    {
        if (HasStateAuthority)
            FollowLastDevice();
    }

    protected override void OnStep()
    {
        if (!HasStateAuthority)
            return;
        CheckMobileButtons();
        FollowLastDevice();
        var bike = motoController;
        // The axes are left untouched here, so these buttons don't overwrite the keyboard's input.
        if (bike.isDesktopController)
            return;
        // Buttons with opposite directions cancel out when held together.
        int steer = TouchGain * (ValueOf(left) + ValueOf(right));
        int throttle = TouchGain * (ValueOf(forward) + ValueOf(backward));
        // One button with direction 1 gives an input of 2, which takes the axis from 0 to 1 in
        // half a second. After release it falls back at the rate in steerControls.Y.
        bike.customSteerAxis = AxisLaw.Advance(bike.customSteerAxis, steer, 1, bike.steerControls.Y);
        bike.customAccelerationAxis = AxisLaw.Advance(bike.customAccelerationAxis, throttle, 1, 1);
        bike.customLeanAxis = AxisLaw.Advance(bike.customLeanAxis, steer, 1, bike.steerControls.Y);
        bike.rawCustomAccelerationAxis = throttle;
        bike.wheelieInput = ValueOf(wheelie) != 0;
        bike.isBraking = ValueOf(drift) != 0;
    }

    /// <summary>
    /// A missing button counts as not pressed.
    /// </summary>
    static int ValueOf(MobileButtonHandler? button) => button?.buttonPressed ?? 0;

    void FollowLastDevice()
    {
        bool touched = false, keyed = false;
        foreach (var button in Find.All<MobileButtonHandler>())
        {
            touched |= button.IsTouched;
            keyed |= button.IsKeyHeld;
        }
        // Both devices at once, or neither, say nothing new, so the last choice stands.
        if (touched == keyed || motoController.isDesktopController == keyed)
            return;
        motoController.isDesktopController = keyed;
        // The keyboard cannot end a wheelie that the button latched, so it would stay lit for nothing.
        if (keyed)
            wheelie?.SetWheelie(false);
    }
}
