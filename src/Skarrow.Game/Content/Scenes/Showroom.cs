/*
 * Sets up the menu's room, its camera and the stand for the preview bike. The camera starts in the
 * home pose, and the controller holds the garage pose to move to.
 */
using Skarrow.Engine.Rendering;
using Skarrow.Game.Content.Models;
using Skarrow.Game.Garage;

namespace Skarrow.Game.Content.Scenes;

/// <summary>
/// The room behind the main menu, with the stand for the garage's preview and the camera that looks at it.
/// </summary>
sealed class Showroom : Node
{
    const float BikeYaw = 116;

    /// <summary>
    /// Each pose is an eye position and the point it looks at.
    /// </summary>
    static readonly Vector3 HomeEye = new(
        0.7f, 1.1f, -ShowroomModel.ViewingDistance), HomeTarget = new(0.05f, 0.72f, 0);
    static readonly Vector3 GarageEye = new(-0.9f, 1.4f, -5.45f), GarageTarget = new(0.14f, 0.54f, 0);

    public Showroom()
        : base("Showroom")
    {
        var camera = Add(new Node("Showroom camera").At(HomeEye))
            .Attach(new VirtualCamera { FieldOfView = 30, HasFixedLens = true });
        camera.Node.LookAt(HomeTarget);
        // The controller takes angles, so they are derived from the line between eye and target;
        // moving either point keeps the aim right.
        Camera = Attach(new GarageCameraController
        {
            mainCamera = camera,
            garagePosition = GarageEye,
            garageRotation = Rotations.Facing(GarageTarget - GarageEye).EulerAngles,
            transitionDuration = 0.7f,
        });
        this.With(Atmospheres.Showroom()).Holding(ShowroomModel.Build(), Stand);
    }

    public GarageCameraController Camera { get; }

    /// <summary>
    /// Initialised before the constructor body runs, which is why that can already hold it.
    /// </summary>
    public Node Stand { get; } = new Node("Preview spawn point")
        .At(Vector3.UnitY * ShowroomModel.StandHeight, BikeYaw)
        .With(new BlobShadow(0.95f, 2.7f));
}
