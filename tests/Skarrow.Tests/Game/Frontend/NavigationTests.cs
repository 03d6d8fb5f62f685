/*
 * Covers what decides which panel, popup or alert is in front. The panel stack and the popup
 * manager work on plain hidden nodes, so a node's Active flag and its place among its siblings are
 * the results to read. Alerts go through the shared AlertSystem to Dialogs, which shows them in
 * turn. Ads and reports are caught by fakes that must be installed before the action under test.
 */
using Skarrow.Game.Frontend;
using Skarrow.Game.Missions.Tasks;
using Skarrow.Game.Platform.Sheets;
using Skarrow.Game.Profile;
using Skarrow.Tests.Engine;
using Skarrow.Tests.Game.Platform;
using static Skarrow.Game.Frontend.PopupManager;

namespace Skarrow.Tests.Game.Frontend;

public sealed class NavigationTests : IDisposable
{
    readonly TestApp test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Going_back_retraces_the_panels_and_never_leaves_the_screen_empty()
    {
        Node home = new Node().Hidden(), store = new Node().Hidden();
        var stack = test.Spawn(new MainMenuUIStackController { startPanel = home });
        test.Frame();
        stack.PushPanel(store);
        // The second push of the open panel must add nothing, or the first GoBack would land on
        // the store again.
        stack.PushPanel(store);
        Assert.Equal((false, true), (home.Active, store.Active));

        stack.GoBack();
        Assert.Equal((true, false), (home.Active, store.Active));
        // The start panel is the bottom of the stack, so going back from it leaves it open.
        stack.GoBack();
        Assert.True(home.Active);
    }

    /// <summary>
    /// VIP gets no ad. Without VIP, a service that is not initialized is passed over silently,
    /// while one that is initialized but has no ad sends an error report.
    /// </summary>
    [Theory]
    [InlineData(0, true, true, 1, 0)]
    [InlineData(1, true, true, 0, 0)]
    [InlineData(0, false, false, 0, 0)]
    [InlineData(0, true, false, 0, 1)]
    public void The_multiplayer_panel_always_counts_its_task_and_shows_an_ad_only_without_VIP(
        int vipLevel, bool initialized, bool available, int ads, int errors)
    {
        var (service, reports) = (FakeAds.Install(), new SentReports());
        (service.IsInitialized, service.IsInterstitialAvailable) = (initialized, available);
        PlayerOperations.Instance.vipLevel = vipLevel;
        var panel = new Node("MultiplayerNew").Hidden();
        var stack = test.Spawn(new MainMenuUIStackController { startPanel = panel });
        // The handler is attached before the first frame. The count must come to 1, though the
        // same panel is both the start panel and the one pushed.
        stack.MultiplayerEntered += MotoTaskManager.Instance.OnEnterMultiplayer;
        test.Frame();
        stack.PushPanel(panel);

        Assert.Equal((ads, errors), (service.Shown.Count, reports.Named("error").Count()));
        Assert.Equal(1, MotoTaskManager.Instance.ProgressOf(MissionType.EnterMultiplayer));
    }

    [Fact]
    public void The_backdrop_lies_under_the_newest_popup_and_goes_with_the_last()
    {
        Node tasks = new Node().Hidden(), profile = new Node().Hidden(), backdrop = new Node().Hidden();
        var layer = test.Add(new Node().Holding(tasks, profile, backdrop)
            .With(new PopupManager { popupBackground = backdrop, tasksObject = tasks, profileObject = profile }));
        ShowPopup(PopupType.Profile);
        ShowPopup(PopupType.Tasks);
        ShowPopup(PopupType.Tasks);
        // Child order shows what lies over what: the backdrop has moved between the older popup
        // and the newest. Showing Tasks twice changes nothing, so a single close below is enough.
        Assert.Equal([profile, backdrop, tasks], layer.Children.Where(node => node.Active));

        ClosePopup(tasks);
        Assert.Equal([backdrop, profile], layer.Children.Where(node => node.Active));
        CloseAllPopups();
        // Spin has no node assigned here and 12 is no popup type. Both must log their message and
        // leave the backdrop hidden.
        ShowPopup(PopupType.Spin);
        ShowPopup((PopupType)12);
        Assert.DoesNotContain(layer.Children, node => node.Active);
        Assert.Equal(["PopupObject eksik!", "Geçersiz pop-up tipi!"], test.Logged.Select(entry => entry.Message));
    }

    [Fact]
    public void Each_popup_type_opens_its_own_panel()
    {
        PopupType[] types =
            [PopupType.Profile, PopupType.Spin, PopupType.PrivacyPolicy, PopupType.Coupon, PopupType.SubscriptionTypes];
        var panels = types.ToDictionary(type => type, type => new Node(type.ToString()).Hidden());
        test.Add(new Node().Holding([.. panels.Values]).With(new PopupManager
        {
            popupBackground = new Node(),
            profileObject = Of(PopupType.Profile),
            spinObject = Of(PopupType.Spin),
            privacyPolicyObject = Of(PopupType.PrivacyPolicy),
            couponObject = Of(PopupType.Coupon),
            subscriptionTypesObject = Of(PopupType.SubscriptionTypes),
        }));

        foreach (var (type, panel) in panels)
        {
            ShowPopup(type);
            // Comparing the whole set of active panels catches a type that opens another's panel
            // as well as one that opens two.
            Assert.Equal([panel], panels.Values.Where(node => node.Active));
            ClosePopup(panel);
        }

        Node Of(PopupType type) => panels[type];
    }

    [Fact]
    public void Alerts_wait_their_turn_and_each_is_reported_when_it_is_answered()
    {
        var reports = new SentReports();
        AlertSystem.Instance.ShowAlert("First", "");
        AlertSystem.Instance.ShowAlert("Second", "");
        Assert.Empty(reports);

        // Answering the first alert sends its report and brings up the second in the same call; no
        // frame is run in between.
        Dialogs.Instance.Choose(Dialogs.Instance.Current!.Choices.Single());
        Assert.Single(reports.Named("alert_shown"));
        Assert.Equal("Second", Dialogs.Instance.Current.Title);
    }

}
