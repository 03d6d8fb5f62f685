/*
 * Directs the tutorial ride by watching how far two dolly carts have travelled. OnCreate decides
 * whether the tutorial runs and otherwise removes its objects; OnStart switches to the flight
 * camera. OnFrame ends the first flight by going to first person and starting the flow manager's
 * welcome. Entering the props area freezes the bike at the new spot and begins the second flight,
 * whose end releases it and returns the controls. The flow manager calls back when the props are
 * broken, and OnDestroy closes the tutorial state.
 */
using Skarrow.Engine.Physics;
using Skarrow.Engine.Rendering;
using Skarrow.Game.Platform.Sessions;
using Skarrow.Game.Riding;
using Skarrow.Game.Riding.Cameras;

namespace Skarrow.Game.Tutorial;

/// <summary>
/// Stages the tutorial ride with its two camera flights. When the tutorial does not run it clears all of it away, and
/// the scene is the ordinary stunt map.
/// </summary>
public sealed class TutorialPlayerSpawner : Component
{
    /// <summary>
    /// Cart positions at or beyond which the first and second flights count as finished.
    /// </summary>
    const float FirstTrackEnd = 5;
    const float SecondTrackEnd = 3;

    /// <summary>Brings the bike to rest while the player reads, instead of letting it coast into the wall.</summary>
    const float FinishingDrag = 1.5f;

    public required VirtualCamera tutorialCamera;
    public required DollyCart tutorialDollyCart;
    public required DollyCart newTutorialDollyCart;
    public required Node newAimTarget;
    public required Node newSpawnPoint;
    public required Node tutorialEndImage;
    public required TutorialFlowManager tutorialFlowManager;
    public required CameraManager cameraManager;
    public List<Node> tutorialOnlyObjects = [];
    public Node[] instantClosedObjects = [];

    /// <summary>
    /// Keeps the first finish from repeating on each frame, since the cart's position can remain
    /// past the end.
    /// </summary>
    bool trackFinished;
    /// <summary>
    /// Set on entering the props area and cleared by whichever finish handler deals with it.
    /// </summary>
    bool isSecondTrackActive;
    bool isTutorialEndImageActive;

    /// <summary>
    /// Searched for at each use and null while no node carries the player tag, so every caller
    /// handles a missing rider.
    /// </summary>
    static Node? spawnedPlayer => Find.Tagged(RideTags.Player);

    public void OnTutorialAreaEntered()
    {
        MovePlayerToNewArea();
        // A cart left at 3 or beyond would end the second flight on the very next frame.
        newTutorialDollyCart.Position = 0;
        (tutorialCamera.Follow, tutorialCamera.LookAt) = (newTutorialDollyCart.Node, newAimTarget);
        SwitchToTutorialCamera();
        // Hiding comes first because it also clears the guide; in the other order the props text
        // would vanish at once.
        tutorialFlowManager.HideTutorialUI();
        tutorialFlowManager.ShowBreakObjectsInfo();
        isSecondTrackActive = true;
    }

    public void OnTutorialFlowCompleted()
    {
        Log.Info("[TutorialPlayerSpawner] Tutorial flow completed.");
        isTutorialEndImageActive = tutorialEndImage.Active = true;
        spawnedPlayer?.Get<Body>()?.Drag = FinishingDrag;
    }

    protected override void OnCreate()
    {
        if (TutorialManager.IsCompleted)
            Log.Info("[TutorialPlayerSpawner] Tutorial already completed, cleaning up.");
        else if (TutorialStateManager.Instance is { IsInTutorial: false, HasEnded: false } state
            && Find.First<SessionRunner>() is { IsSinglePlayer: true })
        {
            state.StartTutorial();
            Log.Info("[TutorialPlayerSpawner] Tutorial state started at creation.");
        }
        // Asked after the possible start above, so a tutorial begun there keeps its objects.
        if (!TutorialStateManager.IsTutorialRunning)
            RemoveTutorialObjects();
    }

    protected override void OnStart()
    {
        foreach (var closed in instantClosedObjects)
            closed.Active = false;
        SwitchToTutorialCamera();
    }

    protected override void OnFrame()
    {
        if (!trackFinished && tutorialDollyCart.Position >= FirstTrackEnd)
            OnFirstTrackFinished();
        if (isSecondTrackActive && newTutorialDollyCart.Position >= SecondTrackEnd)
            OnSecondTrackFinished();
        if (isTutorialEndImageActive && App.Input.WasAnythingPressed)
        {
            isTutorialEndImageActive = tutorialEndImage.Active = false;
            Log.Info("[TutorialPlayerSpawner] Tutorial end image hidden and resumed.");
        }
    }

    // However the scene is left, by the menu button or a lost connection too, no later ride is the tutorial.
    protected override void OnDestroy() => TutorialStateManager.Instance?.EndTutorial();

    void RemoveTutorialObjects()
    {
        // The spawner's own node comes last, so the listed objects and the camera are dealt with
        // before it removes itself.
        foreach (var node in tutorialOnlyObjects.Append(tutorialCamera.Node).Append(Node))
        {
            node.Active = false;
            node.Destroy();
        }
        Log.Info("[TutorialPlayerSpawner] Tutorial objects cleaned up.");
    }

    void OnFirstTrackFinished()
    {
        trackFinished = true;
        Log.Info("[TutorialPlayerSpawner] First track finished. Switching to FPS camera.");
        SwitchToFirstPerson("[TutorialPlayerSpawner] spawnedPlayer not found at track finish!");
        tutorialFlowManager.StartTutorialFlow();
        // The rider can reach the props area before the first flight is over. The second flight is
        // then dropped: the bike is released at the new spot here, and clearing the flag keeps
        // OnSecondTrackFinished from running.
        if (!isSecondTrackActive)
            return;
        PlaceAtNewSpawnPoint(frozen: false);
        tutorialFlowManager.ShowTutorialUI();
        isSecondTrackActive = false;
    }

    void OnSecondTrackFinished()
    {
        Log.Info("[TutorialPlayerSpawner] Second track finished. Finalizing tutorial.");
        // Must precede ShowAllControlButtons below, as it switches off the same buttons and
        // displays.
        tutorialFlowManager.HideTutorialUI();
        Log.Info("[TutorialPlayerSpawner] Hiding tutorial UI after second track.");
        SwitchToFirstPerson("[TutorialPlayerSpawner] spawnedPlayer not found at second track finish!");
        // Entering the area made the body kinematic, so without this call the bike would stay
        // frozen after the flight.
        if (PlaceAtNewSpawnPoint(frozen: false))
            Log.Info("[TutorialPlayerSpawner] The rider's body is dynamic again.");
        else
            Log.Warning("[TutorialPlayerSpawner] spawnedPlayer is null after second track!");
        tutorialFlowManager.ShowAllControlButtons();
        isSecondTrackActive = false;
    }

    void MovePlayerToNewArea()
    {
        if (PlaceAtNewSpawnPoint(frozen: true))
            Log.Info("[TutorialPlayerSpawner] Player moved to new area.");
        else
            Log.Warning("[TutorialPlayerSpawner] Cannot move player: spawnedPlayer is null.");
    }

    /// <summary>
    /// Returns false, changing nothing, when there is no player or the player has no body. A frozen
    /// body is kinematic, so forces and gravity do not move it during the flight.
    /// </summary>
    bool PlaceAtNewSpawnPoint(bool frozen)
    {
        if (spawnedPlayer?.Get<Body>() is not { } body)
            return false;
        body.IsKinematic = frozen;
        body.Teleport(newSpawnPoint.Position, newSpawnPoint.Rotation);
        return true;
    }

    void SwitchToTutorialCamera()
    {
        // Out of first person, or the flight would show a rider without a head.
        spawnedPlayer?.Get<MotorCameraController>()?.SetFpsMode(false);
        // Both riding cameras go off so that the tutorial camera is the one left to show the
        // flight.
        cameraManager.fpsCamera.Active = cameraManager.tpsCamera.Active = false;
        tutorialCamera.Node.Active = true;
    }

    void SwitchToFirstPerson(string missingRiderWarning)
    {
        // The flight camera is switched off even when no rider is found; the caller's warning then
        // tells which flight had ended.
        tutorialCamera.Node.Active = false;
        if (spawnedPlayer?.Get<MotorCameraController>() is { } cameras)
            cameras.SetFpsMode(true);
        else
            Log.Warning(missingRiderWarning);
    }
}
