using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Sessions;
using Skarrow.Game.Platform.Sheets;

namespace Skarrow.Game.Riding;

/// <summary>Where the rest of a ride scene finds the local rider.</summary>
public sealed class PlayerReferenceManager : Component
{
    SessionRunner? sessionRunner;
    bool notifyShowed;

    public static PlayerReferenceManager? Instance => App.Current.Slots.Find<PlayerReferenceManager>();

    /// <summary>The local rider's motorcycle; null until it has been spawned.</summary>
    public Node? PlayerRootObject
    {
        get => field.Alive();
        private set;
    }

    /// <summary>Tells the player, once, that the session is lost.</summary>
    public void NotifyPlayer()
    {
        if (notifyShowed)
            return;
        notifyShowed = true;
        var toMenu = new Choice("Main Menu", ChoiceRole.Cancel, () => App.Scenes.Load(GameScenes.Menu));
        Dialogs.Instance.Show(
            new Dialog(DialogKind.Alert, "Timeout", "You have been disconnected from the server.", toMenu));
    }

    protected override void OnCreate() => ClaimInstance(this);

    protected override void OnFrame()
    {
        if (PlayerRootObject is not null)
            return;
        if (sessionRunner.Alive() is null)
        {
            sessionRunner = Find.First<SessionRunner>();
            sessionRunner?.Disconnected += NotifyPlayer;
        }
        PlayerRootObject = sessionRunner?.PlayerObjectOf(sessionRunner.LocalPlayer)?.Node;
    }

    protected override void OnDestroy() => sessionRunner?.Disconnected -= NotifyPlayer;
}
