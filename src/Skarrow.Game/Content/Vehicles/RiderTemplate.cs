/*
 * Seats a rider on a motorcycle that already carries its controller and status. Seat dresses a
 * seated and a hidden standing figure in one outfit, has RigTemplate lay out the targets, and
 * gives the same animator and rig to the animation controller. Poser reads its targets from that
 * controller, so the rig has to be built first. At the end the bike's status receives the seated
 * figure and a way to make its ragdoll.
 */
using Skarrow.Game.Content.Models.Bikes;
using Skarrow.Game.Content.Models.Riders;
using Skarrow.Game.Riding;
using Skarrow.Game.Riding.Cameras;
using Skarrow.Game.Riding.Riders;

namespace Skarrow.Game.Content.Vehicles;

/// <summary>Seats a rider on a motorcycle that is being built. He rides on its model, and so on its springs.</summary>
static class RiderTemplate
{
    public static void Seat(Node bike, BikeModel model)
    {
        // Both components are looked up on the bike, so they have to be attached before Seat is
        // called.
        var (controller, status) = (bike.Require<MotoController>(), bike.Require<MotoStatus>());
        var outfit = Outfit.Matching(model.Design);
        var seated = new RiderModel("Seated rider", outfit);
        var standing = new RiderModel("Standing rider", outfit).Hidden();
        // Lowered by one wheel radius, just as RigTemplate lowers the ground for the rig's own
        // standing pose.
        Stance.Standing(-Vector3.UnitY * BikeDesign.WheelRadius, yaw: 0).Apply(standing);

        var animator = new RiderAnimator();
        var rig = RigTemplate.Build(model, seated, animator);
        var animation = new MotoAnimController
        {
            motoController = controller,
            motoStatus = status,
            anim = animator,
            rig = rig,
            leftFootIK = rig.leftFoot,
            leftFootIdleIK = rig.leftFootIdle,
            characterGeometry = seated,
            externalCharacter = standing,
        };
        model.Add(new Node("Rider").With(animation, animator, Poser(controller, animation)).Holding(seated, standing));
        bike.Attach(new FPSBikerSettings { playerHead = seated.Head, playerBody = seated.Body });
        status.characterGeometry = seated;
        // Only a delegate is stored here: the ragdoll is built when it is called, from the
        // captured controller, figure and outfit.
        status.ragdollPrefab = () => RagdollTemplate.Build(controller, seated, outfit);
    }

    static MotoProceduralIKHandler Poser(MotoController controller, MotoAnimController animation) => new()
    {
        motoController = controller,
        motoAnimController = animation,
        hipIKTarget = animation.rig.hips.Node,
        chestIKTarget = animation.rig.chest.Node,
        headIKTarget = animation.rig.head.Node,
        leftFootIKTarget = animation.rig.leftFoot.Node,
        rightFootIKTarget = animation.rig.rightFoot.Node,
        rightHandIKTarget = animation.rig.rightHand.Node,
        headIKRange = new Vector2(0.8f, 1),
        noiseProperties = new NoiseProperties { useNoise = true, noiseRange = 1.2f, speedScale = 1.2f },
    };
}
