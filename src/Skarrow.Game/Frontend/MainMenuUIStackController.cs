using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Advertising;
using Skarrow.Game.Profile;

namespace Skarrow.Game.Frontend;

/// <summary>The menu's full-screen panels, of which only the top one is shown.</summary>
public sealed class MainMenuUIStackController : Component
{
    public const string MultiplayerPanelName = "MultiplayerNew";

    public required Node startPanel;

    readonly Stack<Node> panelStack = [];

    /// <summary>The multiplayer panel was brought up. The tasks count it.</summary>
    public event Action? MultiplayerEntered;

    static bool IsVip => PlayerOperations.Instance.Vip.SkipsMenuAds;

    public void PushPanel(Node panel)
    {
        if (panel.Active)
            return;
        if (panelStack.TryPeek(out var top))
            top.Active = false;
        panelStack.Push(panel);
        panel.Active = true;
        if (panel.Name == MultiplayerPanelName)
            EnterMultiplayer();
    }

    /// <summary>Returns to the panel below. The last one stays, so that the screen is never empty.</summary>
    public void PopPanel()
    {
        if (panelStack.Count < 2)
            return;
        panelStack.Pop().Active = false;
        panelStack.Peek().Active = true;
    }

    public void GoBack() => PopPanel();

    protected override void OnStart() => PushPanel(startPanel);

    void EnterMultiplayer()
    {
        if (Ads.Service.IsInitialized && !IsVip)
            ShowInterstitial();
        MultiplayerEntered?.Invoke();
    }

    static void ShowInterstitial()
    {
        if (Ads.IsInterstitialAllowed)
        {
            Ads.Service.ShowInterstitial();
            return;
        }
        Log.Info("Interstitial not available");
        DesignAnalytics.Error(
            Severity.Warning, $"Interstitial not available for multiplayer panel!App version: {AppInfo.Version}");
    }
}
