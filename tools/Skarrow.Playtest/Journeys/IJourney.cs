using Skarrow.Playtest.Driving;

namespace Skarrow.Playtest.Journeys;

/// <summary>
/// Plays the real game as a person does. It may prepare saved data and move the clock; it never calls a component to
/// skip a step. A class <c>GarageJourney</c> is the tour <c>garage</c>, and a test as well.
/// </summary>
public interface IJourney
{
    void Play(Stage stage);
}
