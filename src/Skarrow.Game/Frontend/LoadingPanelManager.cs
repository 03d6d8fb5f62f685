namespace Skarrow.Game.Frontend;

/// <summary>A cover that is kept for the whole run, so that it can hide a wait that spans a scene load.</summary>
public sealed class LoadingPanelManager : Component
{
    /// <summary>Below this component's node, so that it is kept with it.</summary>
    public required Node loadingPanel;

    public static LoadingPanelManager? Instance => App.Current.Slots.Find<LoadingPanelManager>();

    public void ShowLoadingPanel() => loadingPanel.Active = true;

    public void HideLoadingPanel() => loadingPanel.Active = false;

    protected override void OnCreate() => ClaimInstance(this, keepAcrossScenes: true);
}
