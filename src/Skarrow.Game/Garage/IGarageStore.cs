namespace Skarrow.Game.Garage;

/// <summary>What the garage asks of the store.</summary>
public interface IGarageStore
{
    /// <summary>Offers money packs to a player who has too little.</summary>
    void ShowMoneyBuyPanel();

    /// <summary>The product's price as the store words it, or null while it has no such product.</summary>
    string? PriceTextOf(string productID);

    /// <summary>Starts a purchase. The store grants the vehicle, and then has the garage update its visuals.</summary>
    void Buy(string productID);
}
