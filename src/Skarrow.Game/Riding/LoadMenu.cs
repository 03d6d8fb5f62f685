/*
 * With state authority, OnStart ties the riding screen's menu buttons to ShowInterstitial. A press
 * either raises the count kept in Prefs and leaves at once, or shows an ad whose closing callback
 * clears the count and then leaves. Both ways pass through LoadMainMenu to LeaveRide.
 */
using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Advertising;
using Skarrow.Game.Platform.Sessions;
using Skarrow.Game.Riding.Displays;

namespace Skarrow.Game.Riding;

/// <summary>On the own bike: leaves the ride by the menu buttons, with an interstitial on every third return.</summary>
public sealed class LoadMenu : SessionComponent
{
    public const string CountKey = "LoadMenuCount";

    const int ReturnsWithoutAd = 2;

    /// <summary>Ends whatever session is running and loads the menu.</summary>
    public static void LeaveRide()
    {
        Find.First<SessionRunner>()?.Shutdown();
        Engine.App.Current.Scenes.Load(GameScenes.MenuName);
    }

    public void ShowInterstitial()
    {
        if (!HasStateAuthority || App.Scenes.IsLoading)
            return;
        int count = Prefs.Plain.GetInt(CountKey);
        Log.Info($"Load menu count: {count}");
        // Counts 0 and 1 leave without an ad and become 1 and 2; from 2 on an ad is due. While
        // none is allowed the count keeps rising, so the next allowed return shows one.
        if (count >= ReturnsWithoutAd && Ads.IsInterstitialAllowed)
        {
            Log.Info("Show interstitial");
            Ads.Service.ShowInterstitial(interstitialClosed);
            return;
        }
        Prefs.Plain.SetInt(CountKey, count + 1);
        Log.Info($"Load menu increased count: {count + 1}");
        LoadMainMenu();
    }

    public void LoadMainMenu()
    {
        // Checked again because the ad's callback can arrive after this component is gone.
        if (HasStateAuthority && !IsDestroyed)
            LeaveRide();
    }

    protected override void OnStart()
    {
        if (!HasStateAuthority || Find.Named(RideTags.ScreenName)?.Get<InGameUIController>() is not { } screen)
            return;
        screen.mainMenuButton.SetListener(ShowInterstitial);
        screen.infiniteMapMainMenuButton?.AddListener(ShowInterstitial);
    }

    void interstitialClosed()
    {
        Prefs.Plain.SetInt(CountKey, 0);
        LoadMainMenu();
    }
}
