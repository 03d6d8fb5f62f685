/*
 * Fills a product's card with its title and store price, and has both of its buttons start the
 * same purchase.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Platform.Purchasing;
using Skarrow.Protocol.Web;

namespace Skarrow.Game.Garage.Store;

/// <summary>The view of one product's card.</summary>
public sealed class ProductVisuals : Component
{
    public required Label productName, productPrice, withoutDiscountPrice;
    public required Button purchaseButton, cardButton;

    public void Show(Product product, string title)
    {
        productName.Text = title;
        productPrice.Text = Billing.Instance.PriceTextOf(product.Id)!;
        // Assigning replaces the earlier action, so a card shown again buys only the newer
        // product.
        purchaseButton.Action = cardButton.Action = () => Billing.Instance.Buy(product.Id);
    }
}
