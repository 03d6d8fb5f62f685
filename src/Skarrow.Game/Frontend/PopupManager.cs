/*
 * Keeps a list of open popups in the order they were opened and arranges the panels and one shared
 * backdrop to match. Callers use the static methods, which find the current manager and do without
 * one if there is none. ShowPopup and ClosePopup change the list first and then call Restack,
 * which works from the list alone. Earlier popups stay active beneath the backdrop.
 */
namespace Skarrow.Game.Frontend;

/// <summary>
/// Opens and closes the menu's popups. The one opened last lies on top, with the backdrop right under it.
/// </summary>
public sealed class PopupManager : Component
{
    /// <summary>
    /// A popup left null here cannot be opened: ShowPopup logs an error and changes nothing.
    /// </summary>
    public Node? profileObject, tasksObject, offersObject, settingsObject, spinObject, dailyObject, socialObject;
    public Node? noConnectionObject, betaObject, privacyPolicyObject, couponObject, subscriptionTypesObject;

    /// <summary>A sibling of the popups.</summary>
    public required Node popupBackground;

    readonly List<Node> activePopups = [];

    public enum PopupType
    {
        Profile, Tasks, Offers, Settings, Spin, Daily, Social,
        NoConnectionObject, BetaObject, PrivacyPolicy, Coupon, SubscriptionTypes,
    }

    public static PopupManager? Instance => App.Current.Slots.Find<PopupManager>();

    public static void ShowPopup(PopupType popupType)
    {
        if (Instance is not { } manager)
            Log.Error("PopupManager instance eksik!");
        else if (!Enum.IsDefined(popupType))
            Log.Error("Geçersiz pop-up tipi!");
        else if (manager.PanelOf(popupType) is not { } panel)
            Log.Error("PopupObject eksik!");
        else
            manager.Show(panel);
    }

    public static void ClosePopup(Node popupObject)
    {
        if (Instance is not { } manager)
            return;
        // Taken off the list before Restack, which would otherwise raise the closing popup again.
        // A popup that is not listed is still switched off.
        manager.activePopups.Remove(popupObject);
        popupObject.Active = false;
        manager.Restack();
    }

    public static void CloseAllPopups()
    {
        // Goes through a copy, because ClosePopup removes from the list, and changing a list
        // during its own enumeration throws.
        foreach (var popup in Instance?.activePopups.ToList() ?? [])
            ClosePopup(popup);
    }

    protected override void OnCreate() => ClaimInstance(this);

    void Show(Node panel)
    {
        // Listed twice, it would leave the backdrop over an empty screen when it is closed.
        activePopups.Remove(panel);
        activePopups.Add(panel);
        Restack();
        panel.Active = true;
    }

    void Restack()
    {
        popupBackground.Active = activePopups.Count > 0;
        if (activePopups is not [.., var top])
            return;
        // Adding a node to its parent again moves it behind its siblings in order, so the backdrop
        // has to go first and the top popup after it. With A and B open, closing B leaves A last,
        // with the backdrop just before it.
        popupBackground.Parent?.Add(popupBackground);
        top.Parent?.Add(top);
    }

    /// <summary>
    /// A new popup type needs an arm here as well as a field; without one it gives null, and
    /// ShowPopup reports the panel as missing.
    /// </summary>
    Node? PanelOf(PopupType type) => type switch
    {
        PopupType.Profile => profileObject,
        PopupType.Tasks => tasksObject,
        PopupType.Offers => offersObject,
        PopupType.Settings => settingsObject,
        PopupType.Spin => spinObject,
        PopupType.Daily => dailyObject,
        PopupType.Social => socialObject,
        PopupType.NoConnectionObject => noConnectionObject,
        PopupType.BetaObject => betaObject,
        PopupType.PrivacyPolicy => privacyPolicyObject,
        PopupType.Coupon => couponObject,
        PopupType.SubscriptionTypes => subscriptionTypesObject,
        _ => null,
    };
}
