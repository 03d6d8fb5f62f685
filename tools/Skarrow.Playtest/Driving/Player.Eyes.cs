using Skarrow.Engine.Ui;

namespace Skarrow.Playtest.Driving;

public sealed partial class Player
{
    /// <summary>The texts in the window, back to front. Those under a popup count too.</summary>
    public IEnumerable<string> Texts => ShownLabels.Select(label => label.PlainText).Where(text => text != "");

    /// <summary>The buttons that a click would reach right now.</summary>
    public IEnumerable<Button> ReachableButtons =>
        App.Ui.Widgets.OfType<Button>().Where(button => button.Interactable && IsUncovered(button));

    IEnumerable<Label> ShownLabels => App.Ui.Widgets.OfType<Label>().Where(label => !label.VisibleRect.IsEmpty);

    public bool Sees(string partOfText) =>
        Texts.Any(text => text.Contains(partOfText, StringComparison.OrdinalIgnoreCase));

    public void WaitForText(string partOfText, float seconds = UsualPatience) =>
        WaitFor($"the text \"{partOfText}\"", () => Sees(partOfText), seconds);

    /// <inheritdoc cref="Click(string, string?)"/>
    public bool CanClick(string button, string? within = null) => Controls(button, within).Any(IsUncovered);

    /// <summary>Saves what the window shows, if there is one. Text that overflows its place ends the journey.</summary>
    public void Picture(string name)
    {
        if (ShownLabels.FirstOrDefault(label => label.IsCutShort && !label.IsPlain) is { } cut)
            throw Failure($"The text \"{cut.PlainText}\" is cut short.");
        Stage.SavePicture(this, name);
    }

    public void ResizeWindow(int width, int height)
    {
        Stage.Window?.Resize(width, height);
        App.Display.Size = new Vector2(width, height);
        Wait(0.1f);
    }

    /// <summary>Front to back: the usable controls with this name or caption.</summary>
    IEnumerable<Widget> Controls(string nameOrCaption, string? within) => App.Ui.Widgets.Reverse().Where(widget =>
        widget is not Button { Interactable: false }
        && (widget.Name == nameOrCaption || widget is Button && HasCaption(widget, nameOrCaption))
        && (within is null || IsWithin(widget, within)));

    bool IsUncovered(Widget widget)
    {
        var hit = App.Ui.WidgetAt(widget.ScreenRect.Center);
        return hit == widget || hit is not null && widget is not Button && widget.SelfAndDescendants().Contains(hit);
    }

    static bool HasCaption(Widget button, string caption) => button.SelfAndDescendants().Any(node =>
        node is Label { IsActiveInScene: true } label
        && label.PlainText.Equals(caption, StringComparison.OrdinalIgnoreCase));

    static bool IsWithin(Node? node, string name) =>
        node is not null && (node.Name == name || IsWithin(node.Parent, name));
}
