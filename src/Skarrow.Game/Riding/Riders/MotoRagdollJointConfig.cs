using Skarrow.Engine.Physics;

namespace Skarrow.Game.Riding.Riders;

/// <summary>The muscle of one ragdoll joint: it works towards the pose of an animated bone.</summary>
public sealed class MotoRagdollJointConfig : Component
{
    const float MaxForce = 2000;

    public required BallJoint joint;
    public required Node target;
    public float torqueForce, angularDamping;

    protected override void OnStart()
    {
        joint.Strength = MathF.Min(torqueForce, MaxForce);
        Node.Require<Body>().AngularDrag = angularDamping;
    }

    protected override void OnLateFrame() => joint.TargetRotation = target.LocalRotation;
}
