/*
 * Names the kinds of land that CityPlan reads from its map.
 */
namespace Skarrow.Game.World.City;

public enum District
{
    Towers,
    Shops,
    Houses,
    Park,
    Square,
    Waterfront,
    Docks,
}
