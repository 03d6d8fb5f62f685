using Skarrow.Game.Platform;
using Skarrow.Game.Profile;
using Skarrow.Protocol.Sessions;

namespace Skarrow.Game.Riding.Sessions;

/// <summary>The plain preferences that shape a session.</summary>
public static class SessionPrefs
{
    const string RegionKey = "SessionRegion";
    const string SelectedMapKey = "SelectedMap";

    public static string PlayerName => Prefs.Plain.GetString(PlayerOperations.PlayerNameKey, "Player");

    public static int FastJoinScene => Prefs.Plain.GetInt("FastJoinRemoteConfigMap", GameScenes.Stunt);

    /// <summary>The region that the service picked last; never the one that the player chose.</summary>
    public static string Region
    {
        get => Prefs.Plain.GetString(RegionKey, SessionRules.Regions[0]);
        set => Prefs.Plain.SetString(RegionKey, value);
    }

    /// <summary>The size of the rooms that the player opens.</summary>
    public static int PlayerCount
    {
        get => Prefs.Plain.GetInt(PlayerOperations.RoomSizeKey, 4);
        set => Prefs.Plain.SetInt(PlayerOperations.RoomSizeKey, value);
    }

    public static string SelectedMap
    {
        get => Prefs.Plain.GetString(SelectedMapKey, SharedMaps.Stunt);
        set => Prefs.Plain.SetString(SelectedMapKey, value);
    }
}
