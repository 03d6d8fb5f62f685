/*
 * Pairs a motorcycle's id, which may be null, with a price.
 */
namespace Skarrow.Game.Garage;

public sealed class MotorPrice
{
    public string? motorID;
    public float price;
}
