namespace Skarrow.Engine.Timing;

/// <summary>Game time, in seconds. It moves only when the app is given a frame.</summary>
public sealed class Clock
{
    public const float StepSeconds = 0.02f;

    /// <summary>A longer frame counts as this long: the game slows down rather than chase the lost time.</summary>
    public const float LongestFrame = 0.1f;

    // Frames of exactly one step must not fall a rounding error short of it.
    const double StepTolerance = 1e-6;

    float frameSeconds;
    double unstepped;

    /// <summary>Under a <see cref="Pause"/>, game time and physics stand still; frames and real time go on.</summary>
    public bool IsPaused => Pauses > 0;

    public bool IsInStep { get; private set; }
    public long FrameCount { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }

    /// <summary>Game time since the last frame; inside a physics step, the step's length.</summary>
    public float Delta => IsPaused && !IsInStep ? 0 : RealDelta;

    /// <summary>Like <see cref="Delta"/>, but running on through a pause.</summary>
    public float RealDelta => IsInStep ? StepSeconds : frameSeconds;

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public float StepFraction => Scalar.Clamp01((float)(unstepped / StepSeconds));

    internal int Pauses { get; set; }

    internal void BeginFrame(float seconds)
    {
        frameSeconds = Math.Clamp(seconds, 0, LongestFrame);
        FrameCount++;
        RealNow += frameSeconds;
        Now += Delta;
        unstepped += Delta;
    }

    internal bool TryBeginStep() => IsInStep = unstepped + StepTolerance >= StepSeconds;

    internal void EndStep()
    {
        unstepped -= StepSeconds;
        IsInStep = false;
    }
}
