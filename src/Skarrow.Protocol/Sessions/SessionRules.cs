namespace Skarrow.Protocol.Sessions;

/// <summary>What the game and the relay must agree on.</summary>
public static class SessionRules
{
    /// <summary>Raise it with every change to a message, to <see cref="BikeState"/> or to a shared map.</summary>
    public const int Version = 2;

    public const string LobbyId = "mainLobby";
    public const int LargestRoom = 10;
    public const int StatesPerSecond = 20;

    /// <summary>A peer that stays silent for this long is gone.</summary>
    public const int TimeoutMilliseconds = 10_000;

    public static IReadOnlyList<string> Regions { get; } = ["eu", "us", "asia"];

    /// <summary>
    /// Rooms that the relay holds in every lobby, with <see cref="LargestRoom"/> seats, for the fast join. No player
    /// opens, sizes or closes them; an empty one rides in the map of whoever comes first.
    /// </summary>
    public static IReadOnlyList<string> PublicRooms { get; } = ["Public-1", "Public-2", "Public-3", "Public-4"];

    /// <summary>One player's seats, over all their connections: a ride, and one lost that has not yet timed out.</summary>
    public const int MostSeatsPerPlayer = 2;

    /// <summary>The city and the stunt map; the highway is ridden alone.</summary>
    public static bool IsSharedScene(int buildIndex) => buildIndex is 1 or 3;
}
