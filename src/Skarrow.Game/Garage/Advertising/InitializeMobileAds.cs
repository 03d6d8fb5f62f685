/*
 * Starts the ad service with the menu, shows the banner once the player's data is loaded and hides
 * it when the component is disabled. Once the service is initialized, impressions are passed on to
 * analytics. The rewarded video is separate: CheckRewardedVideoStatus shows one if it is
 * available, and OnRewardedVideoCompleted pays for it.
 */
using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Advertising;
using Skarrow.Game.Profile;

namespace Skarrow.Game.Garage.Advertising;

/// <summary>The menu's ads: it starts the service, shows the banner and offers a video for money.</summary>
public sealed class InitializeMobileAds : Component
{
    public const int VideoMoney = 1000;

    public static void ShowBanner()
    {
        if (!PlayerOperations.Instance.Vip.IsAdFree)
            Ads.Service.ShowBanner();
    }

    public static void HideBanner() => Ads.Service.HideBanner();

    public static void CheckRewardedVideoStatus()
    {
        if (!Ads.Service.IsRewardedVideoAvailable)
        {
            Log.Info("Rewarded video is not available");
            return;
        }
        Log.Info("Rewarded video is available");
        Ads.Service.ShowRewardedVideo(OnRewardedVideoCompleted);
    }

    protected override void OnStart()
    {
        Ads.Service.Initialize(OnInitialized);
        Run(ShowBannerOnceVipLevelIsKnown());
    }

    protected override void OnDisable() => HideBanner();

    static void OnInitialized()
    {
        Log.Info("Mobile ads initialized");
        // Every load of the menu comes here, and each impression is to be reported once.
        Ads.Service.Impression -= ReportImpression;
        // The handler is static, so the delegate removed above equals the one added by an earlier
        // load; removing it when there is none does nothing.
        Ads.Service.Impression += ReportImpression;
    }

    static void ReportImpression(AdFormat format) => DesignAnalytics.Event($"Ad:Impression:{format}");

    static IEnumerable<Wait> ShowBannerOnceVipLevelIsKnown()
    {
        // ShowBanner asks whether the player's VIP level is free of ads, and before the data is
        // loaded the answer could be wrong.
        yield return Wait.Until(() => PlayerOperations.Instance.IsDataLoaded);
        ShowBanner();
    }

    static void OnRewardedVideoCompleted(bool completed)
    {
        // A video that was not completed pays nothing.
        if (completed)
            PlayerOperations.Instance.AddMoney(VideoMoney, withoutMissionIncrease: true, withoutBonus: true);
    }
}
