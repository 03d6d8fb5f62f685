/*
 * Holds the scene constants and compares a build index with the active scene.
 */
namespace Skarrow.Game.Platform;

/// <summary>The build indices and names of the four scenes.</summary>
public static class GameScenes
{
    public const int Menu = 0;
    public const int City = 1;
    public const int Highway = 2;
    public const int Stunt = 3;

    public const string MenuName = "MainMenuUI";
    public const string CityName = "CityMap";
    public const string HighwayName = "InfiniteMap";
    public const string StuntName = "StuntMap";

    /// <summary>
    /// With no active scene the left side is null, which equals no index, so the answer is false.
    /// </summary>
    public static bool IsActive(int buildIndex) => App.Current.Scenes.Active?.BuildIndex == buildIndex;
}
