namespace Skarrow.Game.Platform.Advertising;

public interface IAds
{
    /// <summary>Raised each time an ad is put on the screen.</summary>
    event Action<AdFormat>? Impression;

    bool IsInitialized { get; }

    /// <summary>False for good once the ads are removed. Rewarded videos, which the player asks for, stay.</summary>
    bool CanShowAds { get; }

    bool IsInterstitialAvailable { get; }
    bool IsRewardedVideoAvailable { get; }

    void Initialize(Action done);
    void RemoveAds();
    void ShowBanner();
    void HideBanner();
    void ShowInterstitial(Action? closed = null);

    /// <param name="closed">Is told whether the video was watched to its end.</param>
    void ShowRewardedVideo(Action<bool> closed);
}
