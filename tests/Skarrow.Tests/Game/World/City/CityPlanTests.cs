/*
 * Checks the fixed plan of the city as a graph: the streets must connect all junctions, and each
 * junction needs enough mission targets at a useful distance.
 */
using Skarrow.Game.World.City;

namespace Skarrow.Tests.Game.World.City;

public class CityPlanTests
{
    [Fact]
    public void Every_junction_can_be_reached_and_none_is_a_dead_end()
    {
        // The first junction is not added in advance, so it counts only once a street leads back
        // to it.
        var reached = new HashSet<Junction>();
        var open = new Stack<Junction>([CityPlan.Graph.Junctions[0]]);
        while (open.TryPop(out var junction))
        {
            // Add returns false for a junction already reached, so each is pushed only once after
            // that and the walk ends.
            foreach (var street in junction.Exits.Where(street => reached.Add(street.To)))
                open.Push(street.To);
        }

        Assert.Equal(CityPlan.Graph.Junctions.Count, reached.Count);
        Assert.All(reached, junction => Assert.InRange(junction.Exits.Count, 2, 4));
    }

    [Fact]
    public void Every_junction_has_a_choice_of_pick_ups_in_range()
    {
        Assert.True(CityPlan.MissionTargets.Count >= 40);
        Assert.All(CityPlan.Graph.Junctions, junction => Assert.True(CityPlan.MissionTargets.Count(target =>
            Vector3.Distance(target.Position, junction.Position) is > 250 and < 750) >= 5));
    }
}
