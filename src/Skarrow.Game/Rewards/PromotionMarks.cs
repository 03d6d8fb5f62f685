using Skarrow.Game.Platform;

namespace Skarrow.Game.Rewards;

/// <summary>Frees the promotions for the next run. It outlives the menu, as the game may be closed on a ride.</summary>
sealed class PromotionMarks(string[] keys) : Component
{
    protected override void OnCreate() => ClaimInstance(this);

    protected override void OnQuit()
    {
        foreach (string key in keys)
            Prefs.Plain.SetInt(key, 0);
        Prefs.Plain.Flush();
    }
}
