/*
 * Shows banners and full-screen posters built from the two templates. Interstitials and rewarded
 * videos share the Play coroutine, which counts real time, updates the sheet each frame and
 * reports back once the player closes it. The isShowingSheet flag makes both formats unavailable
 * while a sheet is up.
 */
using Skarrow.Engine.Ui;

namespace Skarrow.Game.Platform.Advertising;

/// <summary>Ads without a network: the game's own posters. A full-screen one pauses the game while it shows.</summary>
public sealed class HouseAds : Component, IAds
{
    const string RemovedKey = "AdsRemoved";
    const float InterstitialSeconds = 2;
    const float VideoSeconds = 5;
    const float ZoomPerSecond = 0.012f;

    public required Func<Canvas> bannerTemplate;
    public required Func<AdSheet> sheetTemplate;

    Canvas? banner;
    bool isShowingSheet;

    public event Action<AdFormat>? Impression;

    public bool IsInitialized { get; private set; }
    public bool CanShowAds => !Prefs.Secure.GetBool(RemovedKey);
    public bool IsInterstitialAvailable => IsInitialized && !isShowingSheet;
    public bool IsRewardedVideoAvailable => IsInterstitialAvailable;

    public void Initialize(Action done)
    {
        IsInitialized = true;
        done();
    }

    public void RemoveAds()
    {
        Prefs.Secure.SetBool(RemovedKey, true);
        Prefs.Secure.Flush();
        // The stored flag only stops later banners, so one already on screen is taken down here.
        HideBanner();
    }

    public void ShowBanner()
    {
        if (banner is not null || !IsInitialized || !CanShowAds)
            return;
        banner = Node.Add(bannerTemplate());
        Impression?.Invoke(AdFormat.Banner);
    }

    public void HideBanner()
    {
        banner?.Destroy();
        // ShowBanner does nothing while this field is set, so clearing it lets a banner return.
        banner = null;
    }

    /// <summary>
    /// The callback runs even when no ad can be shown, so a caller may put its next step there.
    /// </summary>
    public void ShowInterstitial(Action? closed = null)
    {
        if (IsInterstitialAvailable && CanShowAds)
            Run(Play(AdFormat.Interstitial, InterstitialSeconds, _ => closed?.Invoke()));
        else
            closed?.Invoke();
    }

    public void ShowRewardedVideo(Action<bool> closed)
    {
        if (IsRewardedVideoAvailable)
            Run(Play(AdFormat.RewardedVideo, VideoSeconds, closed));
        else
            closed(false);
    }

    IEnumerable<Wait> Play(AdFormat format, float seconds, Action<bool> closed)
    {
        bool isVideo = format == AdFormat.RewardedVideo, dismissed = false;
        var sheet = sheetTemplate();
        sheet.Close.SetListener(() => dismissed = true);
        Node.Add(sheet.Root.With(new Pause()));
        isShowingSheet = true;
        Impression?.Invoke(format);

        float shown = 0;
        while (!dismissed)
        {
            // The cap makes shown end exactly at seconds, which the final comparison relies on.
            shown = MathF.Min(shown + Time.RealDelta, seconds);
            // Rounding up keeps the count above zero until the time is over: 3.2 s into a 5 s
            // video leaves 1.8 s, shown as 2.
            int secondsLeft = (int)MathF.Ceiling(seconds - shown);
            // A video can be closed at any time at the cost of its reward; an interstitial only
            // after its full 2 s.
            sheet.Close.Interactable = isVideo || secondsLeft == 0;
            sheet.Status.Text = StatusText(isVideo, secondsLeft);
            sheet.Progress.Fill = shown / seconds;
            sheet.Poster.Scale = 1 + ZoomPerSecond * shown;
            yield return Wait.Frame;
        }

        sheet.Root.Destroy();
        // Cleared before the callback, so that the callback already finds ads available again.
        isShowingSheet = sheet.Root.Active = false;
        closed(shown >= seconds);
    }

    static string StatusText(bool isVideo, int secondsLeft) => (isVideo, secondsLeft) switch
    {
        (true, 0) => "Reward earned",
        (true, _) => $"Reward in {secondsLeft} s",
        (false, 0) => "",
        (false, _) => $"Close in {secondsLeft} s",
    };
}
