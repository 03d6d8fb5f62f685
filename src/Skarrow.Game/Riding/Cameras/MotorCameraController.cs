using Skarrow.Engine.Rendering;
using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Sessions;

namespace Skarrow.Game.Riding.Cameras;

/// <summary>On the own bike: takes the scene's two cameras and switches between them.</summary>
public sealed class MotorCameraController : SessionComponent
{
    const float FirstPersonFieldOfView = 90;
    const float ThirdPersonFieldOfView = 60;

    public required Node cameraMountPoint;

    /// <summary>In a wheelie the rider peers around the tank.</summary>
    public Vector3 wheelieCameraoffset = new(-0.25f, 0.2f, 0);

    Vector3 defaultCameraMountTransform;
    VirtualCamera? fpsCam;
    ChaseCamera? tpsCam;
    bool watching;

    public bool fpsMode { get; private set; }

    MotoController motorController => field ??= Node.Require<MotoController>();

    public void ToggleFpsMode() => SetFpsMode(!fpsMode);

    public void SetFpsMode(bool firstPerson)
    {
        if (fpsCam is null || tpsCam is null)
            return;
        fpsMode = firstPerson;
        (fpsCam.Follow, fpsCam.Shelter, fpsCam.FieldOfView) = (cameraMountPoint, Node, FirstPersonFieldOfView);
        tpsCam.FieldOfView = ThirdPersonFieldOfView;
        if (fpsMode)
            Node.Get<FPSBikerSettings>()?.CloseHeadAndBody();
        else
            Node.Get<FPSBikerSettings>()?.OpenHeadAndBody();
        ShowChosenCamera();
    }

    /// <summary>
    /// Has the third-person camera watch a thrown rider, or with null the bike again. A seat on a tumbling bike would
    /// roll with it and end up in whatever it hit, so a fall is always watched from outside, and the chosen camera
    /// comes back when the rider is up.
    /// </summary>
    public void Watch(Node? thrownRider)
    {
        if (tpsCam is null)
            return;
        watching = thrownRider is not null;
        (tpsCam.Follow, tpsCam.HoldsHeading) = (thrownRider ?? Node, watching);
        ShowChosenCamera();
    }

    void ShowChosenCamera()
    {
        if (fpsCam is not null && tpsCam is not null)
            (fpsCam.Node.Active, tpsCam.Node.Active) = (fpsMode && !watching, !fpsMode || watching);
    }

    protected override void OnStart()
    {
        defaultCameraMountTransform = cameraMountPoint.LocalPosition;
        if (!HasStateAuthority || Find.First<CameraManager>() is not { } cameraManager)
        {
            Enabled = false;
            return;
        }
        cameraMountPoint.Tag = RideTags.CameraPosition;
        cameraMountPoint.Get<MotoPerfectMouseLook>()?.Enabled = true;
        fpsCam = cameraManager.fpsCamera.Require<VirtualCamera>();
        tpsCam = cameraManager.tpsCamera.Require<ChaseCamera>();
        Watch(null);
        if (GameScenes.IsActive(GameScenes.Highway))
            ToggleFpsMode();
        else
            cameraManager.cameraChangeButton.AddListener(ToggleFpsMode);
    }

    protected override void OnLateFrame()
    {
        var target = defaultCameraMountTransform + (motorController.wheelieInput ? wheelieCameraoffset : default);
        cameraMountPoint.LocalPosition = cameraMountPoint.LocalPosition.Approach(target, Time.Delta);
    }
}
