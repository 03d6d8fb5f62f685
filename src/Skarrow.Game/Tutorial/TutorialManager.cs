using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Sheets;
using Skarrow.Game.Profile;
using Skarrow.Game.Riding;
using Skarrow.Game.Riding.Sessions;

namespace Skarrow.Game.Tutorial;

/// <summary>Sends a new player into the tutorial at start-up, and brings them to the menu at its end.</summary>
public sealed class TutorialManager : Component
{
    public const string TutorialCompletedKey = "TutorialCompleted";

    const float SecondsBeforeMenu = 1.5f;

    public static TutorialManager? Instance => App.Current.Slots.Find<TutorialManager>();

    public static bool IsCompleted => Prefs.Secure.GetInt(TutorialCompletedKey) == 1;

    public static void CompleteTutorial()
    {
        Prefs.Secure.SetInt(TutorialCompletedKey, 1);
        Prefs.Secure.Flush();
        Log.Info("[TutorialManager] Tutorial completed and saved.");
    }

    public void CheckTutorialAndStart()
    {
        if (IsCompleted)
        {
            Log.Info("[TutorialManager] Tutorial already completed, we don't need to load it again.");
            return;
        }
        Log.Info("[TutorialManager] Tutorial not completed, loading tutorial scene.");
        // Looked up each time: a reference would keep the first menu alive for the whole run.
        if (Find.First<SessionBootstrap>() is not { } sessionBootstrap)
        {
            Log.Error(
                "[TutorialManager] The session bootstrap is not assigned, so the tutorial scene cannot be loaded.");
            return;
        }
        TutorialStateManager.Instance?.StartTutorial();
        sessionBootstrap.StartSingleWithSceneIndex(GameScenes.Stunt);
    }

    /// <summary>During the tutorial, any answer ends it. Anywhere else this is only the prompt.</summary>
    public void ShowRatePopup() => RatingPrompt.Show(PopupClosed);

    protected override void OnCreate()
    {
        if (ClaimInstance(this, keepAcrossScenes: true))
            PlayerOperations.Instance.SignInFinished += CheckTutorialAndStart;
    }

    void PopupClosed(RatingResult result)
    {
        Log.Info(result switch
        {
            RatingResult.Rated => "Send/Yes button was pressed from in-game popup",
            RatingResult.Later => "Later button was pressed from in-game popup",
            _ => "Never button was pressed from in-game popup",
        });
        if (TutorialStateManager.IsTutorialRunning)
            Run(LoadMainMenuWithDelay());
    }

    static IEnumerable<Wait> LoadMainMenuWithDelay()
    {
        yield return Wait.Seconds(SecondsBeforeMenu);
        CompleteTutorial();
        // The player may have left by the menu button during the wait, and be on another ride by now.
        if (!TutorialStateManager.IsTutorialRunning)
            yield break;
        TutorialStateManager.Instance?.EndTutorial();
        if (Find.First<LoadMenu>() is not { } loadMenu)
        {
            Log.Warning("[TutorialFlowManager] No LoadMenu found in scene!");
            yield break;
        }
        loadMenu.LoadMainMenu();
        Log.Info("[TutorialFlowManager] Called LoadMainMenu on player after offer/vote.");
    }
}
