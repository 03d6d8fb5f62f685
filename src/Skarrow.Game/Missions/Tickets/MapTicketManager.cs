/*
 * Lets a highway run start only when the ticket purse allows it, and keeps the menu's labels,
 * button and panels in step with the purse. Both ways in ask CanUseTicket and then go through
 * StartGame, which spends and launches. Without a ticket, UseTicket offers a rewarded video, while
 * quick play shows an alert and the subscription popup.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Frontend;
using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Advertising;
using Skarrow.Game.Profile;
using Skarrow.Game.Riding.Sessions;

namespace Skarrow.Game.Missions.Tickets;

/// <summary>In the menu: shows the highway's tickets and starts a run for one.</summary>
public sealed class MapTicketManager : Component
{
    public required Label ticketCountText, ticketCountText2;
    public required Node adButtonPanel, outOfTicketsPanel;
    public required Button infiniteMapButton;

    readonly TicketPurse purse = TicketPurse.Current;

    public static MapTicketManager? Instance => App.Current.Slots.Find<MapTicketManager>();

    public bool CanUseTicket() => purse.AllowsRun;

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

    /// <summary>The button and the panels follow the labels, so that they can never disagree.</summary>
    public void UpdateTicketUI()
    {
        ticketCountText.Text = ticketCountText2.Text = purse.IsUnlimited ? "∞" : $"{purse.Count}";
        ControlTicketCount();
    }

    /// <summary>
    /// The button and the two panels are opposites: when no run is allowed, the button is disabled
    /// and both panels show.
    /// </summary>
    public void ControlTicketCount()
    {
        infiniteMapButton.Interactable = CanUseTicket();
        adButtonPanel.Active = outOfTicketsPanel.Active = !CanUseTicket();
    }

    protected override void OnCreate()
    {
        if (ClaimInstance(this))
            UpdateTicketUI();
    }

    // At the app's start the VIP level arrives after the menu does.
    protected override void OnEnable()
    {
        purse.Changed += UpdateTicketUI;
        PlayerOperations.Instance.LoadFinished += UpdateTicketUI;
    }

    protected override void OnDisable()
    {
        purse.Changed -= UpdateTicketUI;
        PlayerOperations.Instance.LoadFinished -= UpdateTicketUI;
    }

    /// <summary>
    /// Both names go only to analytics; the scene is GameScenes.Highway either way.
    /// </summary>
    void StartGame(string mapName, string progression)
    {
        // Without a bootstrap, or with its loading screen already up, nothing is spent or started.
        // Line order matters below: raising the screen makes a second click stop here instead of
        // costing another ticket.
        if (Find.First<SessionBootstrap>() is not { loadingScreen.Active: false } bootstrap)
            return;

        purse.Spend();
        bootstrap.loadingScreen.Active = true;
        bootstrap.StartSinglePlayer(GameScenes.Highway);
        NamedAnalytics.Event("played_map", ("map_name", mapName));
        DesignAnalytics.ProgressionStart("Highway", progression);
    }

    void OnVideoWatched(bool completed)
    {
        // A video closed early, or one that could not be shown, reports false and earns no ticket.
        if (completed)
            purse.AddOne();
    }
}
