namespace Skarrow.Protocol.Web;

public enum ProductKind { Consumable, NonConsumable }

public sealed record Product(
    string Id, string Title, ProductKind Kind, decimal Price, string CurrencyCode, string CurrencySymbol);

/// <summary>A line of the ledger. It is delivered once the game has said that its grant is saved.</summary>
public sealed record Purchase(long Id, string ProductId, string Receipt, bool IsDelivered);

/// <param name="Purchases">The caller's non-consumables, and whatever else is not delivered yet.</param>
public sealed record StoreReply(Product[] Products, Purchase[] Purchases);

public sealed record BuyRequest(string ProductId);

public sealed record ReceiptRequest(string ProductId, string Receipt);

/// <param name="IsFinished">Its grant has been saved once already, and is not to be given again.</param>
public sealed record ReceiptVerdict(bool IsVerified, bool IsFinished = false);
