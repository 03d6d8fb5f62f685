using Skarrow.Engine.Physics;

namespace Skarrow.Game.Riding.Riders;

/// <summary>What a thrown rider tries to do: he swims in the air while he is fast, and lies sprawled at last.</summary>
public sealed class Flailing : Component
{
    /// <summary>Radians a second.</summary>
    const float StrokeRate = 9;

    const float CalmBelow = 1.5f, FranticAbove = 6;

    public required RiderSkeleton animated;

    /// <summary>The body whose speed frightens him.</summary>
    public required Body thrown;

    protected override void OnFrame()
    {
        float fright = Scalar.Fraction(CalmBelow, FranticAbove, thrown.Speed);
        var stroke = Vector2.Transform(new Vector2(fright, 0), Matrix3x2.CreateRotation(Time.Now * StrokeRate));
        Swim(Bone.LeftArm, Bone.LeftThigh, side: -1, stroke);
        Swim(Bone.RightArm, Bone.RightThigh, side: 1, -stroke);
    }

    void Swim(Bone arm, Bone thigh, float side, Vector2 stroke)
    {
        animated[arm].LocalRotation = Rotations.Euler(-25 + 40 * stroke.X, 0, side * (70 + 30 * stroke.Y));
        animated[arm + 1].LocalRotation = Rotations.Euler(-35 + 20 * stroke.Y, 0, 0);
        animated[thigh].LocalRotation = Rotations.Euler(-20 - 30 * stroke.X, 0, side * 16);
        animated[thigh + 1].LocalRotation = Rotations.Euler(38 + side * 10 + 25 * stroke.Y, 0, 0);
    }
}
