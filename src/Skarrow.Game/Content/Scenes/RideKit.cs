/*
 * Adds the parts common to the city, highway and stunt rides to a scene root, and returns the
 * screen and cameras so that the scene can attach its own features to them.
 */
using Skarrow.Engine.Rendering;
using Skarrow.Game.Content.Screens.Ride;
using Skarrow.Game.Platform;
using Skarrow.Game.Riding;
using Skarrow.Game.Riding.Cameras;

namespace Skarrow.Game.Content.Scenes;

/// <summary>What every ride scene has: the two cameras, the riding screen and the lookup of the local rider.</summary>
public sealed record RideKit(RideScreen Screen, CameraManager Cameras)
{
    public static RideKit AddTo(Node root, int buildIndex)
    {
        // Only the highway's build index gives the endless form of the screen.
        var screen = new RideScreen(isEndless: buildIndex == GameScenes.Highway);
        // The first-person camera starts hidden, so a ride opens in third person. Both cameras
        // become children of the manager's node below.
        var cameras = new CameraManager
        {
            tpsCamera = new Node("Third-person camera").With(new ChaseCamera()),
            fpsCamera = new Node("First-person camera").With(new VirtualCamera { Levelling = 0.55f }).Hidden(),
            cameraChangeButton = screen.CameraButton,
        };
        root.Holding(
            new Node("Player reference").With(new PlayerReferenceManager()),
            new Node("Cameras").With(cameras, new RuntimeCameraInputManager())
                .Holding(cameras.tpsCamera, cameras.fpsCamera),
            new Node("Tyre trails").With(new TyreTrails()),
            screen.Root);
        return new RideKit(screen, cameras);
    }
}
