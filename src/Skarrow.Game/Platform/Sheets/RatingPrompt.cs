namespace Skarrow.Game.Platform.Sheets;

/// <summary>Asks for one to five stars. There is no store to tell, so the answer only goes to the log.</summary>
public static class RatingPrompt
{
    const int MostStars = 5;

    /// <param name="closed">Runs after any answer.</param>
    public static void Show(Action? closed = null) => Dialogs.Instance.Show(new Dialog(
        DialogKind.Rating,
        "Enjoying Skarrow?",
        "Tell us how the ride has been so far.",
        [
            .. Enumerable.Range(1, MostStars).Select(stars => Rate(stars, closed)),
            new Choice("Not now", ChoiceRole.Cancel, closed),
        ]));

    static Choice Rate(int stars, Action? closed) => new($"Rate {stars}", ChoiceRole.Star, () =>
    {
        Log.Info($"The player rated the game {stars} of {MostStars}.");
        closed?.Invoke();
    });
}
