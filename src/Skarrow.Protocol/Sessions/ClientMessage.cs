using MemoryPack;

namespace Skarrow.Protocol.Sessions;

/// <summary>
/// What a game tells the relay on the reliable channel. No message names a seat or an object: each is about the
/// sender's own bike, so nobody can speak for another's. To leave a room, a game disconnects.
/// </summary>
[MemoryPackable]
[MemoryPackUnion(0, typeof(JoinRoom))]
[MemoryPackUnion(1, typeof(SpawnBike))]
[MemoryPackUnion(2, typeof(CallOnBike))]
[MemoryPackUnion(3, typeof(FastJoin))]
public abstract partial record ClientMessage;

/// <param name="Scene">With a scene, the room is opened when there is none of that name.</param>
[MemoryPackable]
public sealed partial record JoinRoom(string Name, int? Scene, int Size) : ClientMessage;

/// <summary>
/// Takes the first public room with a free seat, as the relay finds them now; with none, the room of that name,
/// opened in that scene when there is none.
/// </summary>
[MemoryPackable]
public sealed partial record FastJoin(string OwnRoom, int Scene, int Size) : ClientMessage;

[MemoryPackable]
public sealed partial record SpawnBike(string VehicleId) : ClientMessage;

[MemoryPackable]
public sealed partial record CallOnBike(RemoteCall Call) : ClientMessage;
