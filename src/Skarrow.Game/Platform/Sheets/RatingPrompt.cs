namespace Skarrow.Game.Platform.Sheets;

/// <summary>Asks for one to five stars. There is no store to tell, so the answer only goes to the log.</summary>
public static class RatingPrompt
{
    const int MostStars = 5;

    public static void Show(Action<RatingResult>? closed = null) => Dialogs.Instance.Show(new Dialog(
        DialogKind.Rating,
        "Enjoying Skarrow?",
        "Tell us how the ride has been so far.",
        [
            .. Enumerable.Range(1, MostStars).Select(stars => Rate(stars, closed)),
            new Choice("Never", ChoiceRole.Other, () => closed?.Invoke(RatingResult.Never)),
            new Choice("Later", ChoiceRole.Cancel, () => closed?.Invoke(RatingResult.Later)),
        ]));

    static Choice Rate(int stars, Action<RatingResult>? closed) => new($"Rate {stars}", ChoiceRole.Star, () =>
    {
        Log.Info($"The player rated the game {stars} of {MostStars}.");
        closed?.Invoke(RatingResult.Rated);
    });
}
