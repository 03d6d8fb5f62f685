namespace Skarrow.Engine.Scenes;

/// <param name="Build">Fills the scene's root. Nothing in it comes to life before the function returns.</param>
public sealed record SceneDefinition(int BuildIndex, string Name, Action<Node> Build);
