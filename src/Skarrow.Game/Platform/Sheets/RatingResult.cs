/*
 * Tells RatingPrompt's callback how it was answered, without the star count.
 */
namespace Skarrow.Game.Platform.Sheets;

public enum RatingResult { Rated, Later, Never }
