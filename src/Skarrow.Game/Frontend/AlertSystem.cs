/*
 * Puts a title and a message into a dialog with a single Ok choice; the analytics event is sent
 * from that choice's callback, not when the dialog is shown.
 */
using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Sheets;

namespace Skarrow.Game.Frontend;

/// <summary>Tells the player of one-off errors, refusals and notices.</summary>
public sealed class AlertSystem
{
    public static AlertSystem Instance => App.Current.Slots.Get<AlertSystem>();

    public void ShowAlert(string title, string message) => Dialogs.Instance.Show(new Dialog(
        DialogKind.Alert,
        title,
        message,
        new Choice("Ok", ChoiceRole.Cancel, () => NamedAnalytics.Event("alert_shown", ("alertTitle", title)))));
}
