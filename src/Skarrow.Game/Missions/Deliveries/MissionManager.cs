/*
 * Runs a delivery through two flags: isStarted while one is under way, and isPickedUp once the
 * package is on board. StartMission chooses a pick-up point and starts the first countdown;
 * touching the package chooses the drop-off and starts the second; touching the drop-off completes
 * the delivery. OnFrame runs the active countdown and fails the mission at zero. Completion,
 * failure and cancelling all go through ResetMission, which makes a new start possible. Starting
 * needs the stage, which OnSpawned sets only in the city and with state authority.
 */
using Skarrow.Engine.Physics;
using Skarrow.Game.Frontend;
using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Sessions;
using static System.FormattableString;

namespace Skarrow.Game.Missions.Deliveries;

/// <summary>Runs deliveries on the local rider's bike in the city: to a package, then with it to a drop-off.</summary>
public sealed partial class MissionManager : SessionComponent, ITriggerListener
{
    const float NearestPickUp = 250;
    const float FarthestPickUp = 750;
    /// <summary>
    /// Time allowed for each metre of straight distance, not of road: 500 m gives 150 s.
    /// </summary>
    const float SecondsPerMetre = 0.3f;

    public bool isStarted, isPickedUp;
    public float leftTimeForPickUp, leftTimeForDropOff;
    public float leftDistanceForNextPoint;
    public List<Node> missionTargets = [];
    public Node? currentTarget;
    public float minDistanceForNextPoint = 100;

    MissionStage stage = null!;
    Node? currentPackageInstance, dropOffPointInstance;
    /// <summary>
    /// Kept after the pick-up, because the drop-off is chosen by its distance from here.
    /// </summary>
    Node? pickUpPoint;

    public void StartMission()
    {
        if (isStarted)
        {
            Log.Error("Mission already started");
            return;
        }
        // Pays a reward whose popup is still open, before this mission can replace it.
        CollectWhatIsDue();
        // Searched for once and then reused; an empty result is searched for again at the next
        // start.
        if (missionTargets.Count == 0)
            missionTargets = [.. Find.AllTagged(MissionTags.Target)];
        if ((pickUpPoint = SelectTransformForPickUp()) is null)
        {
            Cancel();
            return;
        }
        isStarted = true;
        stage.missionPanel.Active = true;
        stage.missionStartButton.Active = false;
        currentPackageInstance = HeadFor(pickUpPoint, stage.packagePrefab, "Pick up the package");
        // Relies on the distance that HeadFor has just measured, so the two lines cannot change
        // places.
        leftTimeForPickUp = leftDistanceForNextPoint * SecondsPerMetre;
    }

    public Node? SelectTransformForPickUp() => PickTarget(target =>
        Vector3.Distance(target.Position, Node.Position) is > NearestPickUp and < FarthestPickUp);

    public Node? SelectTransformForDropOff()
    {
        // Measured from the pick-up point rather than the bike, so StartMission must have set that
        // point first.
        var chosen =
            PickTarget(target => Vector3.Distance(target.Position, pickUpPoint!.Position) > minDistanceForNextPoint);
        if (chosen is null && missionTargets.Count > 0)
            Log.Error(Invariant($"No drop off points with distance greater than {minDistanceForNextPoint}"));
        return chosen;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!isStarted)
            return;
        if (other.Node.Tag == MissionTags.Package)
            PickUp();
        else if (other.Node.Tag == MissionTags.DropOff && isPickedUp && leftTimeForDropOff > 0)
        {
            Log.Info("Mission completed");
            stage.chime?.Invoke();
            // Activates the popup's node before the next line calls MissionSuccess on it.
            MissionCompleted();
            stage.missionUI.MissionSuccess("Mission Completed!");
        }
    }

    protected override void OnSpawned()
    {
        if (!GameScenes.IsActive(GameScenes.City))
            Log.Info("Mission manager disabled in main menu");
        else if (HasStateAuthority && Find.First<MissionStage>() is { } found)
        {
            stage = found;
            stage.missionStartButton.Active = SessionObject!.Runner!.IsSinglePlayer;
            stage.missionStartButton.SetListener(StartMission);
        }
    }

    protected override void OnFrame()
    {
        if (!isStarted)
            return;
        if (currentTarget.Alive() is not { } target)
        {
            Log.Error("No target");
            return;
        }
        // A reference to the active leg's field, so that the subtraction changes the field itself
        // and not a local copy.
        ref float left = ref isPickedUp ? ref leftTimeForDropOff : ref leftTimeForPickUp;
        left -= Time.Delta;
        if (left <= 0)
        {
            // Logged before MissionFailed, whose reset clears isPickedUp and would make each
            // time-out read as a pick up.
            Log.Info($"Mission failed because of time out for {(isPickedUp ? "drop off" : "pick up")}");
            MissionFailed();
            stage.missionUI.MissionFailed("Mission Failed!");
            return;
        }
        leftDistanceForNextPoint = Vector3.Distance(Node.Position, target.Position);
        stage.missionTimeText.Text = Invariant($"{left:F2}s");
        stage.missionDistanceText.Text = Invariant($"{leftDistanceForNextPoint:F2}m");
    }

    /// <summary>
    /// Pays without closing the popup, as closing uses the stage, which stays unset wherever
    /// OnSpawned did not find one.
    /// </summary>
    protected override void OnDestroy() => PayWhatIsDue();

    void PickUp()
    {
        Log.Info("Package picked up");
        if (isPickedUp)
            return;
        // With no drop-off far enough away, the delivery is called off and the package marker goes
        // with it.
        if (SelectTransformForDropOff() is not { } dropOffPoint)
        {
            Cancel();
            return;
        }
        isPickedUp = true;
        stage.chime?.Invoke();
        // Only hidden here; ResetMission destroys it.
        currentPackageInstance!.Active = false;
        dropOffPointInstance = HeadFor(dropOffPoint, stage.dropOffPointPrefab, "Deliver the package");
        leftTimeForDropOff = leftDistanceForNextPoint * SecondsPerMetre;
    }

    /// <summary>
    /// Points the countdown's distance and the route at the same target. The caller must keep the
    /// returned marker, or ResetMission cannot destroy it.
    /// </summary>
    Node HeadFor(Node target, Func<Node> marker, string goal)
    {
        currentTarget = stage.routeTargetSetter.Target = target;
        stage.pathDrawer.drawOnUpdate = true;
        stage.missionGoalText.Text = goal;
        leftDistanceForNextPoint = Vector3.Distance(Node.Position, target.Position);
        return App.Scenes.Add(marker().At(target.Position));
    }

    Node? PickTarget(Predicate<Node> fits)
    {
        if (missionTargets.Count == 0)
            Log.Error("No mission targets");
        // Null means that nothing fits or that the list is empty; callers treat both alike.
        return missionTargets.FindAll(fits) is { Count: > 0 } fitting ? Chance.Pick(fitting) : null;
    }

    void Cancel()
    {
        ResetMission();
        AlertSystem.Instance.ShowAlert("No delivery", "There is no delivery to be made from here. Try another street.");
    }

    void ResetMission()
    {
        currentTarget = stage.routeTargetSetter.Target = null;
        leftTimeForPickUp = leftTimeForDropOff = 0;
        isStarted = isPickedUp = false;
        currentPackageInstance?.Destroy();
        dropOffPointInstance?.Destroy();
        currentPackageInstance = dropOffPointInstance = null;
        // Switched off along with clearing the path, as PathDrawer would otherwise fill the line
        // again on its next frame.
        stage.pathDrawer.drawOnUpdate = false;
        stage.pathDrawer.ClearPath();
        stage.missionPanel.Active = false;
        stage.missionStartButton.Active = true;
    }
}
