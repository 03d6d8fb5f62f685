using MemoryPack;

namespace Skarrow.Protocol.Sessions;

/// <summary>
/// What a bike's owner tells every copy of that bike. The relay keeps the last call of each kind and plays it to
/// riders who join later, so a value that a call sets is the same for all, whenever they came.
/// </summary>
[MemoryPackable]
[MemoryPackUnion(0, typeof(DislodgedCall))]
[MemoryPackUnion(1, typeof(PlayerInfoCall))]
[MemoryPackUnion(2, typeof(BikeVersionCall))]
public abstract partial record RemoteCall
{
    public const int LargestPayload = 512;

    [MemoryPackIgnore]
    public bool IsTooLarge => MemoryPackSerializer.Serialize(this).Length > LargestPayload;
}

[MemoryPackable]
public sealed partial record DislodgedCall(bool Dislodged) : RemoteCall;

[MemoryPackable]
public sealed partial record PlayerInfoCall(string Name, BadgeType Badge) : RemoteCall;

[MemoryPackable]
public sealed partial record BikeVersionCall(string VersionID) : RemoteCall;
