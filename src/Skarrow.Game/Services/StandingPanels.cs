using Skarrow.Engine.Ui;
using Skarrow.Game.Profile;

namespace Skarrow.Game.Services;

/// <summary>
/// Shows the conditions of the record and the watchdog in the menu. Those two outlive the scene and hold no panels:
/// each new menu reads their state.
/// </summary>
public sealed class StandingPanels : Component
{
    public required Node fakeLoadingScreen;
    public required Node playerBannedPanel;
    public required Node noInternetPanel;
    public required Node dataLoadErrorPanel;
    public required Node inGameDebugPanel;
    public required Label bannedPlayerId;
    public required Button retryLoadButton;
    public required Label loadErrorText;

    public const string UsualLoadError =
        "Your garage and money are safe. Nothing is saved over them until they have been loaded.";

    protected override void OnEnable() => Show();

    protected override void OnFrame() => Show();

    void Show()
    {
        var record = PlayerOperations.Instance;
        fakeLoadingScreen.Active = record.IsStartingUp;
        inGameDebugPanel.Active = record.isPlayerAdmin;
        // One at a time, the deepest cause first.
        playerBannedPanel.Active = record.IsPlayerBanned;
        noInternetPanel.Active = !playerBannedPanel.Active && NetworkChecker.Instance?.ShowsOffline == true;
        dataLoadErrorPanel.Active = !playerBannedPanel.Active && !noInternetPanel.Active && record.HasLoadFailed;
        bannedPlayerId.Text = record.playerID;
        retryLoadButton.Interactable = !record.IsLoading;
        loadErrorText.Text = record.LoadProblem ?? UsualLoadError;
    }
}
