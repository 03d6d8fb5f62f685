namespace Skarrow.Game.Platform.Sheets;

public enum DialogKind { Alert, Rating, Purchase }

/// <summary>Escape picks the choice that cancels.</summary>
public enum ChoiceRole { Cancel, Buy, Star, Other }

public sealed record Choice(string Label, ChoiceRole Role, Action? Chosen = null);

/// <summary>A question or notice that stays above everything until one of its choices is picked.</summary>
public sealed record Dialog(DialogKind Kind, string Title, string Message, params Choice[] Choices)
{
    /// <summary>A short line that stands out under the message.</summary>
    public string? Note { get; init; }
}
