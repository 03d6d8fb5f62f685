using Skarrow.Engine.Physics;

namespace Skarrow.Game.Riding.Riders;

/// <summary>
/// Starts a ragdoll in the seated rider's pose, throws it, and has its joints imitate an animated copy.
/// </summary>
public sealed class MotoRagdollJointImitation : Component
{
    /// <summary>
    /// The bars trip him: the share of his speed that turns upward, and radians of tumble for each metre.
    /// </summary>
    const float Vault = 0.4f, Tumble = 0.3f;

    /// <summary>Any faster, and the joints would be seen to stretch when he lands.</summary>
    const float FastestLaunch = 17, FastestVault = 6, FastestTumble = 4.5f;

    public required MotoController motoController;

    /// <summary>The ragdoll's own bones, the rider it starts from, and the copy whose movement it follows.</summary>
    public required RiderSkeleton ragdoll, CharacterCopyPosition, CharacterCopyAnimations;

    public int bodyPartMass = 6;
    public float jointAngularDamping, Stiffness, launchVelocityMultiplier = 1;

    readonly List<BallJoint> confJoints = [];

    public void CopyInitialPositions()
    {
        (Node.Position, Node.Rotation) = (CharacterCopyPosition.Position, CharacterCopyPosition.Rotation);
        ragdoll[Bone.Hips].LocalPosition = CharacterCopyPosition[Bone.Hips].LocalPosition;
        foreach (var (bone, seated) in ragdoll.Bones.Zip(CharacterCopyPosition.Bones))
            bone.LocalRotation = seated.LocalRotation;
    }

    public void PopulateArrays()
    {
        confJoints.AddRange(ragdoll.AllBelow<BallJoint>());
        // By now the wall has stopped the bike. The rider goes on at the speed that it had before the blow.
        var launch = Vector3.Zero.MoveTowards(motoController.lastVelocity * launchVelocityMultiplier, FastestLaunch);
        var spin = Vector3.Zero.MoveTowards(Vector3.Cross(Vector3.UnitY, launch) * Tumble, FastestTumble);
        launch += Vector3.UnitY * MathF.Min(launch.Flat.Length() * Vault, FastestVault);
        foreach (var part in ragdoll.AllBelow<Body>())
        {
            part.Mass = bodyPartMass;
            part.Velocity = launch + Vector3.Cross(spin, part.WorldCenterOfMass - ragdoll[Bone.Spine].Position);
            part.AngularVelocity = spin;
        }
    }

    public void AddJointFollowScript()
    {
        foreach (var joint in confJoints)
        {
            joint.Node.Attach(new MotoRagdollJointConfig
            {
                joint = joint,
                target = CharacterCopyAnimations.Descendant(joint.Node.Name!)!,
                torqueForce = Stiffness,
                angularDamping = jointAngularDamping,
            });
        }
    }

    // Before the bodies enter the world, so that the ragdoll is never seen or stepped in any other pose.
    protected override void OnCreate() => CopyInitialPositions();

    protected override void OnStart()
    {
        PopulateArrays();
        AddJointFollowScript();
    }
}
