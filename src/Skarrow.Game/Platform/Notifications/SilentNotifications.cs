namespace Skarrow.Game.Platform.Notifications;

/// <summary>A desktop asks for no permission, and nobody pushes messages to it.</summary>
public sealed class SilentNotifications : INotifications
{
    public event Action<string>? TokenReceived { add { } remove { } }
    public event Action<string>? MessageReceived { add { } remove { } }

    public bool HasPermission(string permission) => true;

    public void RequestPermission(string permission, Action<PermissionAnswer> answered) =>
        answered(PermissionAnswer.Granted);
}
