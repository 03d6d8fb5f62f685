namespace Skarrow.Protocol.Sessions;

/// <summary>What the game and the relay must agree on.</summary>
public static class SessionRules
{
    /// <summary>Raise it with every change to a message, to <see cref="BikeState"/> or to a shared map.</summary>
    public const int Version = 1;

    public const string LobbyId = "mainLobby";
    public const int LargestRoom = 10;
    public const int StatesPerSecond = 20;

    /// <summary>A peer that stays silent for this long is gone.</summary>
    public const int TimeoutMilliseconds = 10_000;

    public static IReadOnlyList<string> Regions { get; } = ["eu", "us", "asia"];

    /// <summary>The city and the stunt map; the highway is ridden alone.</summary>
    public static bool IsSharedScene(int buildIndex) => buildIndex is 1 or 3;
}
