namespace Skarrow.Game.Riding;

/// <summary>
/// Says where a scene's lanes run, so that a fallen rider gets up on the road facing the way its traffic goes, and not
/// wherever the bike came to rest, which may be a pavement facing a shop.
/// </summary>
public sealed class RoadGuide : Component
{
    /// <summary>
    /// From the place of a fall and the heading that the rider had, places in the middle of the nearest lanes, best
    /// first, each with the heading of that lane's travel.
    /// </summary>
    public required Func<Vector3, float, IEnumerable<(Vector3 Place, float Heading)>> placesNear;
}
