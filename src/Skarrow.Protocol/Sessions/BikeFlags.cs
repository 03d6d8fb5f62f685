/*
 * Gives each flag its own bit; BikeState sends only the lowest seven.
 */
namespace Skarrow.Protocol.Sessions;

[Flags]
public enum BikeFlags : byte
{
    None = 0,
    Gas = 1,
    Brake = 2,
    Wheelie = 4,
    Skid = 8,
    Airborne = 16,
}
