using Skarrow.Engine.Ui;
using Skarrow.Game.Platform;
using Skarrow.Game.Profile;

namespace Skarrow.Game.Garage.Store;

/// <summary>Pays a coupon's money, once to each player.</summary>
public sealed class CouponManager : Component
{
    public string remoteCouponCode = "";
    public float remoteCouponValue;
    public required TextInput couponText;
    public required Label infoText;

    static PlayerOperations Player => PlayerOperations.Instance;

    public void ApplyCoupon()
    {
        string entry = couponText.Text.ToUpperInvariant();
        if (!Player.IsDataLoaded)
            Refuse("Your progress is still loading.", "");
        else if (Player.usedCouponCodes.Contains(entry))
            Refuse("Coupon code is already used!", entry);
        else if (ValueOf(entry) is { } value)
            ApplyValidCoupon(entry, value);
        else
            Refuse("Invalid coupon code!", entry);
    }

    float? ValueOf(string entry)
    {
        bool Matches(string code) => entry != "" && code.ToUpperInvariant() == entry;
        return Matches(remoteCouponCode)
            ? remoteCouponValue
            : Configuration.Current.Coupons.Where(coupon => Matches(coupon.Key))
                .Select(coupon => (float?)coupon.Value).FirstOrDefault();
    }

    void Refuse(string reason, string entry)
    {
        Log.Info(reason);
        infoText.Text = $"{reason} {entry}";
    }

    void ApplyValidCoupon(string validCouponCode, float couponValue)
    {
        Player.usedCouponCodes.Add(validCouponCode);
        Player.AddMoney(couponValue, withoutMissionIncrease: true, withoutBonus: false);
        Log.Info("Coupon code applied successfully!");
        infoText.Text = $"You won {couponValue} money! Coupon code: {validCouponCode}";
        couponText.Text = "Success!";
        NamedAnalytics.Event("coupon_applied", ("coupon_code", validCouponCode));
        DesignAnalytics.Event($"coupon_applied:{validCouponCode}");
    }
}
