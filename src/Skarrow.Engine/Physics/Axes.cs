using Jitter2.Dynamics;

namespace Skarrow.Engine.Physics;

/// <summary>Ways of moving along and about the world's axes.</summary>
[Flags]
public enum Axes
{
    None = 0,
    PositionY = MotionAxes.LinearY,
    RotationX = MotionAxes.AngularX,
    RotationZ = MotionAxes.AngularZ,
    All = MotionAxes.All,
}
