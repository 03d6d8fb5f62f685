namespace Skarrow.Game.Platform.Sessions;

/// <summary>For components on a runner's node.</summary>
public interface ISessionListener
{
    /// <summary>After every load that the runner made, before the scene's components start.</summary>
    void OnSceneLoaded(SceneDefinition scene);

    /// <summary>For the local player once per session, right after the first <see cref="OnSceneLoaded"/>.</summary>
    void OnPlayerJoined(PlayerId player);
}
