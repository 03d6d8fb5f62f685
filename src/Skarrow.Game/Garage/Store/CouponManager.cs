using System.Globalization;
using Skarrow.Engine.Ui;
using Skarrow.Game.Frontend;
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

    /// <summary>Tries the typed code and empties the box for the next one.</summary>
    public void ApplyCoupon()
    {
        string entry = couponText.Text.ToUpper(CultureInfo.CurrentCulture);
        couponText.Text = "";
        var coupon = Find(entry);

        // A code is recorded as the game knows it, so that a language that writes its letters otherwise pays it once.
        string code = coupon?.Code.ToUpperInvariant() ?? entry;
        if (!Player.IsDataLoaded)
            Refuse("Your progress is still loading.", "");
        else if (Player.usedCouponCodes.Contains(entry) || Player.usedCouponCodes.Contains(code))
            Refuse("Coupon code is already used!", code);
        else if (coupon is { } valid)
            ApplyValidCoupon(code, valid.Value);
        else
            Refuse("Invalid coupon code!", entry);
    }

    /// <summary>
    /// What a player types in their keyboard's case matches under their own language's rules, where a lower-case i may
    /// be a dotted capital, and under the general ones.
    /// </summary>
    (string Code, float Value)? Find(string entry)
    {
        bool Matches(string code) => entry != ""
            && (string.Equals(code, entry, StringComparison.CurrentCultureIgnoreCase)
                || string.Equals(code, entry, StringComparison.InvariantCultureIgnoreCase));
        return Matches(remoteCouponCode)
            ? (remoteCouponCode, remoteCouponValue)
            : Configuration.Current.Coupons.Where(coupon => Matches(coupon.Key))
                .Select(coupon => ((string, float)?)(coupon.Key, coupon.Value)).FirstOrDefault();
    }

    void Refuse(string reason, string entry)
    {
        Log.Info(reason);
        infoText.Text = $"{reason} {entry}";
    }

    void ApplyValidCoupon(string validCouponCode, float couponValue)
    {
        // The mark comes after the money, so that a grant that fails is never stored as taken.
        Player.AddMoney(couponValue, withoutMissionIncrease: true, withoutBonus: false);
        Player.usedCouponCodes.Add(validCouponCode);
        Log.Info("Coupon code applied successfully!");
        infoText.Text = $"You won {Figures.Format(couponValue)} money! Coupon code: {validCouponCode}";
        NamedAnalytics.Event("coupon_applied", ("coupon_code", validCouponCode));
        DesignAnalytics.Event($"coupon_applied:{validCouponCode}");
    }
}
