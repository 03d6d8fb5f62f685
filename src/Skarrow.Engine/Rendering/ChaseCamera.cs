using Skarrow.Engine.Physics;

namespace Skarrow.Engine.Rendering;

/// <summary>
/// Trails what it follows on a level boom: it swings in late through a turn, ignores flips, draws in before a wall,
/// and can be dragged around its subject.
/// </summary>
public sealed class ChaseCamera : VirtualCamera
{
    const float BoomLength = 3.3f;
    const float BoomPitch = 11;
    const float PivotHeight = 1.15f;

    /// <summary>The view is tipped this far above the pivot, to show the road ahead.</summary>
    const float LookUp = 2;

    const float FastSpeed = 55;
    const float FastWidening = 12;
    const float FastStretch = 0.15f;

    /// <summary>Extra boom for a subject that tumbles.</summary>
    const float TumbleStretch = 1.6f;

    const float HeadingRate = 5;
    const float HeightRate = 9;
    const float GreatestHeightLag = 0.9f;
    const float EaseRate = 2.5f;
    const float Clearance = 0.3f;
    const float DegreesPerLookUnit = 3;
    const float RecentreAfter = 1.2f;

    /// <summary>A subject that is suddenly this far away has been moved, and is not travelled to.</summary>
    const float JumpDistance = 15;

    Node? subject;
    Body? body;
    Vector3 pivot;
    Vector3 handover;
    Vector2 orbit;
    float heading, pace, stretch, clearShare, sinceLook;

    /// <summary>The subject is tumbling, so the way it faces means nothing.</summary>
    public bool HoldsHeading { get; set; }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        subject = null;
    }

    protected internal override Shot Compose()
    {
        if (Follow.Alive() is not { } target)
            return new Shot(Node.Position, Node.Rotation, FieldOfView);
        float dt = Time.RealDelta;
        Track(target, dt);
        Orbit(dt);
        var boom = Rotations.Euler(BoomPitch + orbit.Y, heading + orbit.X, 0);
        var center = pivot + handover;
        var far = center - boom.Forward * (BoomLength + pace * FastStretch + stretch);
        float clear = Query.Sweep(center, far, Clearance, Query.Ground);
        clearShare = MathF.Min(clear, Scalar.Approach(clearShare, clear, Fade(EaseRate, dt)));
        return new Shot(
            Vector3.Lerp(center, far, clearShare), boom * Rotations.Euler(-LookUp, 0, 0), FieldOfView, pace * FastWidening);
    }

    static float Fade(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    /// <summary>The way that a vehicle is going, level, and unchanged all through a somersault.</summary>
    static float CourseOf(Quaternion rotation)
    {
        var forward = rotation.Forward;
        float steepness = MathF.Pow(forward.Y, 4);
        return (forward.Flat * rotation.Up.Y + Vector3.Cross(rotation.Right, Vector3.UnitY) * steepness).Heading;
    }

    void Track(Node target, float dt)
    {
        var wanted = target.Position + Vector3.UnitY * PivotHeight;
        if (subject is null || Vector3.Distance(wanted, pivot) > JumpDistance)
            (pivot, handover, orbit, heading, clearShare) = (wanted, default, default, CourseOf(target.Rotation), 1);
        else if (target != subject)
            (pivot, handover) = (wanted, pivot + handover - wanted);
        if (target != subject)
            (subject, body) = (target, target.GetAbove<Body>());

        float height = Scalar.Approach(pivot.Y, wanted.Y, Fade(HeightRate, dt));
        pivot = wanted with { Y = Math.Clamp(height, wanted.Y - GreatestHeightLag, wanted.Y + GreatestHeightLag) };
        handover *= 1 - Fade(HeadingRate, dt);
        if (!HoldsHeading)
            heading += Scalar.SignedAngle(CourseOf(target.Rotation) - heading) * Fade(HeadingRate, dt);
        pace = Scalar.Approach(pace, Scalar.Clamp01((body?.Speed ?? 0) / FastSpeed), Fade(EaseRate, dt));
        stretch = Scalar.Approach(stretch, HoldsHeading ? TumbleStretch : 0, Fade(EaseRate, dt));
    }

    void Orbit(float dt)
    {
        var look = CameraRig.Current.Look * DegreesPerLookUnit;
        sinceLook = look == Vector2.Zero ? sinceLook + dt : 0;
        orbit = new Vector2(Scalar.SignedAngle(orbit.X + look.X), Math.Clamp(orbit.Y - look.Y, -20, 55));
        // A rider at rest may look around at leisure; one who moves needs the road back.
        if (sinceLook > RecentreAfter && body is not { Speed: < 1 })
            orbit *= 1 - Fade(EaseRate, dt);
    }
}
