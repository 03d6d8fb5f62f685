using Skarrow.Engine.Physics;

namespace Skarrow.Game.Riding;

// The side stand.
public sealed partial class MotoStatus
{
    const int Park = 0, Mount = 1;
    const float StandMoveSeconds = 0.2f;
    const float StepOffSeconds = 1;
    const float ParkedRoll = 5;

    /// <summary>The model of the stand, shown while the bike leans on it.</summary>
    public Node? sideStand;

    Routine? stand;

    void StartBikeStand(int instruction)
    {
        stand?.Stop();
        stand = Run(BikeStand(instruction));
    }

    IEnumerable<Wait> BikeStand(int instruction) => instruction == Mount ? LiftOffStand() : LeanOnStand();

    IEnumerable<Wait> LiftOffStand()
    {
        sideStand?.Active = false;
        foreach (float progress in StandMove())
        {
            Node.Rotation = Node.Rotation.Approach(Rolled(0), progress);
            yield return Wait.Frame;
        }
        motoController.Enabled = true;
        rb.Frozen = Axes.None;
    }

    IEnumerable<Wait> LeanOnStand()
    {
        foreach (float progress in StandMove())
        {
            motoController.customSteerAxis = -progress;
            yield return Wait.Frame;
        }
        motoController.Enabled = false;
        sideStand?.Active = true;
        // On two round tyres the bike would topple while its rider steps off.
        rb.Frozen = Axes.RotationX | Axes.RotationZ;
        yield return Wait.Seconds(StepOffSeconds);
        foreach (float progress in StandMove())
        {
            Node.Rotation = Rolled(progress * ParkedRoll);
            yield return Wait.Frame;
        }
        rb.Frozen = Axes.All;
    }

    /// <summary>A value for each frame, rising to exactly 1.</summary>
    static IEnumerable<float> StandMove()
    {
        for (float progress = 0; progress < 1;)
            yield return progress = Scalar.Clamp01(progress + Time.Delta / StandMoveSeconds);
    }

    Quaternion Rolled(float roll) => Rotations.Euler(Node.Rotation.EulerAngles with { Z = roll });
}
