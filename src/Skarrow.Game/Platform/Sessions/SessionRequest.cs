namespace Skarrow.Game.Platform.Sessions;

/// <param name="Scene">
/// The build index to ride in. Without one a single session stays in the loaded scene, and a shared one only joins:
/// it never opens the room. A room that exists already keeps its own scene and size.
/// </param>
/// <param name="AnyPublicRoom">
/// A shared session in the first public room with a free seat, as the relay finds them, and only without one in the
/// room of <paramref name="Name"/>.
/// </param>
public sealed record SessionRequest(
    SessionMode Mode, string Name = "", int? Scene = null, int RoomSize = 1, bool AnyPublicRoom = false);
