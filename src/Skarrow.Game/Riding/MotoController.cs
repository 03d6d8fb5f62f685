using Skarrow.Engine.Physics;
using Skarrow.Game.Platform.Sessions;
using Skarrow.Game.Riding.Controls;

namespace Skarrow.Game.Riding;

/// <summary>
/// The motorcycle: each physics step it turns its input fields into forces. Angles are degrees, speeds metres a second.
/// </summary>
public sealed partial class MotoController : SessionComponent
{
    public required EngineSettings engineSettings;
    public required MotoGeometry motoGeometry;
    public required WheelFrictionSettings wheelFrictionSettings;
    public AirTimeSettings airTimeSettings = new();

    /// <summary>Steering over speed, as the garage shows it.</summary>
    public required Curve steerAngle;

    /// <summary>The keyboard's steering rate as x; as y, the rate at which the steering centres itself.</summary>
    public required Vector2 steerControls;

    /// <summary>The lean angle over the lean axis.</summary>
    public required Curve leanCurve;

    /// <summary>How far the handlebar tips at full lock.</summary>
    public float axisAngle;

    public required Vector3 centerOfMassOffset;
    public bool groundConformity;
    public float brakeForce = 5500;

    /// <summary>Shows another rider's bike on the minimap.</summary>
    public Component? miniMapMarker;

    /// <summary>The keyboard drives, not the on-screen buttons.</summary>
    public bool isDesktopController;

    /// <summary>Smoothed input, from -1 to 1.</summary>
    public float customSteerAxis, customLeanAxis, customAccelerationAxis;

    /// <summary>-1, 0 or 1 from the keyboard and twice that from the buttons.</summary>
    public float rawCustomAccelerationAxis;

    public bool wheelieInput;

    /// <summary>The skid brake is held.</summary>
    public bool isBraking;

    public bool isReversing, isAirborne, stuntMode;
    public float currentSpeed, pickUpSpeed, turnLeanAmount, wheeliePower;
    public int currGear, prevGear;

    /// <summary>The front wheel's velocity, and its change over the last step.</summary>
    public Vector3 lastVelocity, deceleration, lastDeceleration;

    public Body rb => field ??= Node.Require<Body>();

    /// <summary>This is the bike of the rider at this device.</summary>
    public bool isSpawned { get; private set; }

    /// <summary>The middle of the hull, which the bike tumbles about.</summary>
    public Vector3 HullCenter => Node.Require<BoxCollider>().Center;

    public float ForwardSpeed => Vector3.Dot(rb.Velocity, Node.Forward);

    WheelBody FrontWheel => motoGeometry.fPhysicsWheel;
    WheelBody RearWheel => motoGeometry.rPhysicsWheel;
    WheelBody? SecondFrontWheel =>
        motoGeometry.secondaryFVisualWheel is null ? null : motoGeometry.secondaryFPhysicsWheel;

    public void ApplyCustomInput()
    {
        if (Node.Get<MobileController>() is not null && !isDesktopController)
            return;
        CustomInput(RideKeys.Horizontal, ref customSteerAxis, steerControls.X, steerControls.Y, isRaw: false);
        CustomInput(RideKeys.Vertical, ref customAccelerationAxis, 1, 1, isRaw: false);
        CustomInput(RideKeys.Horizontal, ref customLeanAxis, steerControls.X, steerControls.Y, isRaw: false);
        CustomInput(RideKeys.Vertical, ref rawCustomAccelerationAxis, 1, 1, isRaw: true);
        wheelieInput = RideKeys.IsHeld(RideButtons.Wheelie);
        isBraking = RideKeys.IsHeld(RideButtons.Drift);
    }

    public static float CustomInput(string axisName, ref float axis, float sensitivity, float gravity, bool isRaw)
    {
        float raw = RideKeys.Axis(axisName);
        return axis = isRaw ? raw : AxisLaw.Advance(axis, raw, sensitivity, gravity);
    }

    protected override void OnCreate()
    {
        Node.Rotation = Rotations.Euler(0, Node.Rotation.EulerAngles.Y, 0);
        initialHandlesRotation = motoGeometry.handles.LocalRotation;
        rearWheelMass = RearWheel.Mass;
        rb.CenterOfMass = centerOfMassOffset;
        if (Node.Get<SessionObject>() is null)
            Log.Error("Motosiklette ağ nesnesi bileşeni eksik!");
    }

    protected override void OnSpawned()
    {
        isSpawned = HasStateAuthority;
        rb.IsKinematic = IsRemote;
        miniMapMarker?.Enabled = !HasStateAuthority;
    }

    protected override void OnFrame()
    {
        if (isSpawned)
        {
            ApplyCustomInput();
            RideAmounts.Add(this);
        }
        PoseModel();
    }

    protected override void OnStep()
    {
        if (IsRemote)
            FollowOwner();
        else
            Ride();
    }

    void Ride()
    {
        Suspend();
        Steer();
        SkidBrake();
        PressDown();
        LimitSpeed();
        ShiftWeight();
        ShiftGear();
        Drive();
        Lean();
        Grip();
        MeasureAirTime();
        Orient();
        MeasureDeceleration();
        Wheelie();
        Roll();
        RightItself();
    }
}
