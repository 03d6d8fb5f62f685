/*
 * Stands in for the ad service in tests: it lists each ad shown and holds its callback until the
 * test calls Close. The availability flags are only reported; showing an ad does not consult them.
 */
using Skarrow.Game.Platform.Advertising;

namespace Skarrow.Tests.Game.Platform;

/// <summary>Ads that can run out, and that stay open until the test closes them.</summary>
public sealed class FakeAds : IAds
{
    Action<bool>? whenClosed;

    public event Action<AdFormat>? Impression;

    public List<AdFormat> Shown { get; } = [];
    public bool IsInitialized { get; set; } = true;
    public bool CanShowAds { get; set; } = true;
    public bool IsInterstitialAvailable { get; set; } = true;
    public bool IsRewardedVideoAvailable { get; set; } = true;

    /// <summary>Takes the place of the current app's ads.</summary>
    public static FakeAds Install()
    {
        var ads = new FakeAds();
        App.Current.Slots.Set<IAds>(ads);
        return ads;
    }

    /// <summary>
    /// Clears the field before the callback runs, so an ad shown from inside the callback keeps its
    /// own. Throws if no callback is waiting.
    /// </summary>
    public void Close(bool watched = true) => Interlocked.Exchange(ref whenClosed, null)!(watched);

    public void Initialize(Action done) => done();

    public void RemoveAds() => CanShowAds = false;

    /// <summary>
    /// Passes the waiting callback back in, so a banner does not displace that of an open ad.
    /// </summary>
    public void ShowBanner() => Show(AdFormat.Banner, whenClosed);

    public void HideBanner() { }

    public void ShowInterstitial(Action? closed = null) => Show(AdFormat.Interstitial, _ => closed?.Invoke());

    public void ShowRewardedVideo(Action<bool> closed) => Show(AdFormat.RewardedVideo, closed);

    void Show(AdFormat format, Action<bool>? closed)
    {
        whenClosed = closed;
        Shown.Add(format);
        Impression?.Invoke(format);
    }
}
