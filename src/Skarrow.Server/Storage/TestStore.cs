/*
 * Sells test products and records each purchase as a row that goes from bought to delivered. Buy
 * adds the row with a fresh receipt, Verify tells whether a receipt is known and already finished,
 * and Finish marks it delivered. Buy and Finish check the ledger and write in the same
 * transaction, so under SqliteDatabase, which runs one at a time, two equal requests cannot both
 * pass the check. A Rejection thrown there comes before the write.
 */
using System.Net;
using System.Security.Cryptography;
using Skarrow.Protocol.Web;

namespace Skarrow.Server.Storage;

/// <summary>A store in which no real money moves: the catalogue, and the ledger of who bought what.</summary>
public sealed class TestStore(IDatabase database)
{
    const int ReceiptLength = 32;

    static readonly Product[] Catalogue =
    [
        Pack(5_000, 0.99m), Pack(10_000, 1.79m), Pack(15_000, 2.49m), Pack(20_000, 2.99m),
        Pack(50_000, 5.99m), Pack(100_000, 9.99m), Pack(200_000, 16.99m),
        Item(ProductIds.RemoveAds, "No ads", 1.99m),
        Item(ProductIds.Vip, "VIP", 3.99m),
        Item(ProductIds.VipPlus, "VIP plus", 7.99m),
        Item(ProductIds.Pass, "Premium pass", 4.99m),
        Item(ProductIds.Diaveles, "Ducato Diaveles", 4.49m),
        Item(ProductIds.Hayabusan, "Suzuka Hayabusan", 5.49m),
        Item(ProductIds.Kasawakie2H, "Kasawakie 2H", 6.99m),
        Item(ProductIds.Bundle, "Kasawakie 2H with VIP plus", 10.99m),
        Item(ProductIds.StarterOffer, "Starter offer", 12.99m),
    ];

    /// <summary>
    /// Lists undelivered purchases of either kind and, for good, the products that are kept. A
    /// money pack drops out once it is delivered.
    /// </summary>
    public StoreReply Open(Player player) => new(
        Catalogue,
        [.. database.Transact(sql => Ledger(sql, player)).Where(line => !line.IsDelivered || IsKept(line.ProductId))]);

    public Purchase Buy(Player player, string productId) => database.Transact(sql =>
    {
        Rejection.Unless(Catalogue.Any(product => product.Id == productId), "The store has no such product.");
        Rejection.Unless(
            !IsKept(productId) || Ledger(sql, player).All(line => line.ProductId != productId),
            "You own that already.",
            HttpStatusCode.Conflict);
        string receipt = RandomNumberGenerator.GetHexString(ReceiptLength);
        sql.Execute($"INSERT INTO purchases (player, product, receipt) VALUES ({player.Id}, {productId}, {receipt})");
        // Ledger sorts by id and new ids are higher than old ones, so the last line is the row
        // just inserted.
        return Ledger(sql, player)[^1];
    });

    /// <summary>A finished receipt is verified and says so, so that its grant is not given twice.</summary>
    public ReceiptVerdict Verify(Player player, ReceiptRequest claim) =>
        database.Transact(sql => LineOf(sql, player, claim)) is { } line
            ? new ReceiptVerdict(IsVerified: true, IsFinished: line.IsDelivered)
            : new ReceiptVerdict(IsVerified: false);

    /// <summary>Once only: finishing again is refused, and changes nothing.</summary>
    public void Finish(Player player, ReceiptRequest claim) => database.Transact(sql =>
    {
        var line = LineOf(sql, player, claim);
        Rejection.Unless(line is not null, "There is no such purchase.", HttpStatusCode.NotFound);
        Rejection.Unless(!line!.IsDelivered, "That purchase is finished already.", HttpStatusCode.Conflict);
        sql.Execute($"UPDATE purchases SET delivered = TRUE WHERE id = {line.Id}");
    });

    /// <summary>
    /// Searches the caller's own lines only, and the product must match too. Another player's
    /// receipt therefore gives null, the same as an unknown one.
    /// </summary>
    static Purchase? LineOf(Transaction sql, Player player, ReceiptRequest claim) => Ledger(sql, player)
        .Find(line => line.Receipt == claim.Receipt && line.ProductId == claim.ProductId);

    static List<Purchase> Ledger(Transaction sql, Player player) => sql.Query(
        $"SELECT id, product, receipt, delivered FROM purchases WHERE player = {player.Id} ORDER BY id",
        row => new Purchase(row.GetInt64(0), row.GetString(1), row.GetString(2), row.GetBoolean(3)));

    /// <summary>
    /// An id that is not among the money packs counts as kept, even an unknown one, so Buy checks
    /// the catalogue itself.
    /// </summary>
    static bool IsKept(string productId) => !ProductIds.MoneyPacks.ContainsKey(productId);

    /// <summary>
    /// The title is built from whole thousands: 15_000 / 1000 gives 15, and so "15,000 money".
    /// Amounts must be multiples of 1000 for the title to be exact.
    /// </summary>
    static Product Pack(int amount, decimal price) =>
        Item(ProductIds.Money(amount), $"{amount / 1000},000 money", price);

    static Product Item(string id, string title, decimal price) =>
        new(id, title, IsKept(id) ? ProductKind.NonConsumable : ProductKind.Consumable, price, "USD", "$");
}
