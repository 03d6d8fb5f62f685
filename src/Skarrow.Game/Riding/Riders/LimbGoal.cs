using Skarrow.Engine.Animation;

namespace Skarrow.Game.Riding.Riders;

/// <param name="End">The wrist or ankle.</param>
/// <param name="Joint">Where the elbow or knee points.</param>
public readonly record struct LimbGoal(Pose End, Vector3 Joint)
{
    /// <inheritdoc cref="Scalar.Approach"/>
    public LimbGoal Approach(LimbGoal to, float fraction) =>
        new(End.Approach(to.End, fraction), Joint.Approach(to.Joint, fraction));

    public void Apply(TwoBoneIk limb, Node space)
    {
        var end = End.OutOf(space);
        limb.Reach(end.Position, end.Rotation, space.Rotation.Rotate(Joint));
    }
}
