namespace Skarrow.Protocol.Sessions;

/// <summary>
/// A bike at one moment. On the wire every number is a fixed-point share of its range, so that any
/// <see cref="Size"/> bytes read as a finite state, and the relay can pass them on unread.
/// </summary>
/// <param name="Steer">From -1 to 1.</param>
/// <param name="Throttle">From -1 to 1.</param>
public readonly record struct BikeState(
    Vector3 Position, Quaternion Rotation, Vector3 Velocity, float Steer, float Throttle, BikeFlags Flags)
{
    public const int Size = 24;

    const int StampBits = 16;
    const int FlagBits = 7;

    // Steps of 4 mm, a twentieth of a degree, and 3 cm/s.
    static readonly FixedPoint Metres = new(Limit: 8192, Bits: 22);
    static readonly FixedPoint Turn = new(Limit: 1, Bits: 12);
    static readonly FixedPoint Speed = new(Limit: 128, Bits: 13);
    static readonly FixedPoint Axis = new(Limit: 1, Bits: 8);

    /// <summary>The sender's clock in milliseconds. It wraps round.</summary>
    public ushort Stamp { get; init; }

    public bool IsFinite =>
        float.IsFinite(Position.Length() + Rotation.Length() + Velocity.Length() + Steer + Throttle);

    public bool Has(BikeFlags flag) => (Flags & flag) != 0;

    public void Write(Span<byte> packet)
    {
        var bits = new BitWriter(packet[..Size]);
        bits.Write(Stamp, StampBits);
        bits.Write((uint)Flags, FlagBits);
        bits.Write(Metres, Position.X, Position.Y, Position.Z);
        bits.Write(Turn, Rotation.X, Rotation.Y, Rotation.Z, Rotation.W);
        bits.Write(Speed, Velocity.X, Velocity.Y, Velocity.Z);
        bits.Write(Axis, Steer, Throttle);
    }

    public static BikeState Read(ReadOnlySpan<byte> packet)
    {
        var bits = new BitReader(packet);
        var stamp = (ushort)bits.Read(StampBits);
        var flags = (BikeFlags)bits.Read(FlagBits);
        var position = new Vector3(bits.Read(Metres), bits.Read(Metres), bits.Read(Metres));
        var rotation = new Quaternion(bits.Read(Turn), bits.Read(Turn), bits.Read(Turn), bits.Read(Turn));
        var velocity = new Vector3(bits.Read(Speed), bits.Read(Speed), bits.Read(Speed));
        rotation = rotation == Quaternion.Zero ? Quaternion.Identity : Quaternion.Normalize(rotation);
        return new BikeState(position, rotation, velocity, bits.Read(Axis), bits.Read(Axis), flags) { Stamp = stamp };
    }
}
