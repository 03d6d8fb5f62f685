/*
 * On start this settles the scene's props by session: a single-player one switches on as many as
 * half the list, picked at random, a shared one destroys them all, and without a runner they stay
 * as they are. While enabled it also listens to the static BreakableObject.OnBreak and turns each
 * reward into a floating number.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Platform.Sessions;

namespace Skarrow.Game.World.Breakables;

/// <summary>Decides which of a scene's props exist in this session, and pops up what each break pays.</summary>
public sealed class BreakableObjectController : Component
{
    public required Func<int, Label> damageNumberPrefab;
    public required Widget rectParent;
    public required IReadOnlyList<Node> breakableObjects;

    public void SpawnDamageNumber(int rewardAmount)
    {
        Log.Info($"Spawn damage number: {rewardAmount}");
        FloatingNumber.Show(damageNumberPrefab(rewardAmount), rectParent, Vector2.Zero);
    }

    protected override void OnEnable() => BreakableObject.OnBreak += SpawnDamageNumber;

    /// <summary>
    /// The event is static, so without this a disabled controller would go on showing numbers.
    /// </summary>
    protected override void OnDisable() => BreakableObject.OnBreak -= SpawnDamageNumber;

    protected override void OnStart() => HandleBreakableObjects();

    // Breaks are not sent to other riders, so a shared ride has no props at all.
    void HandleBreakableObjects()
    {
        if (Find.First<SessionRunner>() is not { } runner)
            Log.Error("Single adlı obje bulunamadı!");
        else if (runner.IsSinglePlayer)
            ActivateRandomObjects(breakableObjects.Count / 2);
        else
        {
            foreach (var prop in breakableObjects)
                prop.Destroy();
        }
    }

    void ActivateRandomObjects(int count)
    {
        // Only props that are still switched off can be picked; those already on do not count
        // towards the number asked for.
        var candidates = breakableObjects.Where(prop => prop is { IsDestroyed: false, Active: false }).ToList();
        for (int activated = 0; activated < count; activated++)
        {
            if (candidates.Count == 0)
            {
                Log.Warning($"Yeterli sayıda inaktif obje bulunamadı. {activated} obje aktif hale getirildi.");
                return;
            }
            var chosen = Chance.Pick(candidates);
            chosen.Active = true;
            // Without the removal a prop could be picked twice, and fewer than count would come
            // on.
            candidates.Remove(chosen);
        }
    }
}
