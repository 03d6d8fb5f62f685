using Skarrow.Game.Garage.Store;
using Skarrow.Game.Missions.Tasks;
using Skarrow.Game.Platform;
using Skarrow.Game.Profile;
using Skarrow.Protocol.Web;
using Skarrow.Tests.Engine;
using Skarrow.Tests.Game.Platform;

namespace Skarrow.Tests.Game.Garage;

public sealed class GrantTests
{
    [Theory]
    [InlineData("money_10k", false, 0, 0, "", "task")]
    [InlineData(ProductIds.Vip, false, 0, 1, "", "task")]
    [InlineData(ProductIds.Vip, true, 2, 2, "", "")]
    [InlineData(ProductIds.VipPlus, false, 0, 2, "", "task bundle unlimited")]
    [InlineData(ProductIds.Bundle, false, 1, 2, ProductIds.Kasawakie2H, "task bundle unlimited")]
    [InlineData(ProductIds.Kasawakie2H, true, 0, 0, ProductIds.Kasawakie2H, "bundle")]
    [InlineData(ProductIds.Hayabusan, false, 0, 0, ProductIds.Hayabusan, "task")]
    [InlineData(ProductIds.Pass, false, 0, 0, "", "task pass")]
    [InlineData(ProductIds.RemoveAds, true, 0, 0, "", "no ads")]
    [InlineData("no_such_product", false, 0, 0, "", "task")]
    public void Each_product_gives_its_contents_and_only_a_purchase_counts_for_the_task(
        string product, bool isRestore, int vipBefore, int vipAfter, string vehicle, string effects)
    {
        using var test = new TestApp();
        var ads = FakeAds.Install();
        var record = PlayerOperations.Instance;
        record.vipLevel = vipBefore;
        float money = record.money;

        PurchaseGrants.Current.Grant(product, isRestore);

        Assert.Equal(vipAfter, record.vipLevel);
        Assert.Equal(vehicle != "", record.purchasedVehicleIDs.Contains(vehicle));
        Assert.Equal(
            (effects.Contains("task"), effects.Contains("bundle"), effects.Contains("unlimited")),
            (MotoTaskManager.Instance.ProgressOf(MissionType.InGamePurchase) == 1,
                Prefs.Secure.GetBool(PurchaseGrants.BundleOwnedKey), Prefs.Secure.GetInt(TicketPurse.CountKey) == TicketPurse.Unlimited));
        Assert.Equal((effects.Contains("pass"), effects.Contains("no ads")), (record.isBattlePassPremium, !ads.CanShowAds));
        Assert.Equal(ProductIds.MoneyPacks.GetValueOrDefault(product), record.money - money);
    }
}
