using Skarrow.Engine.Ui;

namespace Skarrow.Game.Frontend;

/// <summary>Makes a click on its widget open a popup.</summary>
public sealed class PopupButtonHandler(PopupManager.PopupType popupType) : Component
{
    protected override void OnCreate() => ((Widget)Node).PointerClick += () => PopupManager.ShowPopup(popupType);
}
