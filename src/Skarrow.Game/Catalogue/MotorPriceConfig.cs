using System.Text.Json;

namespace Skarrow.Game.Catalogue;

/// <summary>The remote value "motor_prices".</summary>
public sealed class MotorPriceConfig
{
    static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    public List<MotorPrice?>? motorPrices;

    /// <summary>Empty or unreadable text is logged and gives no prices.</summary>
    public static MotorPriceConfig Parse(string? json)
    {
        if (string.IsNullOrEmpty(json))
        {
            Log.Error("Motor fiyat verisi boş ya da çekilemedi!");
            return new MotorPriceConfig();
        }
        try
        {
            return JsonSerializer.Deserialize<MotorPriceConfig>(json, Fields) ?? new MotorPriceConfig();
        }
        catch (JsonException error)
        {
            Log.Error($"Motor fiyat verisi çözümlenemedi: {error.Message}");
            return new MotorPriceConfig();
        }
    }

    /// <summary>The first price given for the id. A negative one would pay the buyer, and counts as none.</summary>
    public float? PriceOf(string vehicleID)
    {
        float? price = motorPrices?.Find(entry => entry?.motorID == vehicleID)?.price;
        if (price is null or >= 0 and <= float.MaxValue)
            return price;
        Log.Error($"The remote price of \"{vehicleID}\" is out of range and was ignored: {price}");
        return null;
    }
}
