/*
 * Filled by JSON deserialization, so the field names must match the JSON.
 */
namespace Skarrow.Game.Catalogue;

public sealed class MotorPrice
{
    public string? motorID;
    public float price;
}
