using Skarrow.Protocol.Sessions;

namespace Skarrow.Game.Platform.Sessions;

/// <summary>
/// Turns one bike's states, which come late, unevenly, out of order or not at all, into unbroken motion. It plays them
/// a little behind the newest, coasts on when they run out, and fades a wrong guess away instead of jumping.
/// </summary>
public sealed class StateTimeline
{
    /// <summary>Three states: one may be lost and the next be late before any guessing starts.</summary>
    const float Delay = 0.15f;

    const float LongestCoast = 0.3f;

    // The playhead follows its target by running a little fast or slow. This pair settles without swinging.
    const float DriftSmoothing = 4;
    const float DriftGain = 1;
    const float LargestRateChange = 0.75f;

    /// <summary>Seconds. A playhead farther than this from its target is put there.</summary>
    const float LargestDrift = 1;

    /// <summary>Per second.</summary>
    const float ErrorFade = 6;

    /// <summary>
    /// Metres. A bike farther than this from where it should be was put there, and is not seen on its way.
    /// </summary>
    const float Teleport = 30;

    const int MostStates = 64;

    readonly List<(double Time, BikeState State)> states = new(MostStates + 1);
    double playhead;
    float sinceNewest;
    float drift;
    Vector3 positionError;
    Quaternion rotationError = Quaternion.Identity;

    public bool IsEmpty => states.Count == 0;

    double Target => states[^1].Time + MathF.Min(sinceNewest, LongestCoast + Delay) - Delay;

    public void Add(in BikeState state)
    {
        if (IsEmpty)
        {
            states.Add((0, state));
            playhead = Target;
            return;
        }
        var before = Sample();
        Insert(state);
        if (Math.Abs(Target - playhead) > LargestDrift)
            (playhead, drift) = (Target, 0);
        HideChangeFrom(before);
    }

    /// <summary>Moves on in time and tells how the bike looks now.</summary>
    public BikeState Advance(float seconds)
    {
        drift = Scalar.Approach(drift, (float)(Target - playhead), seconds * DriftSmoothing);
        float rate = 1 + Math.Clamp(drift * DriftGain, -LargestRateChange, LargestRateChange);
        playhead = Math.Min(playhead + seconds * rate, states[^1].Time + LongestCoast);
        sinceNewest += seconds;
        while (states.Count > 2 && states[1].Time <= playhead)
            states.RemoveAt(0);
        positionError = positionError.Approach(Vector3.Zero, seconds * ErrorFade);
        rotationError = rotationError.Approach(Quaternion.Identity, seconds * ErrorFade);
        var state = Sample();
        return state with { Position = state.Position + positionError, Rotation = rotationError * state.Rotation };
    }

    void Insert(in BikeState state)
    {
        double ahead = (short)(state.Stamp - states[^1].State.Stamp) / 1000.0;
        double time = states[^1].Time + ahead;
        // So far in the past that the sender's clock must have wrapped during a silence: start again from here.
        if (ahead < -LargestDrift)
            states.Clear();
        int index = states.Count;
        while (index > 0 && states[index - 1].Time > time)
            index--;
        if (index > 0 && time - states[index - 1].Time < 0.0005)
            return;
        if (index == states.Count)
            sinceNewest = 0;
        states.Insert(index, (time, state));
        if (states.Count > MostStates)
            states.RemoveAt(0);
    }

    void HideChangeFrom(in BikeState before)
    {
        var after = Sample();
        positionError += before.Position - after.Position;
        rotationError = Quaternion.Normalize(rotationError * before.Rotation * after.Rotation.Inverted);
        if (positionError.Length() > Teleport)
            (positionError, rotationError) = (Vector3.Zero, Quaternion.Identity);
    }

    BikeState Sample()
    {
        int next = 0;
        while (next < states.Count && states[next].Time <= playhead)
            next++;
        if (next == 0)
            return Coast(states[0].State, (float)(playhead - states[0].Time));
        var (time, state) = states[next - 1];
        if (next == states.Count)
            return Coast(state, (float)(playhead - time));
        float span = (float)(states[next].Time - time);
        return Between(state, states[next].State, span, (float)(playhead - time) / span);
    }

    static BikeState Coast(in BikeState state, float seconds) => state with
    {
        Position = state.Position + state.Velocity * seconds,
        Velocity = seconds < LongestCoast - 0.001f ? state.Velocity : Vector3.Zero,
    };

    static BikeState Between(in BikeState from, in BikeState to, float span, float t)
    {
        // A cubic that leaves and arrives at the reported velocities, so that a bend is not ridden as a polygon.
        var chord = to.Position - from.Position;
        var bow = t * (1 - t) * ((1 - t) * (from.Velocity * span - chord) - t * (to.Velocity * span - chord));
        return new BikeState(
            chord.Length() > Teleport ? from.Position : from.Position + chord * t + bow,
            from.Rotation.Approach(to.Rotation, t),
            from.Velocity.Approach(to.Velocity, t),
            float.Lerp(from.Steer, to.Steer, t),
            float.Lerp(from.Throttle, to.Throttle, t),
            from.Flags);
    }
}
