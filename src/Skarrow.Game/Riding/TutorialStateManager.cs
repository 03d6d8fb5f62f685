namespace Skarrow.Game.Riding;

/// <summary>Holds, in memory only, whether the tutorial ride is running.</summary>
public sealed class TutorialStateManager : Component
{
    public static TutorialStateManager? Instance => App.Current.Slots.Find<TutorialStateManager>();

    /// <summary>What every reader asks: without a manager there is no tutorial.</summary>
    public static bool IsTutorialRunning => Instance is { IsInTutorial: true };

    public bool IsInTutorial { get; private set; }

    /// <summary>The tutorial was finished or left in this run. If left, it comes back at the next start.</summary>
    public bool HasEnded { get; private set; }

    public void StartTutorial() => IsInTutorial = true;

    public void EndTutorial() => (IsInTutorial, HasEnded) = (false, true);

    protected override void OnCreate() => ClaimInstance(this, keepAcrossScenes: true);
}
