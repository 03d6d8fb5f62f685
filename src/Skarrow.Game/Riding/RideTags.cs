namespace Skarrow.Game.Riding;

/// <summary>The tags and names by which a ride's parts find each other.</summary>
public static class RideTags
{
    public const string Player = "Player";
    public const string SpawnPoint = "SpawnPoint";
    public const string TutorialSpawnPoint = "TutorialSpawnPoint";
    public const string CameraPosition = "CameraPosition";
    public const string CameraChangeButton = "CameraChangeButton";

    public const string RestartButtonName = "RestartButton";
    public const string ScreenName = "InGameUI";
}
