using Skarrow.Game.Platform;

namespace Skarrow.Game.Riding.Sessions;

/// <summary>The names of the maps that can be shared, as they are shown, stored and reported.</summary>
public static class SharedMaps
{
    public const string Stunt = "Stunt";
    public const string City = "City";

    public static string NameOf(int buildIndex) => buildIndex == GameScenes.Stunt ? Stunt : City;
}
