using Skarrow.Game.Content.Models.Highway;
using Skarrow.Game.Content.Models.Stadium;
using Skarrow.Game.Riding;
using Skarrow.Game.World;
using Skarrow.Game.World.City;

namespace Skarrow.Game.Content.Scenes;

/// <summary>Where each ride scene's lanes run, for a rider who gets up after a fall.</summary>
public static class RoadGuides
{
    public static Node City() => Guide((point, _) => LanePlaces.Near(CityPlan.Graph, point));

    public static Node Highway() => Guide((point, _) => HighwayLayout.LanePlacesNear(point));

    /// <summary>The lap that runs round the stadium's floor.</summary>
    public static Node Stadium() => Guide(StadiumLayout.LapPlacesNear);

    static Node Guide(Func<Vector3, float, IEnumerable<Spot>> places) => new Node("Road guide").With(new RoadGuide
    {
        placesNear = (point, heading) => places(point, heading).Select(spot => (spot.Position, spot.Yaw)),
    });
}
