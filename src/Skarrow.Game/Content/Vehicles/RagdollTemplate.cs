/*
 * Builds the ragdoll that takes the place of a rider who is thrown off. Build dresses a new model
 * in the outfit and gives its bones bodies, capsules and joints, from the hips outwards. Trunk,
 * Socket and Hinge differ only in the joint they describe; all go through Jointed, which ties a
 * bone to the body of its parent. A second, bare skeleton supplies the animation, and
 * MotoRagdollJointImitation gets it along with the ragdoll, the seated rider and the bike.
 */
using Skarrow.Engine.Audio;
using Skarrow.Engine.Physics;
using Skarrow.Game.Content.Models.Riders;
using Skarrow.Game.Content.Sounds;
using Skarrow.Game.Riding;
using Skarrow.Game.Riding.Riders;

namespace Skarrow.Game.Content.Vehicles;

/// <summary>Builds the thrown rider: twelve bodies on the bones of his model, jointed as a human's are.</summary>
static class RagdollTemplate
{
    public static Node Build(MotoController bike, RiderModel seated, Outfit outfit)
    {
        // The root is enlarged when it is thrown; the rider in it must come out as large as he sat.
        var ragdoll = new RiderModel("Thrown rider", outfit) { LocalScale = Vector3.One / MotoStatus.RagdollScale };
        var animated = new RiderSkeleton("Animated copy").Tagged("AnimationToFollow");
        // The hips are the root of the body tree, so they get no joint. The bodies must then be
        // made from parent to child, because each joint looks up the one above it.
        var hips = Part(ragdoll[Bone.Hips], Across(height: 0.01f, radius: 0.125f, width: 0.35f));
        Trunk(ragdoll[Bone.Spine], Across(height: 0.09f, radius: 0.115f, width: 0.31f), swing: 25);
        Trunk(ragdoll[Bone.Chest], Across(height: 0.12f, radius: 0.145f, width: 0.4f), swing: 22);
        Trunk(ragdoll[Bone.Head], Across(height: 0.115f, radius: 0.145f, width: 0.29f), swing: 45);
        Limbs(ragdoll[Bone.LeftArm], ragdoll[Bone.LeftThigh], side: -1);
        Limbs(ragdoll[Bone.RightArm], ragdoll[Bone.RightThigh], side: 1);
        return new Node("Ragdoll").Holding(ragdoll, animated).With(
            new MotoRagdollJointImitation
            {
                motoController = bike,
                ragdoll = ragdoll,
                CharacterCopyPosition = seated,
                CharacterCopyAnimations = animated,
                jointAngularDamping = 0.6f,
                Stiffness = 22,
                launchVelocityMultiplier = 0.5f,
            },
            new Flailing { animated = animated, thrown = hips },
            new AudioSource { Clip = SoundBank.Instance.FallThud, PlayOnEnable = true });
    }

    static void Trunk(Node bone, CapsuleCollider shape, float swing) => Jointed(
        bone, shape, new BallJoint { Connected = Above(bone), SwingLimit = swing });

    /// <summary>
    /// Side is -1 for left and 1 for right, and mirrors the sideways tilt of the neutral pose. The
    /// first child of an arm or thigh must be the forearm or shin.
    /// </summary>
    static void Limbs(Node arm, Node thigh, float side)
    {
        Socket(arm, Along(RiderSkeleton.UpperArm, radius: 0.062f), Rotations.Euler(-35, 0, side * 50), swing: 85);
        // The capsule starts at the elbow, so the added 0.12 reaches past the far end of the
        // forearm. The shin's 0.09 does the same.
        Hinge(arm.Children[0], Along(RiderSkeleton.Forearm + 0.12f, radius: 0.052f), halfBent: -68);
        Socket(thigh, Along(RiderSkeleton.Thigh, radius: 0.085f), Rotations.Euler(-50, 0, side * 15), swing: 62);
        Hinge(thigh.Children[0], Along(RiderSkeleton.Shin + 0.09f, radius: 0.08f), halfBent: 70);
    }

    /// <summary>
    /// Swing is measured from the neutral pose and not from the bone hanging straight.
    /// </summary>
    static void Socket(Node bone, CapsuleCollider shape, Quaternion neutral, float swing) => Jointed(
        bone, shape, new BallJoint { Connected = Above(bone), Neutral = neutral, SwingLimit = swing, TwistLimit = 60 });

    /// <summary>
    /// The neutral pose is half of the full bend and the limit is as large, so the joint goes from
    /// straight to twice halfBent and not backwards: 0 to -136 degrees for an elbow, 0 to 140 for a
    /// knee.
    /// </summary>
    static void Hinge(Node bone, CapsuleCollider shape, float halfBent) => Jointed(bone, shape, new BallJoint
    {
        Connected = Above(bone),
        Neutral = Rotations.Euler(halfBent, 0, 0),
        SwingLimit = MathF.Abs(halfBent),
        Hinge = Vector3.UnitX,
    });

    /// <summary>
    /// The body comes first, so that the joint is attached to a node that already has one.
    /// </summary>
    static void Jointed(Node bone, CapsuleCollider shape, BallJoint joint) => Part(bone, shape).Node.Attach(joint);

    static Body Part(Node bone, CapsuleCollider shape) =>
        bone.With(new Body { IsFast = true, Friction = 0.9f, Drag = 0.15f }, shape).Require<Body>();

    /// <summary>
    /// Works only for a bone whose direct parent has already been through Part.
    /// </summary>
    static Body Above(Node bone) => bone.Parent!.Require<Body>();

    /// <summary>
    /// A capsule lying sideways through the bone. Height here is how far up the bone it sits, while
    /// width becomes the capsule's own Height, measured along its axis.
    /// </summary>
    static CapsuleCollider Across(float height, float radius, float width) => new()
    {
        Center = Vector3.UnitY * height,
        Axis = Vector3.UnitX,
        Radius = radius,
        Height = width,
        Layer = Layers.Ragdoll,
    };

    /// <summary>
    /// Hangs down from the joint: the centre is half the length below the bone's origin.
    /// </summary>
    static CapsuleCollider Along(float length, float radius) =>
        new() { Center = -Vector3.UnitY * length / 2, Radius = radius, Height = length, Layer = Layers.Ragdoll };
}
