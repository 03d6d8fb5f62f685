namespace Skarrow.Game.Platform.Storage;

/// <summary>A text, or a number when there is no text. A double holds every int and every float exactly.</summary>
public readonly record struct Preference(double Number, string? Text);
