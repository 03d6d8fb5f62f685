using Skarrow.Engine.Input;
using Skarrow.Engine.Ui;

namespace Skarrow.Playtest.Driving;

// Someone who leaves the mouse alone: they follow the focus ring with Tab and the arrows and press Return.
public sealed partial class Player
{
    const int MostPresses = 80;

    /// <summary>The control that the focus ring is drawn around, if it is drawn.</summary>
    public Widget? RingedControl => App.Ui.ShowsFocus ? App.Ui.FocusedControl : null;

    /// <inheritdoc cref="Click(string, string?)"/>
    public bool HasRingOn(string control, string? within = null) =>
        RingedControl is { } ringed && Controls(control, within).Contains(ringed);

    /// <summary>Presses a key, Tab by default, until the ring is on the control.</summary>
    /// <inheritdoc cref="Click(string, string?)" path="/param"/>
    public void MoveRingTo(string control, string? within = null, Key key = Key.Tab)
    {
        WaitForCalm();
        for (int presses = 0; !HasRingOn(control, within); presses++)
        {
            if (presses == MostPresses)
                throw Failure($"{key} never brought the ring to \"{control}\", but to \"{Describe(RingedControl)}\".");
            Tap(key);
        }
    }

    /// <summary>Brings the ring to the control with Tab and presses Return.</summary>
    /// <inheritdoc cref="Click(string, string?)" path="/param"/>
    public void PressWithKeys(string control, string? within = null)
    {
        MoveRingTo(control, within);
        Tap(Key.Return);
    }

    /// <summary>Saves a picture in which the ring shows around a control on the screen.</summary>
    public void RingPicture(string name)
    {
        Wait(0.4f);
        if (RingedControl is not { VisibleRect.IsEmpty: false } ringed || !IsUncovered(ringed))
            throw Failure($"Expected the focus ring to show for the picture \"{name}\".");
        Picture(name);
    }

    /// <summary>Its name, or else its first caption.</summary>
    static string Describe(Widget? control) => control is null ? "nothing"
        : control.Name ?? control.SelfAndDescendants().OfType<Label>().FirstOrDefault()?.PlainText ?? "a control";
}
