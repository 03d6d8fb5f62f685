/*
 * Subscribes to push events for as long as the component is enabled, and logs what arrives.
 * AskRequest is called from the start-up path in CheckDependencies, once the server has started,
 * so a failed start never brings up the permission question.
 */
using Skarrow.Game.Platform.Notifications;

namespace Skarrow.Game.Services;

// The reader also registers for push messages and asks leave to show them. All that comes back is only logged.
public sealed partial class RemoteConfigChecker
{
    const string NotificationPermission = "android.permission.POST_NOTIFICATIONS";

    /// <summary>
    /// Looked up on first use and then kept, so OnDisable unsubscribes from the same object that
    /// OnEnable subscribed to.
    /// </summary>
    INotifications Notifications => field ??= App.Slots.Get<INotifications>();

    protected override void OnEnable()
    {
        Notifications.TokenReceived += OnTokenReceived;
        Notifications.MessageReceived += OnMessageReceived;
    }

    protected override void OnDisable()
    {
        Notifications.TokenReceived -= OnTokenReceived;
        Notifications.MessageReceived -= OnMessageReceived;
    }

    void AskRequest()
    {
        // A permission already held is only logged; otherwise the player's answer comes back later
        // through OnPermissionAnswered.
        if (Notifications.HasPermission(NotificationPermission))
            Log.Info("Permission already granted");
        else
            Notifications.RequestPermission(NotificationPermission, OnPermissionAnswered);
    }

    /// <summary>
    /// The last arm takes every answer other than Granted and Denied.
    /// </summary>
    static void OnPermissionAnswered(PermissionAnswer answer) => Log.Info(NotificationPermission + answer switch
    {
        PermissionAnswer.Granted => " PermissionCallbacks_PermissionGranted",
        PermissionAnswer.Denied => " PermissionCallbacks_PermissionDenied",
        _ => " PermissionDeniedAndDontAskAgain",
    });

    static void OnTokenReceived(string token) => Log.Info("Received a registration token.");

    static void OnMessageReceived(string sender) => Log.Info($"Received a new message from: {sender}");
}
