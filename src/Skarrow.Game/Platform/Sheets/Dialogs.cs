namespace Skarrow.Game.Platform.Sheets;

/// <summary>Shows dialogs one at a time, in the order they were asked for. They outlive scene loads.</summary>
public sealed class Dialogs
{
    readonly Queue<Dialog> waiting = [];
    Node? sheet;

    public static Dialogs Instance => App.Current.Slots.Get<Dialogs>();

    /// <summary>Builds what the player sees of a dialog, given what its buttons are to call.</summary>
    public Func<Dialog, Action<Choice>, Node>? Look { get; set; }

    public Dialog? Current => waiting.TryPeek(out var dialog) ? dialog : null;

    public void Show(Dialog dialog)
    {
        waiting.Enqueue(dialog);
        ShowNext();
    }

    /// <summary>Answers the <see cref="Current"/> dialog.</summary>
    public void Choose(Choice choice)
    {
        waiting.Dequeue();
        sheet?.Hidden().Destroy();
        sheet = null;
        ShowNext();
        choice.Chosen?.Invoke();
    }

    void ShowNext()
    {
        if (sheet is null && Current is { } dialog && Look is not null)
            sheet = App.Current.Scenes.Keep(Look(dialog, Choose));
    }
}
