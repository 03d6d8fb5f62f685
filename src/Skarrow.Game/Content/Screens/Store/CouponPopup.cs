/*
 * Builds the coupon popup around a CouponManager, which owns the text field and message label and
 * whose ApplyCoupon runs from the button or the Return key.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Content.Screens.MainMenu;
using Skarrow.Game.Garage.Store;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens.Store;

static class CouponPopup
{
    public static CouponManager AddTo(MenuFrame menu)
    {
        // Made before the popup, whose content and button action come from it; the same object is
        // then attached and returned.
        var coupons = new CouponManager
        {
            couponText = TextField("Coupon code").Named("CouponCode").Main(),
            infoText = Paragraph("Type a code to collect its money.").Plain(),
        };
        menu.Popups.couponObject = menu.AddPopup("CouponPopup", close => Popup(
            "Coupon", Icons.Gift, 560, close,
            Icon(Art.Money, 96),
            coupons.infoText,
            Row(
                coupons.couponText.Growing(),
                PrimaryButton("Apply", coupons.ApplyCoupon).OnKeys(Engine.Input.Key.Return)))
            .With(coupons));
        return coupons;
    }
}
