/*
 * Builds the hidden panels that cover the menu during maintenance, an update, lost connection, a
 * failed load or a ban. Each public method adds its canvases to the given root and returns an
 * object holding them with the labels and buttons that change later. Standing gives them their
 * place above popups and effects and keeps them hidden until something sets them active.
 */
using Skarrow.Engine.Input;
using Skarrow.Engine.Ui;
using Skarrow.Game.Platform;
using Skarrow.Game.Profile;
using Skarrow.Game.Services;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens;

/// <summary>The panels that stand over the menu for as long as their cause lasts.</summary>
static class StandingScreens
{
    public static MaintenanceMode Maintenance(Node root)
    {
        // Lowest of the standing layers, so the update prompt and the layer 2 panels lie over it.
        var panel = Standing("MaintenancePanel", layer: 0, Notice(
            Icons.Wrench, Theme.Gold, "Under maintenance",
            Paragraph("Multiplayer is closed while we work on the servers. You can still ride on your own."),
            PrimaryButton("Ride solo").OnKeys(Key.Escape).As(out var close)));
        // Set after the build because the action needs the finished panel, while the button comes
        // out of the expression that makes it.
        close.Action = () => panel.Active = false;
        return new MaintenanceMode { maintenancePanel = root.Add(panel) };
    }

    public static VersionController Update(Node root)
    {
        // Both version labels start empty; the returned controller receives them, along with the
        // update button, which has no action yet.
        var panel = Standing("UpdatePrompt", layer: 1, Sheet(
            520,
            Emblem(Icons.Download, Theme.Green, 72),
            Title("Update available", 28).Centered(),
            Paragraph("A newer Skarrow is out. Your progress comes along."),
            Column(
                Caption("", 16).Centered().As(out var current),
                Strong("", 20).Tinted(Theme.Green).Plain().Centered().As(out var newest))
                .Spaced(4).Styled(Theme.Well).Padded(12),
            Row(
                SecondaryButton("Later").OnKeys(Key.Escape).Growing().As(out var later),
                BuyButton("Update").Growing().As(out var update)).Padded(new Insets(8, 12, 8, 0))));
        later.Action = () => panel.Active = false;
        return new VersionController
        {
            updatePrompt = root.Add(panel),
            currentVersionText = current,
            newVersionText = newest,
            updateButton = update,
        };
    }

    /// <summary>
    /// The two retry buttons bind differently. NetworkChecker.Instance is looked up at each press
    /// and may be null, but PlayerOperations.Instance is read while the panel is built, so it must
    /// be set before this runs.
    /// </summary>
    public static StandingPanels Conditions(Node root) => new()
    {
        fakeLoadingScreen = root.Add(LoadingCover.Build("StartupCover")),
        inGameDebugPanel = root.Add(AdminLogScreen.Build()),
        noInternetPanel = root.Add(Standing("NoInternetPanel", layer: 2, Notice(
            Icons.Offline, Theme.Blue, "No internet connection",
            Paragraph("Skarrow cannot reach its server. It keeps trying, and saves as soon as it gets through."),
            PrimaryButton("Try again", () => NetworkChecker.Instance?.TryAgain(), Icons.Refresh)))),
        dataLoadErrorPanel = root.Add(Standing("DataLoadErrorPanel", layer: 2, Notice(
            Icons.Warning, Theme.Accent, "Could not load your progress",
            Paragraph(StandingPanels.UsualLoadError).As(out var loadError),
            PrimaryButton("Try again", PlayerOperations.Instance.TryAgain, Icons.Refresh).As(out var retry)))),
        retryLoadButton = retry,
        loadErrorText = loadError,
        playerBannedPanel = root.Add(Standing("BannedPanel", layer: 2, Sheet(
            520,
            Emblem(Icons.Banned, Theme.Red, 72),
            Title("Account banned", 28).Centered(),
            Paragraph("If you think this is a mistake, give this player ID to whoever runs the server."),
            Row(
                Strong("", 20).Plain().Growing().As(out var playerId),
                IconButton("CopyId", Icons.Copy, () => Shell.Copy(playerId.Text)))
                .Styled(Theme.Well).Padded(new Insets(18, 8, 8, 8))))),
        bannedPlayerId = playerId,
    };

    /// <summary>
    /// Layers count up from 600, so layer 1 sorts at 601. Keep them below 100, or a panel reaches
    /// the covers at 700.
    /// </summary>
    static Canvas Standing(string name, int layer, Widget sheet) =>
        new Canvas(name, SortOrders.StandingPanels + layer).Holding(Modal(sheet)).Hidden();
}
