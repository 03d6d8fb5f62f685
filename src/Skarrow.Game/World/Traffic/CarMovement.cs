namespace Skarrow.Game.World.Traffic;

/// <summary>A highway car: it keeps its lane at its own steady speed, and brakes for what is ahead.</summary>
public sealed class CarMovement : Component
{
    const float HeightTolerance = 0.1f;
    const float TiltTolerance = 1;
    const float UprightSeconds = 0.5f;

    /// <summary>A car that follows another brakes in short dabs, which would make its lamps flicker.</summary>
    const float BrakeLampSeconds = 0.6f;

    public required ICarLook look;
    public float minSpeed = 5, maxSpeed = 10;

    /// <summary>The share of the way to the target speed that is covered in a second.</summary>
    public float acceleration = 2, deceleration = 5;

    public bool obstacleDetected;

    /// <summary>New at each activation.</summary>
    public int carUniqueID;

    float initialYPosition, desiredSpeed, brakeLampLeft;
    Routine? righting;

    public float currentSpeed { get; private set; }

    protected override void OnEnable() => carUniqueID = App.Slots.Get<Ids>().carIDCounter++;

    protected override void OnStart()
    {
        Node.Rotation = Quaternion.Identity;
        initialYPosition = Node.Position.Y;
        desiredSpeed = currentSpeed = Chance.Between(minSpeed, maxSpeed);
    }

    protected override void OnStep()
    {
        var (target, rate) = obstacleDetected ? (0, deceleration) : (desiredSpeed, acceleration);
        currentSpeed = Scalar.Approach(currentSpeed, target, Time.Delta * rate);
        Node.Position += Node.Forward * currentSpeed * Time.Delta;

        brakeLampLeft = obstacleDetected ? BrakeLampSeconds : brakeLampLeft - Time.Delta;
        look.Roll(currentSpeed * Time.Delta);
        look.ShowLamps(brakeLampLeft > 0, left: false, right: false);

        if (Node.Rotation.EulerAngles is { Y: > TiltTolerance } or { Z: > TiltTolerance })
            TurnUpright();
        if (MathF.Abs(Node.Position.Y - initialYPosition) > HeightTolerance)
            Node.Active = false;
    }

    void TurnUpright()
    {
        if (righting is { IsRunning: true })
            return;
        var from = Node.Rotation;
        righting = Tween(UprightSeconds, Easing.OutQuad, t => Node.Rotation = from.Approach(Quaternion.Identity, t));
    }

    internal sealed class Ids
    {
        public int carIDCounter;
    }
}
