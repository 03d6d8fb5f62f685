using Skarrow.Game.Platform;

namespace Skarrow.Playtest.Driving;

/// <summary>What a journey may find already saved, instead of earning it first.</summary>
public static class SavedData
{
    public static void CompleteTutorial() => Prefs.Secure.SetInt("TutorialCompleted", 1);
}
