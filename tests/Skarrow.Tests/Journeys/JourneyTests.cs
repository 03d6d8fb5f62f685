/*
 * Plays each journey in the roster as a test case of its own, on a fresh stage that is disposed of
 * afterwards.
 */
using Skarrow.Playtest;
using Skarrow.Playtest.Driving;
using Skarrow.Playtest.Journeys;

namespace Skarrow.Tests.Journeys;

public sealed class JourneyTests
{
    public static TheoryData<string> Names => [.. Roster<IJourney>.Names];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_player_gets_through_the_journey(string name)
    {
        using var stage = new Stage();
        Roster<IJourney>.Create(name).Play(stage);
    }
}
