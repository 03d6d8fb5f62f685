namespace Skarrow.Game.Platform.Sessions;

/// <param name="Scene">
/// The build index to ride in. Without one a single session stays in the loaded scene, and a shared one only joins:
/// it never opens the room. A room that exists already keeps its own scene and size.
/// </param>
public sealed record SessionRequest(SessionMode Mode, string Name = "", int? Scene = null, int RoomSize = 1);
