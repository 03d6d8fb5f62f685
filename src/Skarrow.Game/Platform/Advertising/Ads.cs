namespace Skarrow.Game.Platform.Advertising;

public static class Ads
{
    public static IAds Service => App.Current.Slots.Get<IAds>();

    /// <summary>An interstitial is ready, and this player may be shown one.</summary>
    public static bool IsInterstitialAllowed => Service is { IsInterstitialAvailable: true, CanShowAds: true };
}
