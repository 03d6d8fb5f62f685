namespace Skarrow.Game.World.City.Traffic;

/// <summary>Drives its node along the lanes, never faster than it can stop in the free road ahead.</summary>
public sealed class CityCar : Component
{
    const float Acceleration = 3;
    const float Braking = 4;
    const float HardestBraking = 14;
    const float CorneringSpeed = 6.5f;
    const float StandingGap = 2;
    const float IndicatingDistance = 35;
    const float BlinkSeconds = 0.7f;

    // How far ahead a driver looks for a rider, and how wide of the lane's middle one is still in the way.
    const float LookAhead = 36;
    const float RiderClearance = 2;

    // The lane under the car and the next two: every way across a junction is chosen before it is reached.
    readonly Lane[] route = new Lane[3];
    float share;
    float cruisingSpeed;
    bool hasRightOfWay;

    /// <summary>From bumper to bumper. The node is in the middle.</summary>
    public required float Length { get; init; }

    /// <summary>Is called after each step, to turn the wheels and work the lamps.</summary>
    public Action<CityCar>? Driven { get; init; }

    public Lane Lane => route[0];
    public float Speed { get; private set; }
    public bool IsBraking { get; private set; }

    /// <summary>-1 left, 1 right, otherwise 0.</summary>
    public int Indicator => Lane.Approach is null && Remaining < IndicatingDistance ? route[1].Turn : Lane.Turn;

    /// <summary>The indicator lit at this moment, as <see cref="Indicator"/>: a signalling car blinks.</summary>
    public int LitIndicator => Scalar.Repeat(Time.Now, BlinkSeconds) < BlinkSeconds / 2 ? Indicator : 0;

    float Along => share * Lane.Length;
    float Remaining => Lane.Length - Along;

    /// <summary>The street from which the car crosses, or is about to cross, a junction.</summary>
    Street? CrossingFrom => hasRightOfWay || Lane.Approach is not null ? Lane.Street : null;

    internal void Enter(Lane lane, float startShare)
    {
        (route[0], share, hasRightOfWay) = (lane, startShare, false);
        route[1] = Chance.Pick(route[0].Next);
        route[2] = Chance.Pick(route[1].Next);
        cruisingSpeed = Chance.Between(11, 14.5f);
        Speed = CorneringSpeed;
        TakePose();
        Node.Active = true;
    }

    internal void Drive(List<CityCar> cars, IReadOnlyList<Node> riders, TrafficLights lights)
    {
        const float dt = Clock.StepSeconds;
        float room = MathF.Min(RoomToStopLine(cars, lights), MathF.Min(RoomToCars(cars), RoomToRiders(riders)));
        room = MathF.Max(room, 0);
        float wanted = MathF.Min(SpeedLimit(), MathF.Sqrt(2 * Braking * room));
        IsBraking = wanted < Speed - 0.01f || wanted < 0.5f;
        Speed = MathF.Min(Math.Clamp(wanted, Speed - HardestBraking * dt, Speed + Acceleration * dt), room / dt);
        Advance(Speed * dt);
        Driven?.Invoke(this);
    }

    float SpeedLimit()
    {
        if (Lane.Turn != 0)
            return CorneringSpeed;
        float toCorner = route[1].Turn != 0 ? Remaining : float.PositiveInfinity;
        return MathF.Min(cruisingSpeed, MathF.Sqrt(CorneringSpeed * CorneringSpeed + Braking * toCorner));
    }

    float RoomToStopLine(List<CityCar> cars, TrafficLights lights)
    {
        if (Lane.Approach is not null)
            return float.PositiveInfinity;
        float room = Remaining - Length / 2 - 0.8f, stoppingDistance = Speed * Speed / (2 * Braking);
        // The right of way is asked for late and given up while there is room to stop, so no queue can hold it.
        bool isCommitted = hasRightOfWay && stoppingDistance > room;
        bool asks = room < stoppingDistance + 3 && lights.SignalFor(Lane.Street, Time.Now) == Signal.Green;
        hasRightOfWay = isCommitted || asks && IsJunctionClear(cars);
        return hasRightOfWay ? float.PositiveInfinity : room;
    }

    bool IsJunctionClear(List<CityCar> cars)
    {
        foreach (var other in cars)
        {
            bool crosses = other.CrossingFrom is { } from && from.To == Lane.Street.To && from.From != Lane.Street.From;
            bool blocksExit = other.Lane == route[2] && other.Speed < 1 && other.Along < 2 * (Length + StandingGap);
            if (crosses || blocksExit)
                return false;
        }
        return true;
    }

    float RoomToCars(List<CityCar> cars)
    {
        float room = float.PositiveInfinity;
        foreach (var other in cars)
        {
            float toLane = -Along;
            foreach (var lane in route)
            {
                // Ways across a junction that start from one lane overlap until they have parted.
                bool isOnIt = other.Lane == lane || lane.Approach is not null && other.Lane.Approach == lane.Approach;
                if (isOnIt && other != this && toLane + other.Along > 0)
                    room = MathF.Min(room, toLane + other.Along - (Length + other.Length) / 2 - StandingGap);
                toLane += lane.Length;
            }
        }
        return room;
    }

    float RoomToRiders(IReadOnlyList<Node> riders)
    {
        float room = float.PositiveInfinity;
        for (int i = 0; i < riders.Count; i++)
        {
            var rider = riders[i].Position + riders[i].Forward * 0.75f;
            if (Vector3.Distance(rider, Node.Position) > LookAhead)
                continue;
            for (float ahead = Length / 2; ahead < LookAhead && ahead < room; ahead++)
            {
                if (Vector3.Distance(PointAhead(ahead), rider) < RiderClearance)
                    room = ahead - Length / 2 - StandingGap;
            }
        }
        return room;
    }

    Vector3 PointAhead(float distance)
    {
        distance += Along;
        int leg = 0;
        for (; leg < route.Length - 1 && distance > route[leg].Length; leg++)
            distance -= route[leg].Length;
        return route[leg].PointAt(distance / route[leg].Length);
    }

    void Advance(float distance)
    {
        if (distance == 0)
            return;
        share += distance / Lane.TangentAt(share).Length();
        if (share >= 1)
        {
            share = (share - 1) * Lane.TangentAt(1).Length() / route[1].TangentAt(0).Length();
            (route[0], route[1], route[2]) = (route[1], route[2], Chance.Pick(route[2].Next));
            hasRightOfWay = false;
        }
        TakePose();
    }

    void TakePose() => Node.At(Lane.PointAt(share), Lane.TangentAt(share).Heading);
}
