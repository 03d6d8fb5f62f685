using System.Globalization;
using Skarrow.Game.Platform.Online;
using Skarrow.Game.Platform.Sheets;
using Skarrow.Protocol.Web;

namespace Skarrow.Game.Platform.Purchasing;

/// <summary>
/// The game's side of the test store. A purchase is announced again at every store start until it is finished.
/// </summary>
public sealed class Billing
{
    List<Purchase> purchases = [];
    bool isBuying;

    public event Action? StoreReady;

    /// <summary>Only ever raised for a purchase whose receipt the server has verified.</summary>
    public event Action<Purchase>? Purchased;

    public static Billing Instance => App.Current.Slots.Get<Billing>();

    public IReadOnlyList<Product> Products { get; private set; } = [];

    static ServerClient? Server => App.Current.Slots.Find<ServerClient>();

    public Product? Find(string productId) => Products.FirstOrDefault(product => product.Id == productId);

    public decimal PriceOf(string productId) => Find(productId)?.Price ?? 0;

    public string? PriceTextOf(string productId) =>
        Find(productId) is { } product ? PriceText(product.CurrencySymbol, product.Price) : null;

    /// <summary>In the player's own way of writing numbers, as the other figures on the screen.</summary>
    public static string PriceText(string? symbol, decimal price) =>
        symbol + price.ToString("#,0.00", CultureInfo.CurrentCulture);

    /// <summary>Never true of a consumable.</summary>
    public bool IsPurchased(string productId) =>
        purchases.Any(line => line.ProductId == productId) && Find(productId)?.Kind == ProductKind.NonConsumable;

    public async Task Initialize()
    {
        if (Server is null)
            return;
        try
        {
            await Fetch();
            StoreReady?.Invoke();
            foreach (var purchase in purchases.FindAll(line => !line.IsDelivered))
                await Announce(purchase);
        }
        catch (BackendException error)
        {
            Log.Warning($"Store initialization failed with error. Error: {error.Message}");
        }
    }

    /// <summary>Shows the purchase sheet.</summary>
    public void Buy(string productId)
    {
        if (isBuying)
            return;
        if (Find(productId) is not { } product)
        {
            Tell("Store unavailable", "The store has not answered yet. Please try again in a moment.");
            Initialize().Forget();
            return;
        }
        isBuying = true;
        Choice cancel = new("Cancel", ChoiceRole.Cancel, () => Fail(productId, "Cancelled by the player."));
        Choice buy = new("Buy", ChoiceRole.Buy, () => Pay(productId).Forget());
        Dialogs.Instance.Show(new Dialog(DialogKind.Purchase, product.Title, PriceTextOf(productId)!, cancel, buy)
        {
            Note = "Test store: no real money",
        });
    }

    /// <summary>The player's non-consumables, each with the verdict on its receipt; null if the store failed.</summary>
    public async Task<List<(Purchase Purchase, bool IsVerified)>?> Restore()
    {
        try
        {
            await Fetch();
            List<(Purchase, bool)> restored = [];
            foreach (var purchase in purchases.FindAll(line => IsPurchased(line.ProductId)))
                restored.Add((purchase, (await Verify(purchase)).IsVerified));
            return restored;
        }
        catch (BackendException error)
        {
            Log.Warning($"Request to restore purchases failed with error. Error: {error.Message}");
            Tell("Restore failed", error.Message);
            return null;
        }
    }

    /// <summary>Tells the store that the grant is saved.</summary>
    public static async Task Finish(Purchase purchase)
    {
        try
        {
            await Call<Nothing>(ApiPaths.FinishPurchase, new ReceiptRequest(purchase.ProductId, purchase.Receipt));
        }
        catch (BackendException error)
        {
            Log.Warning($"The purchase of {purchase.ProductId} stays open until the next store start: {error.Message}");
        }
    }

    static Task<T> Call<T>(string path, object? body = null) => Server?.CallAsync<T>(path, body)
        ?? throw new BackendException(BackendError.RequestFailed, "There is no store.");

    static Task<ReceiptVerdict> Verify(Purchase purchase) => Call<ReceiptVerdict>(
        ApiPaths.VerifyReceipt, new ReceiptRequest(purchase.ProductId, purchase.Receipt));

    static void Tell(string title, string message) =>
        Dialogs.Instance.Show(new Dialog(DialogKind.Alert, title, message, new Choice("OK", ChoiceRole.Cancel)));

    async Task Fetch()
    {
        var reply = await Call<StoreReply>(ApiPaths.Store);
        (Products, purchases) = (reply.Products, [.. reply.Purchases]);
    }

    async Task Pay(string productId)
    {
        try
        {
            var purchase = await Call<Purchase>(ApiPaths.Buy, new BuyRequest(productId));
            isBuying = false;
            // The sheet has closed, so a refusal would otherwise pass without a word.
            if (!await Announce(purchase))
                Tell("Purchase not completed", "The store could not confirm this purchase.");
        }
        catch (BackendException error)
        {
            Fail(productId, error.Message);
            Tell("Purchase not completed", $"{error.Message}\nAnything you paid for arrives when the menu next opens.");
        }
    }

    /// <summary>
    /// Raises <see cref="Purchased"/> if the server confirms the receipt and has not seen its grant saved; false if it
    /// refuses it.
    /// </summary>
    async Task<bool> Announce(Purchase purchase)
    {
        var verdict = await Verify(purchase);
        if (verdict.IsFinished)
            return true;
        if (!verdict.IsVerified)
        {
            purchases.Remove(purchase);
            Log.Warning($"The receipt for {purchase.ProductId} could not be verified.");
            return false;
        }
        if (!purchases.Contains(purchase))
            purchases.Add(purchase);
        Purchased?.Invoke(purchase);
        return true;
    }

    void Fail(string productId, string reason)
    {
        isBuying = false;
        Log.Info($"Buy product with id:{productId} failed with error. Error: {reason}");
    }
}
