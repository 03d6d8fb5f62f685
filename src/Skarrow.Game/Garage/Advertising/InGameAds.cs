/*
 * Calls for an interstitial whenever the ride's timer reaches the stored interval, and sets the
 * player's bike up for stunts. OnStart reads the ad settings and starts TuneBike, which waits for
 * the bike to exist. OnStep runs the timer and hands over to ShowAd, which may still decline, and
 * which opens the VIP popup after every second ad.
 */
using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Advertising;
using Skarrow.Game.Riding;

namespace Skarrow.Game.Garage.Advertising;

/// <summary>In the stadium: breaks the ride with an interstitial on a timer, and tunes the bike for stunts.</summary>
public sealed class InGameAds : Component
{
    public const string IntervalKey = "StadiumAdInterval";

    const int UsualInterval = 75;
    const int AdsPerOffer = 2;
    const float StadiumImpactThreshold = 15;

    public required Node vip2Popup;

    int adInterval;
    int adCounter;
    bool canShowAds;
    float _adTimer;

    protected override void OnStart()
    {
        // In seconds. It is read once, so a newly stored interval counts from the next start of
        // this component.
        adInterval = Prefs.Secure.GetInt(IntervalKey, UsualInterval);
        canShowAds = Ads.Service.CanShowAds;
        if (Find.First<PlayerReferenceManager>() is { } reference)
            Run(TuneBike(reference));
    }

    protected override void OnStep()
    {
        if (!canShowAds || (_adTimer += Time.Delta) < adInterval)
            return;
        // Reset before ShowAd decides, so an ad that is skipped or not allowed waits for another
        // whole interval.
        _adTimer = 0;
        ShowAd();
    }

    static IEnumerable<Wait> TuneBike(PlayerReferenceManager reference)
    {
        // The root object may not be there yet, and the line below relies on it.
        yield return Wait.Until(() => reference.PlayerRootObject is not null);
        var bike = reference.PlayerRootObject!;
        // The tutorial has put falls out of reach, and they must stay there.
        if (!TutorialStateManager.IsTutorialRunning)
            bike.Require<MotoStatus>().impactThreshold = StadiumImpactThreshold;
        var air = bike.Require<MotoController>().airTimeSettings;
        // Unlike the impact threshold, these settings apply during the tutorial too.
        air.freestyle = true;
        air.airTimeRotationSensitivity = 1;
        air.heightThreshold = 4;
        air.groundSnapSensitivity = 3;
    }

    void ShowAd()
    {
        if (TutorialStateManager.IsTutorialRunning)
        {
            Log.Info("[InGameAds] Tutorial is active, skipping ad.");
            return;
        }
        if (!Ads.IsInterstitialAllowed)
            return;
        Ads.Service.ShowInterstitial();
        // Only ads that passed both checks count. The first makes the counter 1 and returns; the
        // second makes it 2, opens the popup and starts the count again.
        if (++adCounter < AdsPerOffer)
            return;
        vip2Popup.Active = true;
        adCounter = 0;
    }
}
