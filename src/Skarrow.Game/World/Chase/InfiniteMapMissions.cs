using Skarrow.Engine.Physics;
using Skarrow.Engine.Ui;
using Skarrow.Game.Platform;
using Skarrow.Game.Riding;
using Skarrow.Game.World.Traffic;

namespace Skarrow.Game.World.Chase;

/// <summary>On a trigger below the highway's motorcycle: counts each car that it passes, once.</summary>
public sealed class InfiniteMapMissions : Component, ITriggerListener
{
    public const string PopupTargetTag = "DamageNumberSpawnPoint";

    const string ObstacleTag = "Obstacle";
    const float LeastSpeed = 5;
    const string PopupFigure = "100";

    public required Func<string, Label> popupPrefab;
    public Vector2 anchoredPosition;

    readonly HashSet<int> passedCarIDs = [];

    public int totalPassedCars => passedCarIDs.Count;

    MotoController motoController => field ??= Node.GetAbove<MotoController>()!;

    // Only the endless highway counts passed cars; elsewhere the trigger would only cost contacts.
    protected override void OnCreate()
    {
        if (!GameScenes.IsActive(GameScenes.Highway))
            Node.Active = false;
    }

    public void OnTriggerEnter(Collider other)
    {
        bool counts = other.Node.Tag == ObstacleTag || motoController.rb.Speed > LeastSpeed;
        if (!counts || other.Node.GetAbove<CarMovement>() is not { } car || !passedCarIDs.Add(car.carUniqueID))
            return;

        Log.Info($"Total Passed Cars: {totalPassedCars}");
        if (Find.Tagged(PopupTargetTag) is Widget rectTarget)
            FloatingNumber.Show(popupPrefab(PopupFigure), rectTarget, anchoredPosition);
    }
}
