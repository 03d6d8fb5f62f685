/*
 * Wires the menu's buttons to the popup manager once, when the component starts. Each popup button
 * gets a listener that opens its own popup type through ShowPopup, and a click on the backdrop
 * calls CloseAllPopups. No state is kept here, so this class cannot tell which popup is open.
 */
using Skarrow.Engine.Ui;
using static Skarrow.Game.Frontend.PopupManager;

namespace Skarrow.Game.Frontend;

/// <summary>Binds the menu's seven popup buttons, and the backdrop that closes them all.</summary>
public sealed class TopPopupButtonController : Component
{
    public required Button profileButtonObject, tasksButtonObject, offersButtonObject, settingsButtonObject;
    public required Button socialButtonObject, dailyButtonObject, spinButtonObject;
    public required Button popupBackground;

    protected override void OnStart()
    {
        AddButtonListener(profileButtonObject, PopupType.Profile);
        AddButtonListener(tasksButtonObject, PopupType.Tasks);
        AddButtonListener(offersButtonObject, PopupType.Offers);
        AddButtonListener(settingsButtonObject, PopupType.Settings);
        AddButtonListener(socialButtonObject, PopupType.Social);
        AddButtonListener(dailyButtonObject, PopupType.Daily);
        AddButtonListener(spinButtonObject, PopupType.Spin);
        popupBackground.AddListener(CloseAllPopups);
    }

    /// <summary>
    /// The lambda captures the popup type, so one helper serves buttons with different popups.
    /// </summary>
    static void AddButtonListener(Button button, PopupType popupType) => button.AddListener(() => ShowPopup(popupType));
}
