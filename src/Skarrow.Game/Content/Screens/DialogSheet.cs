/*
 * Turns a Dialog into a modal canvas: an emblem for its kind, the texts, an optional note, a row
 * of stars and a row of answers. Each button passes its own Choice to the choose callback, and
 * nothing here closes the dialog.
 */
using Skarrow.Engine.Input;
using Skarrow.Engine.Ui;
using Skarrow.Game.Platform.Sheets;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens;

/// <summary>The look of a <see cref="Dialog"/>.</summary>
static class DialogSheet
{
    public static Node Build(Dialog dialog, Action<Choice> choose)
    {
        var (icon, color) = dialog.Kind switch
        {
            DialogKind.Purchase => (Icons.Cart, Theme.Green),
            DialogKind.Rating => (Icons.Heart, Theme.Red),
            _ => (Icons.Info, Theme.Accent),
        };
        // A lookup gives an empty group for a missing key, so a dialog without stars needs no
        // special case.
        var choices = dialog.Choices.ToLookup(choice => choice.Role == ChoiceRole.Star);
        var sheet = Sheet(
            520,
            Emblem(icon, color, 64),
            Title(dialog.Title, 28).Plain().Centered().Wrapped(),
            Paragraph(dialog.Message).Plain());
        if (dialog.Note is { } note)
            sheet.Add(Chip(note, Theme.Gold).Anchored(Anchor.Center));
        if (choices[true].Any())
            sheet.Add(Row(choices[true].Select(star => Star(star, choose))).Justified(Align.Center));
        // Counts stars too, so one answer beside a star is not alone.
        bool alone = dialog.Choices.Length == 1;
        // Return takes what the sheet is for, or else the way out: it never picks what the player did not mean to.
        var main = dialog.Choices.FirstOrDefault(choice => choice.Role == ChoiceRole.Buy)
            ?? (alone ? dialog.Choices[0] : dialog.Choices.FirstOrDefault(IsCancel));
        // With neither a Buy nor a Cancel among several choices, main is null and no answer is
        // marked.
        var answers = choices[false].Select(choice =>
            Answer(choice, alone, choose).Set(it => it.IsMainAction = choice == main));
        sheet.Add(Row(answers).Justified(Align.Center).Tall(64));
        return new Canvas("Dialog", SortOrders.Dialogs).Holding(Modal(sheet));
    }

    /// <summary>
    /// The sheet is 520 wide with 28 of padding on each side, which leaves 464: two answers of 210
    /// and 44 for the gap.
    /// </summary>
    static Button Answer(Choice choice, bool alone, Action<Choice> choose)
    {
        var style = choice.Role == ChoiceRole.Buy ? Theme.Buy : alone ? Theme.Primary : Theme.Secondary;
        var button = TextButton(style, ButtonText(choice.Label), () => choose(choice)).Wide(210);
        return IsCancel(choice) ? button.OnKeys(Key.Escape) : button;
    }

    static bool IsCancel(Choice choice) => choice.Role == ChoiceRole.Cancel;

    /// <summary>
    /// Shows a picture and no caption, so the choice's label becomes the button's name.
    /// </summary>
    static Button Star(Choice choice, Action<Choice> choose) =>
        TileButton(Theme.Raised, () => choose(choice), Icon(Icons.Star, 42, Theme.Gold)).Sized(60, 60)
            .Named(choice.Label);
}
