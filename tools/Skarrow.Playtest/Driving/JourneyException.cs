namespace Skarrow.Playtest.Driving;

/// <summary>The game did not do what a player would expect.</summary>
public sealed class JourneyException(string message) : Exception(message);
