using Skarrow.Game.Platform.Sessions;
using Skarrow.Protocol.Sessions;

namespace Skarrow.Game.Riding;

// The own bike tells how it moves. Another rider's is carried along by what its owner told, and fills the same fields
// from that, so that its wheels, rider and engine sound need not know the difference.
public sealed partial class MotoController : ISharedMotion
{
    /// <summary>This is a copy of a bike that is ridden on another device.</summary>
    public bool IsRemote => SessionObject is { HasStateAuthority: false };

    BikeState ISharedMotion.Capture() => new(
        Node.Position,
        Node.Rotation,
        rb.Velocity,
        customSteerAxis,
        customAccelerationAxis,
        When(IsThrottleOpen, BikeFlags.Gas) | When(rawCustomAccelerationAxis < 0, BikeFlags.Brake)
            | When(wheelieInput, BikeFlags.Wheelie) | When(isBraking, BikeFlags.Skid)
            | When(isAirborne, BikeFlags.Airborne));

    void ISharedMotion.Show(in BikeState state)
    {
        (Node.Position, Node.Rotation, rb.Velocity) = (state.Position, state.Rotation, state.Velocity);
        customSteerAxis = customLeanAxis = state.Steer;
        customAccelerationAxis = state.Throttle;
        rawCustomAccelerationAxis = state.Has(BikeFlags.Gas) ? 1 : state.Has(BikeFlags.Brake) ? -1 : 0;
        wheelieInput = state.Has(BikeFlags.Wheelie);
        isBraking = state.Has(BikeFlags.Skid);
        isAirborne = state.Has(BikeFlags.Airborne);
    }

    static BikeFlags When(bool holds, BikeFlags flag) => holds ? flag : BikeFlags.None;

    /// <summary>Those parts of the physics step that push nothing.</summary>
    void FollowOwner()
    {
        LimitSpeed();
        ShiftGear();
        Lean();
        RearWheel.FindGround(GripReach);
        MeasureDeceleration();
        isReversing = ForwardSpeed < 0;
        wheeliePower = customAccelerationAxis * WheelieStrength;
    }
}
