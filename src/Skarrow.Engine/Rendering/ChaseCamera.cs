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

    /// <summary>
    /// A wall this near ahead of the view tips it down, at most by this share of the steepest climb. Only a wall this
    /// near fills a view in a way that blinds.
    /// </summary>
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

    /// <summary>
    /// Watching a fall, no one wall takes more than this share of the picture. The share is read from a few rays
    /// through the view, so it is held well below the third that still reads as a view of the rider.
    /// </summary>
    const float MostWall = 0.25f;

    /// <summary>Rays across and up the view; every other column is set half a row higher, to read a wall's edge finer.</summary>
    const int WallColumns = 8, WallRows = 6;

    /// <summary>Screens are at least this much wider than tall.</summary>
    const float Aspect = 16 / 9f;

    /// <summary>A face steeper than this is a wall.</summary>
    const float WallNormalY = 0.6f;

    /// <summary>
    /// Overlooking a rider who lies against a wall, fully: the boom climbs this much more and grows this much longer,
    /// and the view tips this much further down, past the rider, so that the wall keeps to the top of the picture.
    /// </summary>
    const float OverlookClimb = 50, OverlookStretch = 1.5f, OverlookTilt = 18;

    const int OverlookSteps = 4;

    /// <summary>Ways round the subject, fixed in the world so that a choice among them holds still.</summary>
    const int Ways = 8;

    /// <summary>
    /// A view drawn in against a wall behind the rider is watched from the wrong side: a boom cut short by the whole of
    /// its length counts for this much rise.
    /// </summary>
    const float CutShortCost = 2;

    /// <summary>A way is left for another only when that needs this much less, so that the view does not waver.</summary>
    const float ClearlyBetter = 0.3f;

    /// <summary>
    /// What is known of each way round a thrown rider: how far the view must rise there and how much of the boom a
    /// wall behind cuts off, together, and how open the view is.
    /// </summary>
    readonly (float Cost, float Open)[] ways = new (float, float)[Ways];

    Node? subject;
    Body? body;
    Vector3 pivot;
    Vector3 handover;
    Vector2 orbit;
    float heading, pace, stretch, climb, clearShare, sinceLook, dodge, rise;
    int nextWay, chosenWay;
    bool backingUp;

    /// <summary>The subject is tumbling, so the way it faces means nothing.</summary>
    public bool HoldsHeading
    {
        get;
        set
        {
            field = value;
            ForgetWays();
        }
    }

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
        // A wall close ahead would fill the picture: looking down over the subject shows the ground before it. A
        // thrown rider is overlooked by how much wall the view sees instead.
        float facing = HoldsHeading ? 0 : (1 - Openness(center, heading + orbit.X)) * FacingWallClimb;
        float cramped = MathF.Max(Scalar.Fraction(CrampedShare, 0, room), facing);
        climb = Scalar.Approach(climb, cramped * SteepestClimb, Fade(HeadingRate, dt));
        rise = Scalar.Approach(rise, HoldsHeading ? Overlook(center, length, room, dt) : 0, Fade(HeadingRate, dt));
        length += rise * OverlookStretch;
        dodge = Scalar.Approach(dodge, DodgeFor(center - Boom(Climb).Forward * length), Fade(DodgeRate, dt));
        var boom = Boom(Climb, dodge);
        var far = center - boom.Forward * length;
        float clear = Query.Sweep(center, far, Clearance, Query.Ground);
        clearShare = MathF.Min(clear, Scalar.Approach(clearShare, clear, Fade(EaseRate, dt)));
        var aim = boom * Rotations.Euler(rise * OverlookTilt - LookUp, 0, 0);
        var camera = Clearing.PulledIn(Vector3.Lerp(center, far, clearShare), center, Clearance);
        return new Shot(camera, aim, FieldOfView, pace * FastWidening);
    }

    float Climb => climb + rise * OverlookClimb;

    Quaternion Boom(float extraPitch, float extraYaw = 0) => BoomAlong(heading + orbit.X + extraYaw, extraPitch);

    Quaternion BoomAlong(float course, float extraPitch) =>
        Rotations.Euler(MathF.Min(BoomPitch + orbit.Y + extraPitch, SteepestPitch), course, 0);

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
    /// Watches a thrown rider from where no wall fills the view: a rider who lies against one is watched from the
    /// open side, and if that still shows too much wall, from above on that side, looking down over them. Of the ways
    /// round, the one that needs to rise least and has its boom cut short least wins, and of equals the one with the
    /// widest open view. One way is looked at again each frame, and the view itself in every frame.
    /// </summary>
    /// <returns>How far to rise over the rider, from 0 for the usual view to 1.</returns>
    float Overlook(Vector3 center, float length, float room, float dt)
    {
        float course = heading + orbit.X;
        float wayCourse = nextWay * 360f / Ways;
        var behind = center - Rotations.Euler(0, wayCourse, 0).Forward * length;
        float wayRoom = Query.Sweep(center, behind, Clearance, Query.Ground);
        float cost = RiseNeeded(center, length, wayCourse) + (1 - wayRoom) * CutShortCost;
        ways[nextWay] = (cost, ViewOpenness(center, wayCourse));
        nextWay = (nextWay + 1) % Ways;
        float needed = RiseNeeded(center, length, course + dodge);
        if (needed == 0 && room >= CrampedShare && ViewOpenness(center, course) >= FullyOpen)
            return 0;
        // While the rider still flies or rolls, the best way round changes as fast as the place, and the view would
        // hunt around them.
        if (body is { Speed: > JumpStartSpeed } || Array.Exists(ways, way => way.Cost == float.PositiveInfinity))
            return MathF.Min(needed, 1);
        int best = Enumerable.Range(0, Ways).MinBy(index => (ways[index].Cost, -ways[index].Open));
        if (chosenWay < 0 || ways[best].Cost < ways[chosenWay].Cost - ClearlyBetter)
            chosenWay = best;
        heading += Scalar.SignedAngle(chosenWay * 360f / Ways - heading) * Fade(HeadingRate, dt);
        return MathF.Min(needed, 1);
    }

    /// <summary>
    /// The least rise at which the view along this course shows no more wall than it should; beyond 1, by the share of
    /// wall that the highest view still shows.
    /// </summary>
    float RiseNeeded(Vector3 center, float length, float course)
    {
        float wall = 0;
        for (int step = 0; step <= OverlookSteps; step++)
        {
            float lower = wall, share = step / (float)OverlookSteps;
            var boom = BoomAlong(course, climb + share * OverlookClimb);
            var far = center - boom.Forward * (length + share * OverlookStretch);
            var camera = Vector3.Lerp(center, far, Query.Sweep(center, far, Clearance, Query.Ground));
            wall = WallShare(camera, boom * Rotations.Euler(share * OverlookTilt - LookUp, 0, 0));
            // Between two steps the wall is taken to shrink evenly, so that the view rises no higher than it must.
            if (wall <= MostWall)
                return step == 0 ? 0 : share - Scalar.Fraction(wall, lower, MostWall) / OverlookSteps;
        }
        return 1 + wall;
    }

    /// <summary>Of rays spread over a view, the share that ends on a near wall.</summary>
    float WallShare(Vector3 camera, Quaternion aim)
    {
        float tall = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2), wide = tall * Aspect;
        int walls = 0;
        for (int column = 0; column < WallColumns; column++)
        {
            for (int row = 0; row < WallRows; row++)
            {
                float across = (column + 0.5f) / WallColumns * 2 - 1;
                float up = (row + (column % 2 == 0 ? 0.25f : 0.75f)) / WallRows * 2 - 1;
                var ray = aim.Rotate(new Vector3(across * wide, up * tall, 1));
                if (Query.Ray(camera, ray, WallAhead, out var hit, Layers.Scenery)
                    && MathF.Abs(hit.Normal.Y) < WallNormalY)
                {
                    walls++;
                }
            }
        }
        return walls / (float)(WallColumns * WallRows);
    }

    void ForgetWays()
    {
        Array.Fill(ways, (float.PositiveInfinity, 0));
        chosenWay = -1;
    }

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
        (handover, orbit, climb, clearShare, dodge, rise, backingUp) = (default, default, 0, 1, 0, 0, false);
        ForgetWays();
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
