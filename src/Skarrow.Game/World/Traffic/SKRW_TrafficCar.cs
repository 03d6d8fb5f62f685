/*
 * Drives a traffic car through its physics body, at a speed set by the gap to the car in its
 * trigger volume. TrafficPooling places it through OnReAligned, which clears the gap, crash and
 * signal state. OnTriggerStay measures the gap and OnStep turns it into velocity. A timer in
 * ChangeLines only picks a side; FollowLaneChange, run from OnStep, steers there and then updates
 * currentLine. A contact immobilizes the car until it is placed again.
 */
using Skarrow.Engine.Physics;

namespace Skarrow.Game.World.Traffic;

/// <summary>A car of the lane pool: keeps its distance, changes lanes now and then, and stops after a crash.</summary>
public sealed class SKRW_TrafficCar : Component, IContactListener, ITriggerListener
{
    /// <summary>The gap that is assumed while none is measured, and under which the brake lights are on.</summary>
    const float OpenGap = 50;

    const float StandingGap = 10;
    const float GapMemorySeconds = 4;
    const float ProtectedSeconds = 0.5f;
    const float VelocityRate = 3, SpinRate = 10, SteeringRate = 6;
    const float SteeringDegrees = 5;
    const float LaneTolerance = 0.5f;

    public required BoxCollider bodyCollider;
    public required ICarLook look;
    public ChangingLines changingLines;
    public float distance = OpenGap;
    public float maximumSpeed = 10;
    public int currentLine;

    float _maximumSpeed, desiredSpeed, signalTimer, spawnProtection;
    SignalsOn signalsOn;

    public enum ChangingLines { Straight, Right, Left }

    enum SignalsOn { Off, Right, Left, All }

    public bool immobilized { get; private set; }

    /// <summary>Spans the car and three of its lengths ahead.</summary>
    public BoxCollider triggerCollider => field ??= new BoxCollider
    {
        Size = bodyCollider.Size * new Vector3(1.5f, 1, 4),
        Center = bodyCollider.Center + Vector3.UnitZ * 1.5f * bodyCollider.Size.Z,
        IsTrigger = true,
        Layer = Layers.TrafficCarVolume,
    };

    Body rigid => field ??= Node.Require<Body>();

    public void OnReAligned(Vector3 place)
    {
        rigid.Teleport(place, Quaternion.Identity);
        (spawnProtection, immobilized, distance) = (0, false, OpenGap);
        (changingLines, signalsOn) = (ChangingLines.Straight, SignalsOn.Off);
        // Drawn from the value saved in OnCreate, not from the last draw, so repeated placements
        // do not compound: 10 gives 10 to 15 each time.
        maximumSpeed = Chance.Between(_maximumSpeed, 1.5f * _maximumSpeed);
    }

    public void OnContact(Contact contact)
    {
        // OnReAligned sets this clock to 0 and OnFrame advances it, so contacts just after a
        // placement do not count as a crash.
        if (spawnProtection >= ProtectedSeconds)
            (immobilized, signalsOn) = (true, SignalsOn.All);
    }

    public void OnTriggerStay(Collider other)
    {
        if (other is { Layer: Layers.TrafficCar, IsTrigger: false })
            distance = Vector3.Distance(Node.Position, other.Node.Position);
    }

    protected override void OnCreate()
    {
        (rigid.Drag, rigid.AngularDrag, rigid.MaxAngularSpeed) = (1, 4, 2.5f);
        // Held at its height and upright, the car can only slide over the ground and yaw.
        rigid.Frozen = Axes.PositionY | Axes.RotationX | Axes.RotationZ;
        rigid.CenterOfMass = bodyCollider.Center;
        _maximumSpeed = maximumSpeed;
        Node.Add(new Node("TriggerVolume").With(triggerCollider));
    }

    protected override void OnStart()
    {
        // Nothing here reports that a car has left the volume, so the gap is reset on a beat; one
        // still there sets it again.
        Every(GapMemorySeconds, GapMemorySeconds, () => distance = OpenGap);
        Every(Chance.Integer(15, 45), Chance.Integer(15, 45), ChangeLines);
    }

    protected override void OnFrame()
    {
        spawnProtection += Time.Delta;
        signalTimer = Scalar.Repeat(signalTimer + Time.Delta, 1);
        var lit = signalTimer < 0.5f ? signalsOn : SignalsOn.Off;
        look.ShowLamps(
            brake: distance < OpenGap,
            left: lit is SignalsOn.Left or SignalsOn.All,
            right: lit is SignalsOn.Right or SignalsOn.All);
        look.Roll(rigid.Speed * Time.Delta);
    }

    protected override void OnStep()
    {
        // A gap of 10 or less gives 0, a gap of 30 gives 0.4 of the maximum, and the open gap of
        // 50 gives 0.8.
        desiredSpeed = immobilized
            ? Scalar.Approach(desiredSpeed, 0, Time.Delta)
            : maximumSpeed * Scalar.Clamp01((distance - StandingGap) / OpenGap);
        rigid.Velocity = rigid.Velocity.Approach(Node.Forward * desiredSpeed, Time.Delta * VelocityRate);
        rigid.AngularVelocity = rigid.AngularVelocity.Approach(Vector3.Zero, Time.Delta * SpinRate);
        if (immobilized)
            return;

        // The angle is absolute, so a side of 0 turns the car back to face straight along +z.
        var steeringAngle = Rotations.Euler(0, FollowLaneChange() * SteeringDegrees, 0);
        Node.Rotation = Node.Rotation.Approach(steeringAngle, Time.Delta * SteeringRate);
    }

    void ChangeLines()
    {
        if (changingLines == ChangingLines.Straight)
            changingLines = Chance.Value < 0.5f ? ChangingLines.Left : ChangingLines.Right;
    }

    /// <returns>The side to steer to: -1, 0 or 1.</returns>
    int FollowLaneChange()
    {
        if (changingLines == ChangingLines.Straight || TrafficPooling.Instance is not { lines: var lines })
            return 0;

        int side = changingLines == ChangingLines.Left ? -1 : 1, next = currentLine + side;
        // Beyond the outermost lane the change is dropped, and currentLine stays as it was.
        if (next >= 0 && next < lines.Count)
        {
            // Multiplying by the side makes the way still to go positive in both directions: left
            // from x = 3 to 0 gives (0 - 3) * -1 = 3.
            if ((lines[next].Position.X - Node.Position.X) * side > LaneTolerance)
            {
                signalsOn = side < 0 ? SignalsOn.Left : SignalsOn.Right;
                return side;
            }

            currentLine = next;
        }

        (changingLines, signalsOn) = (ChangingLines.Straight, SignalsOn.Off);
        return 0;
    }
}
