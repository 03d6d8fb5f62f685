using Skarrow.Engine.Physics;

namespace Skarrow.Engine.Rendering;

/// <summary>
/// Trails what it follows on a level boom: it swings in late through a turn, ignores flips, swings round to show the
/// way when its subject backs up, keeps out of walls and away from their faces, and can be dragged around its subject.
/// </summary>
public sealed class ChaseCamera : VirtualCamera
{
    const float BoomLength = 3.9f;
    const float BoomPitch = 11;
    const float PivotHeight = 1.1f;

    /// <summary>From a vehicle's origin at its rear axle to its middle.</summary>
    const float PivotAhead = 0.65f;

    /// <summary>The view is tipped this far above the pivot, to show the road ahead.</summary>
    const float LookUp = 2;

    const float FastSpeed = 55;
    const float FastWidening = 12;
    const float FastStretch = 0.15f;

    /// <summary>Extra boom for a subject that tumbles.</summary>
    const float TumbleStretch = 1.1f;

    const float TumblePivotHeight = 0.6f;

    const float HeadingRate = 5;
    const float HeightRate = 9;
    const float GreatestHeightLag = 0.9f;
    const float EaseRate = 2.5f;
    const float Clearance = 0.3f;
    const float CrampedShare = 0.6f;
    const float SteepestClimb = 70;

    /// <summary>A wall this near ahead of the view tips it down, at most by this share of the steepest climb.</summary>
    const float WallAhead = 12;

    const float FacingWallClimb = 1;

    /// <summary>Half the spread of the view, for telling how open it is.</summary>
    const float ViewSpread = 25;

    const float FullyOpen = 2.99f;
    const float SteepestPitch = 80;
    const float DegreesPerLookUnit = 3;
    const float RecentreAfter = 1.2f;

    /// <summary>A subject that is suddenly this far away has been moved, and is not travelled to.</summary>
    const float JumpDistance = 15;

    /// <summary>
    /// Backing up faster than this, in metres a second, turns the camera round; going forward again turns it back.
    /// </summary>
    const float ReverseSpeed = 0.8f;

    const float ForwardAgainSpeed = 0.3f;

    /// <summary>A subject thrown faster than this is watched along the way that it flies.</summary>
    const float JumpStartSpeed = 2;
    const float SwingRate = 3;

    /// <summary>How far to each side a wall is felt, and how far round the boom turns away from one at most.</summary>
    const float SideReach = 4;

    const float GreatestDodge = 40;
    const float DodgeRate = 2;

    /// <summary>A pivot inside something is lifted in steps of this until it is clear.</summary>
    const float LiftStep = 0.5f;

    const int MostLifts = 16;

    Node? subject;
    Body? body;
    Vector3 pivot;
    Vector3 handover;
    Vector2 orbit;
    float heading, pace, stretch, climb, clearShare, sinceLook, dodge;
    bool backingUp;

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
        var ahead = Rotations.Euler(0, heading, 0).Forward * PivotAhead * (1 - stretch / TumbleStretch);
        var center = Lifted(pivot + handover + ahead);
        float length = BoomLength + pace * FastStretch + stretch;

        // With a wall close behind, drawing in would end inside the subject: the camera looks down over it instead.
        float room = Query.Sweep(center, center - Boom(0).Forward * length, Clearance, Query.Ground);
        // A wall close ahead would fill the picture: looking down over the subject shows the ground before it.
        float open = Openness(center, heading + orbit.X);
        // A thrown rider who lies against a wall is watched from the side where the view is open.
        if (HoldsHeading && ViewOpenness(center, heading + orbit.X) < FullyOpen)
            heading += Scalar.SignedAngle(OpenestHeading(center, length) - heading) * Fade(HeadingRate, dt);
        float cramped = MathF.Max(Scalar.Fraction(CrampedShare, 0, room), (1 - open) * FacingWallClimb);
        climb = Scalar.Approach(climb, cramped * SteepestClimb, Fade(HeadingRate, dt));
        dodge = Scalar.Approach(dodge, DodgeFor(center - Boom(climb).Forward * length), Fade(DodgeRate, dt));
        var boom = Boom(climb, dodge);
        var far = center - boom.Forward * length;
        float clear = Query.Sweep(center, far, Clearance, Query.Ground);
        clearShare = MathF.Min(clear, Scalar.Approach(clearShare, clear, Fade(EaseRate, dt)));
        var aim = boom * Rotations.Euler(-LookUp, 0, 0);
        var camera = Clearing.PulledIn(Vector3.Lerp(center, far, clearShare), center, Clearance);
        return new Shot(camera, aim, FieldOfView, pace * FastWidening);
    }

    Quaternion Boom(float extraPitch, float extraYaw = 0) =>
        Rotations.Euler(MathF.Min(BoomPitch + orbit.Y + extraPitch, SteepestPitch), heading + orbit.X + extraYaw, 0);

    /// <summary>How far the view can see ahead of the pivot before a wall, as a share of the reach.</summary>
    static float Openness(Vector3 center, float course)
    {
        var ahead = Rotations.Euler(0, course, 0).Forward;
        return Query.Sweep(center, center + ahead * WallAhead, Clearance, Layers.Scenery);
    }

    /// <summary>The openness across the view: to its left, ahead and to its right.</summary>
    static float ViewOpenness(Vector3 center, float course) => Openness(center, course - ViewSpread)
        + Openness(center, course) + Openness(center, course + ViewSpread);

    /// <summary>
    /// Of eight ways round the subject, fixed in the world so that the choice holds still, the one with the widest
    /// open view and the most room behind.
    /// </summary>
    static float OpenestHeading(Vector3 center, float length) => Enumerable.Range(0, 8)
        .Select(turn => turn * 45f)
        .MaxBy(course => ViewOpenness(center, course)
            + Query.Sweep(center, center - Rotations.Euler(0, course, 0).Forward * length, Clearance, Query.Ground));

    /// <summary>
    /// Looking along a wall close beside it, half the picture is that wall: the boom turns away from the nearer side,
    /// which moves the camera off the wall and turns the view into the open.
    /// </summary>
    float DodgeFor(Vector3 camera)
    {
        var side = Rotations.Euler(0, heading + orbit.X, 0).Right * SideReach;
        float right = Query.Sweep(camera, camera + side, Clearance, Layers.Scenery);
        float left = Query.Sweep(camera, camera - side, Clearance, Layers.Scenery);
        return (left - right) * GreatestDodge;
    }

    /// <summary>A subject lying against a block would put the pivot, and so the whole boom, inside it.</summary>
    static Vector3 Lifted(Vector3 center)
    {
        var reach = new Vector3(Clearance);
        for (int lift = 0; lift < MostLifts && Query.CountInBox(center, reach, Query.Ground) > 0; lift++)
            center.Y += LiftStep;
        return center;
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
        var wanted = target.Position + Vector3.UnitY * (HoldsHeading ? TumblePivotHeight : PivotHeight);
        var newBody = target == subject ? body : target.GetAbove<Body>();
        bool thrown = HoldsHeading && newBody is { Speed: > JumpStartSpeed };
        if (subject is null || Vector3.Distance(wanted, pivot) > JumpDistance)
            CutTo(wanted, thrown ? newBody!.Velocity.Heading : CourseOf(target.Rotation));
        else if (target != subject)
            (pivot, handover) = (wanted, pivot + handover - wanted);
        (subject, body) = (target, newBody);

        float height = Scalar.Approach(pivot.Y, wanted.Y, Fade(HeightRate, dt));
        pivot = wanted with { Y = Math.Clamp(height, wanted.Y - GreatestHeightLag, wanted.Y + GreatestHeightLag) };
        handover *= 1 - Fade(HeadingRate, dt);
        if (!HoldsHeading)
        {
            float turn = Scalar.SignedAngle(CourseOf(target.Rotation) + (IsBackingUp(target) ? 180 : 0) - heading);
            heading += turn * Fade(MathF.Abs(turn) > 90 ? SwingRate : HeadingRate, dt);
        }
        pace = Scalar.Approach(pace, Scalar.Clamp01((body?.Speed ?? 0) / FastSpeed), Fade(EaseRate, dt));
        stretch = Scalar.Approach(stretch, HoldsHeading ? TumbleStretch : 0, Fade(EaseRate, dt));
    }

    bool IsBackingUp(Node target)
    {
        float along = Vector3.Dot(body?.Velocity ?? default, target.Forward.Flat.Normalized);
        return backingUp = along < -ReverseSpeed || (backingUp && along < ForwardAgainSpeed);
    }

    void CutTo(Vector3 place, float course)
    {
        (pivot, heading) = (place, course);
        (handover, orbit, climb, clearShare, dodge, backingUp) = (default, default, 0, 1, 0, false);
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
