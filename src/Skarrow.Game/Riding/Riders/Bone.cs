namespace Skarrow.Game.Riding.Riders;

/// <summary>The bones of a rider, parents first. The three of a limb follow one another.</summary>
public enum Bone
{
    Hips, Spine, Chest, Head,
    LeftArm, LeftForearm, LeftHand,
    RightArm, RightForearm, RightHand,
    LeftThigh, LeftShin, LeftFoot,
    RightThigh, RightShin, RightFoot,
}
