using MemoryPack;

namespace Skarrow.Protocol.Sessions;

/// <summary>What the relay tells a game on the reliable channel.</summary>
[MemoryPackable]
[MemoryPackUnion(0, typeof(RoomList))]
[MemoryPackUnion(1, typeof(RoomJoined))]
[MemoryPackUnion(2, typeof(JoinRefused))]
[MemoryPackUnion(3, typeof(BikeSpawned))]
[MemoryPackUnion(4, typeof(BikeCalled))]
[MemoryPackUnion(5, typeof(RiderLeft))]
public abstract partial record RelayMessage;

[MemoryPackable]
public sealed partial record RoomList(RoomInfo[] Rooms) : RelayMessage;

[MemoryPackable]
public sealed partial record RoomJoined(byte Seat, int Scene) : RelayMessage;

/// <summary>The game is still in the lobby and may try again.</summary>
[MemoryPackable]
public sealed partial record JoinRefused(JoinFailure Reason) : RelayMessage;

[MemoryPackable]
public sealed partial record BikeSpawned(byte Seat, string VehicleId) : RelayMessage;

[MemoryPackable]
public sealed partial record BikeCalled(byte Seat, RemoteCall Call) : RelayMessage;

[MemoryPackable]
public sealed partial record RiderLeft(byte Seat) : RelayMessage;
