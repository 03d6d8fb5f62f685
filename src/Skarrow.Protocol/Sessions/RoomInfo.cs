using MemoryPack;

namespace Skarrow.Protocol.Sessions;

/// <summary>A room as its lobby lists it.</summary>
[MemoryPackable]
public sealed partial record RoomInfo(
    string Name, string Region, int Scene, int PlayerCount, int MaxPlayers, bool IsOpen = true, bool IsVisible = true)
{
    [MemoryPackIgnore]
    public bool HasFreeSeat => IsOpen && PlayerCount < MaxPlayers;
}
