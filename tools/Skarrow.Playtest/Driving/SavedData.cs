using Skarrow.Game.Platform;
using Skarrow.Game.Tutorial;

namespace Skarrow.Playtest.Driving;

/// <summary>What a journey may find already saved, instead of earning it first.</summary>
public static class SavedData
{
    public static void CompleteTutorial() => Prefs.Secure.SetInt(TutorialManager.TutorialCompletedKey, 1);
}
