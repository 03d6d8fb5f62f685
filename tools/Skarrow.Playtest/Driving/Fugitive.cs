using Skarrow.Game.Content.Models.Highway;
using Skarrow.Game.World.Traffic;

namespace Skarrow.Playtest.Driving;

/// <summary>A scripted rider on the highway. Call its members from <see cref="Player.EachFrame"/>.</summary>
public sealed class Fugitive(Player player, Node bike)
{
    const float LookAhead = 22;

    /// <summary>Down the line between the middle lanes, where there is always a gap.</summary>
    public void SplitLanes() => Follow(0);

    /// <summary>Up the lane of the next car that is far enough ahead to be lined up.</summary>
    public Action Ram()
    {
        float lane = Find.All<CarMovement>().Select(car => car.Node.Position)
            .Where(place => place.Z > bike.Position.Z + 80 && MathF.Abs(place.X) < HighwayLayout.LaneWidth)
            .MinBy(place => place.Z).X;
        return () => Follow(lane);
    }

    void Follow(float x) => player.SteerTowards(bike, new Vector3(x, 0, bike.Position.Z + LookAhead), tolerance: 0.6f);
}
