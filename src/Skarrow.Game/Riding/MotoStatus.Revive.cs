using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Advertising;
using Skarrow.Game.Profile;
using Skarrow.Game.Riding.Displays;

namespace Skarrow.Game.Riding;

// The countdown after a fall, and the interstitial that comes with every so many revives.
public sealed partial class MotoStatus
{
    public const string SkippedAdCountKey = "SkippedAdCount";
    public const string AdSkipLimitKey = "AdSkipLimit";

    const int DefaultAdSkipLimit = 2;
    const float CountdownSeconds = 5;

    Routine? countdown;

    static InGameUIController? Screen => Find.First<InGameUIController>();

    public void ShowAdAndRestart()
    {
        if (!dislodged)
            return;
        if (GameScenes.IsActive(GameScenes.Highway))
        {
            // There the fall has ended the run, and an ad would cover the panel that ends it.
            Log.Info("Player revived without an ad, after the end of the run");
            SetDislodged(false);
            return;
        }
        if (!Ads.IsInterstitialAllowed || PlayerOperations.Instance.Vip.IsAdFree)
        {
            Log.Info("Interstitial is not available");
            SetDislodged(false);
            return;
        }
        Log.Info("Interstitial is available");
        int skipped = Prefs.Secure.GetInt(SkippedAdCountKey);
        if (skipped < Prefs.Secure.GetInt(AdSkipLimitKey, DefaultAdSkipLimit))
        {
            Prefs.Secure.SetInt(SkippedAdCountKey, skipped + 1);
            SetDislodged(false);
            Log.Info("Player revived without watching an ad");
            return;
        }
        Prefs.Secure.SetInt(SkippedAdCountKey, 0);
        EndCountdown();
        Ads.Service.ShowInterstitial(ReviveAfterAd);
    }

    void ReviveAfterAd()
    {
        // A lost connection can end the ride under the ad.
        if (IsDestroyed)
            return;
        SetDislodged(false);
        Screen?.vip2Popup.Active = true;
        Log.Info("Interstitial closed and player is revived");
    }

    IEnumerable<Wait> ColorChangeNotification()
    {
        if (Screen is not { } screen)
            yield break;
        var label = screen.restartNotification;
        screen.ShowRestartPrompt(true);
        int shown = -1;
        for (float elapsed = 0; elapsed <= CountdownSeconds;)
        {
            elapsed += Time.Delta;
            label.Color = Color.White.Approach(new Color(1, 0, 0), elapsed / CountdownSeconds);
            int left = (int)MathF.Max(0, MathF.Round(CountdownSeconds - elapsed));
            if (left != shown)
                label.Text = $"Press ↻ or wait {shown = left}s";
            yield return Wait.Frame;
        }
        ShowAdAndRestart();
    }

    /// <summary>Left running, the countdown would cut the next fall short.</summary>
    void EndCountdown()
    {
        countdown?.Stop();
        Screen?.ShowRestartPrompt(false);
    }
}
