namespace Skarrow.Game.Platform.Notifications;

/// <summary>Push messages, and the player's permission to show them.</summary>
public interface INotifications
{
    /// <summary>The device was registered under this token, which is never logged.</summary>
    event Action<string>? TokenReceived;

    /// <summary>A message came from this sender.</summary>
    event Action<string>? MessageReceived;

    bool HasPermission(string permission);

    void RequestPermission(string permission, Action<PermissionAnswer> answered);
}
