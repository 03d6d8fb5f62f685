using Skarrow.Engine.Ui;
using Skarrow.Game.Frontend;
using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Advertising;
using Skarrow.Game.Profile;
using Skarrow.Game.Riding.Sessions;

namespace Skarrow.Game.Missions.Tickets;

/// <summary>In the menu: shows the highway's tickets, refills them each day and starts a run for one.</summary>
public sealed class MapTicketManager : Component
{
    public required Label ticketCountText, ticketCountText2;
    public required Node adButtonPanel, outOfTicketsPanel;
    public required Button infiniteMapButton;

    DateTime lastTicketResetDate;

    public static MapTicketManager? Instance => App.Current.Slots.Find<MapTicketManager>();

    public int TicketCount { get; set; }

    public bool CanUseTicket() => MapTickets.AllowsRun(TicketCount);

    public void UseTicket()
    {
        if (CanUseTicket())
            StartGame("Highway", "infinite_map");
        else
            WatchVideo();
    }

    public void StartGameFromQuickPlay()
    {
        if (CanUseTicket())
        {
            StartGame("Highway - Quick Play", "quick_play");
            return;
        }

        AlertSystem.Instance.ShowAlert("Not Enough Tickets", "You need tickets to play this map.");
        PopupManager.ShowPopup(PopupManager.PopupType.SubscriptionTypes);
    }

    public void WatchVideo()
    {
        if (Ads.Service.IsRewardedVideoAvailable)
            Ads.Service.ShowRewardedVideo(OnVideoWatched);
    }

    public void SaveTicketCount()
    {
        Prefs.Secure.SetInt(MapTickets.CountKey, TicketCount);
        MapTickets.LastRefill = lastTicketResetDate;
        UpdateTicketUI();
    }

    /// <summary>The button and the panels follow the labels, so that they can never disagree.</summary>
    public void UpdateTicketUI()
    {
        ticketCountText.Text = ticketCountText2.Text = MapTickets.IsUnlimited(TicketCount) ? "∞" : $"{TicketCount}";
        ControlTicketCount();
    }

    public void ControlTicketCount()
    {
        infiniteMapButton.Interactable = CanUseTicket();
        adButtonPanel.Active = outOfTicketsPanel.Active = !CanUseTicket();
    }

    /// <summary>Sets the count to the allowance, once for each date of the calendar, in a ride as in the menu.</summary>
    public static void CheckDailyTicketReset(DateTime today)
    {
        MapTickets.RefillFor(today);
        Instance?.LoadTicketCount();
    }

    protected override void OnCreate()
    {
        if (ClaimInstance(this))
            LoadTicketCount();
    }

    // At the app's start the VIP level arrives after the menu does.
    protected override void OnStart() => PlayerOperations.Instance.LoadFinished += LoadTicketCount;

    protected override void OnDestroy() => PlayerOperations.Instance.LoadFinished -= LoadTicketCount;

    void LoadTicketCount()
    {
        TicketCount = Prefs.Secure.GetInt(MapTickets.CountKey, MapTickets.DailyAllowance);
        lastTicketResetDate = MapTickets.LastRefill;
        UpdateTicketUI();
    }

    void StartGame(string mapName, string progression)
    {
        if (Find.First<SessionBootstrap>() is not { loadingScreen.Active: false } bootstrap)
            return;

        DecreaseTicketCount();
        bootstrap.loadingScreen.Active = true;
        bootstrap.StartSinglePlayer(GameScenes.Highway);
        NamedAnalytics.Event("played_map", ("map_name", mapName));
        DesignAnalytics.ProgressionStart("Highway", progression);
    }

    void DecreaseTicketCount()
    {
        int vipLevel = PlayerOperations.Instance.vipLevel;
        Log.Info($"DecreaseTicketCount called. TicketCount: {TicketCount}, VIP Level: {vipLevel}");
        if (!MapTickets.IsSpendable(TicketCount))
        {
            Log.Info("TicketCount not decremented. User has unlimited tickets or no tickets left.");
            return;
        }

        TicketCount--;
        SaveTicketCount();
        Log.Info($"TicketCount decremented. New TicketCount: {TicketCount}");
    }

    void OnVideoWatched(bool completed)
    {
        if (!completed)
            return;

        TicketCount++;
        SaveTicketCount();
    }
}
