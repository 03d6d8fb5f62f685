using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Online;

namespace Skarrow.Game.Services;

/// <summary>
/// The connectivity watchdog, kept for the whole run. It probes in endless cycles, shows the no-internet panel, and
/// sends a riding player back to the menu when the connection is lost.
/// </summary>
public sealed class NetworkChecker : Component
{
    const float PanelAfterReturnSeconds = 1;

    public float checkInterval = 60;
    public int maxRetries = 3;
    public float retryInterval = 3;

    /// <summary>Ends the ride's session and loads the menu.</summary>
    public required Action returnToMenu;

    /// <summary>What the last finished cycle found. Until there has been one, the device counts as online.</summary>
    bool wasOnline = true;

    public event Action<bool>? OnInternetStatusChanged;

    public static NetworkChecker? Instance => App.Current.Slots.Find<NetworkChecker>();

    /// <summary>False from the start of each cycle until a site answers.</summary>
    public bool IsInternetAvailable { get; private set; } = true;

    /// <summary>The no-internet panel should be showing.</summary>
    public bool ShowsOffline { get; private set; }

    /// <summary>One extra cycle, at once.</summary>
    public void TryAgain() => Run(CheckInternetOnce());

    protected override void OnCreate() => ClaimInstance(this, keepAcrossScenes: true);

    protected override void OnStart() => Run(CheckInternetConnection());

    IEnumerable<Wait> CheckInternetConnection()
    {
        while (true)
        {
            yield return Run(CheckInternetOnce());
            // An extra cycle that finds the connection gone cuts the long wait short.
            float due = Time.Now + checkInterval;
            yield return Wait.Until(() => !wasOnline || Time.Now >= due);
            if (!wasOnline)
                yield return Wait.Seconds(retryInterval);
        }
    }

    IEnumerable<Wait> CheckInternetOnce()
    {
        IsInternetAvailable = false;
        foreach (string site in Configuration.Current.ProbeSites)
        {
            for (int attempt = 1; attempt <= maxRetries; attempt++)
            {
                var probe = Network.Current.IsReachableAsync(ServerClient.Current.Address, site);
                yield return Wait.For(probe);
                // Cycles can overlap, and another may have had an answer meanwhile.
                if (IsInternetAvailable |= probe.Result)
                {
                    Settle();
                    yield break;
                }
                if (attempt == maxRetries && !GameScenes.IsActive(GameScenes.Menu))
                    LeaveRide();
                else
                    yield return Wait.Seconds(retryInterval);
            }
        }
        Settle();
    }

    void LeaveRide()
    {
        returnToMenu();
        After(PanelAfterReturnSeconds, () => HandleInternetStatusChange(IsInternetAvailable));
    }

    void Settle()
    {
        HandleInternetStatusChange(IsInternetAvailable);
        if (IsInternetAvailable == wasOnline)
            return;
        wasOnline = IsInternetAvailable;
        OnInternetStatusChanged?.Invoke(IsInternetAvailable);
    }

    void HandleInternetStatusChange(bool isConnected) => ShowsOffline = !isConnected;
}
