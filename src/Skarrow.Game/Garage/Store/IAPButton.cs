using Skarrow.Engine.Ui;
using Skarrow.Game.Platform.Purchasing;
using Skarrow.Game.Profile;
using Skarrow.Protocol.Web;

namespace Skarrow.Game.Garage.Store;

/// <summary>Sells VIP plus during a ride. It takes effect at once; the menu's store reports and finishes it.</summary>
public sealed class IAPButton : Component
{
    public required Label priceText;

    public static void BuyVip2() => Billing.Instance.Buy(ProductIds.VipPlus);

    protected override void OnStart() =>
        priceText.Text = Billing.Instance.PriceTextOf(ProductIds.VipPlus) ?? priceText.Text;

    protected override void OnEnable() => Billing.Instance.Purchased += RewardVip2;

    protected override void OnDisable() => Billing.Instance.Purchased -= RewardVip2;

    void RewardVip2(Purchase purchase)
    {
        if (purchase.ProductId != ProductIds.VipPlus)
            return;
        PlayerOperations.Instance.AddVip(2);
        Node.Active = false;
    }
}
