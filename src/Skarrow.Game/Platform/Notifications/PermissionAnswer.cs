/*
 * Names the possible outcomes that RequestPermission passes to its callback.
 */
namespace Skarrow.Game.Platform.Notifications;

public enum PermissionAnswer
{
    Granted,
    Denied,
    DeniedForGood,
}
