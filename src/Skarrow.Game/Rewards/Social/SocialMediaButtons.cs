using Skarrow.Engine.Ui;
using Skarrow.Game.Platform;
using Skarrow.Game.Profile;

namespace Skarrow.Game.Rewards.Social;

/// <summary>Opens the studio's pages, and pays once for each.</summary>
public sealed class SocialMediaButtons : Component
{
    const float RewardDelaySeconds = 2, MarkersAfterStartSeconds = 2, MarkerAfterSaveSeconds = 1;

    public required IReadOnlyList<SocialPage> pages;
    public required Button websiteButton;

    readonly PlayerOperations player = PlayerOperations.Instance;
    readonly HashSet<SocialPage> pending = [];

    public event Action<SocialPage>? Rewarded;

    protected override void OnCreate()
    {
        foreach (var page in pages)
            page.Button.AddListener(() => OnSocialMediaButtonClicked(page));
        websiteButton.AddListener(() =>
        {
            Shell.OpenLink(Configuration.Current.Social.Website);
            DesignAnalytics.Event("SocialMedia:Clicked:Website");
        });
    }

    protected override void OnEnable() => CheckAndActivateSocialNotifications();

    // The stored list of rewarded buttons may still be on its way when the popup first opens.
    protected override void OnStart() => After(MarkersAfterStartSeconds, CheckAndActivateSocialNotifications);

    bool IsRewarded(SocialPage page) =>
        player.socialMediaRewardStatus.Contains(page.RewardKey) || Prefs.Plain.GetInt(page.RewardKey) == 1;

    void OnSocialMediaButtonClicked(SocialPage page)
    {
        string name = page.Button.Name!;
        Shell.OpenLink(page.Address);
        DesignAnalytics.Event($"SocialMedia:Clicked:{name}");
        NamedAnalytics.Event("SocialMedia_Clicked", ("mediaPlatform", name));

        bool isRewarded = IsRewarded(page) || !pending.Add(page);
        Log.Info($"Button clicked: {name} - Already rewarded: {isRewarded}");
        if (isRewarded)
            Log.Info("Reward already claimed for this button.");
        else
            After(RewardDelaySeconds, () => GiveReward(page).Forget());
        CheckAndActivateSocialNotifications();
    }

    async Task GiveReward(SocialPage page)
    {
        pending.Remove(page);

        // Without the stored list there is no telling whether it was paid before, and no way to note that it is now.
        if (player is not { IsDataLoaded: true, IsButtonClickStatusLoaded: true } || IsRewarded(page))
            return;

        player.AddMoney(page.Reward, withoutMissionIncrease: false, withoutBonus: true);
        Log.Info($"Player received {page.Reward} currency as reward.");
        player.socialMediaRewardStatus.Add(page.RewardKey);
        Log.Info($"Reward claimed for button: {page.RewardKey} and saved to player data.");
        Rewarded?.Invoke(page);

        // The device's own mark waits for the cloud, or it could outlive money that was never saved.
        if (await player.SaveButtonClickStatus())
        {
            Prefs.Plain.SetInt(page.RewardKey, 1);
            Prefs.Plain.Flush();
            Log.Info($"Click status stored locally for {page.RewardKey}.");
        }

        After(MarkerAfterSaveSeconds, CheckAndActivateSocialNotifications);
    }

    void CheckAndActivateSocialNotifications()
    {
        foreach (var page in pages)
            page.Marker.Active = IsRewarded(page);
    }
}
