using System.Globalization;
using Skarrow.Engine.Ui;
using Skarrow.Game.Frontend;
using Skarrow.Game.Garage.Advertising;
using Skarrow.Game.Garage.Store;
using Skarrow.Game.Platform.Advertising;
using Skarrow.Game.Platform.Online;
using Skarrow.Game.Platform.Purchasing;
using Skarrow.Game.Platform.Reporting;
using Skarrow.Playtest.Driving;
using Skarrow.Protocol.Web;
using Skarrow.Tests.Game.Platform;

namespace Skarrow.Tests.Game.Garage;

public sealed class StoreTests : OnlineGame
{
    public StoreTests()
    {
        Start();
        AwaitStore();
    }

    [Theory]
    [InlineData("money_15k", 15_000, 0, null, false, true)]
    [InlineData("money_200k", 200_000, 0, null, false, true)]
    [InlineData("vip_tier1", 0, 1, null, false, true)]
    [InlineData("vip_tier2", 0, 2, null, false, false)]
    [InlineData("remove_ads", 0, 0, null, false, false)]
    [InlineData("kasawakie_2h", 0, 0, "kasawakie_2h", false, true)]
    [InlineData("rsx_hayabusan", 0, 0, "rsx_hayabusan", false, true)]
    [InlineData("ducato_diaveles", 0, 0, "ducato_diaveles", false, true)]
    [InlineData("battlepass_2024_1", 0, 0, null, true, true)]
    [InlineData("h2r_vip2", 0, 2, "kasawakie_2h", false, false)]
    [InlineData("starter_offer", 62_500, 2, "kasawakie_2h", true, false)]
    public void A_product_gives_what_it_promises(string id, float money, int vip, string? bike, bool pass, bool ads)
    {
        Buy(id);

        Assert.Equal(
            (2000 + money, vip, bike, pass, ads),
            (Record.money, Record.vipLevel, Record.purchasedVehicleIDs.Find(owned => owned != "ktn_duke"),
                Record.isBattlePassPremium, Ads.Service.CanShowAds));
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData("/save")]
    [InlineData(ApiPaths.FinishPurchase)]
    public void An_interrupted_purchase_is_delivered_exactly_once(string lostRequest)
    {
        Wire.Drops = lostRequest;
        Buy("money_5k");
        Player.Quit();
        Wire.Drops = null;
        Player.Launch();
        AwaitStore();

        Player.WaitFor(
            "the purchase to be finished",
            () => Await(ServerClient.Current.CallAsync<StoreReply>(ApiPaths.Store)).Purchases is []);
        Assert.Equal(7000, Record.money);
    }

    [Fact]
    public void A_paid_purchase_waits_for_its_verdict_and_for_the_loaded_record()
    {
        Wire.Drops = ApiPaths.VerifyReceipt;
        Billing.Instance.Buy("starter_offer");
        Player.Click("Buy");
        Player.WaitForText("Purchase not completed");
        Assert.Equal((2000, 0), (Record.money, Record.vipLevel));

        Wire.Drops = "/load";
        Restart();
        Await(Billing.Instance.Initialize());
        Assert.Equal((2000, 0), (Record.money, Record.vipLevel));

        Wire.Drops = null;
        Record.TryAgain();
        Player.WaitFor("the grants", () => Record.isStarterOfferUsed);
        Assert.Equal((64_500, 2), (Record.money, Record.vipLevel));
    }

    [Fact]
    public void The_shelf_lists_packs_at_the_smallest_packs_rate_and_sells_vip_plus_players_no_vip()
    {
        Buy("vip_tier2");
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        Await(Billing.Instance.Initialize());
        CultureInfo.CurrentCulture = culture;
        var store = Find.First<BillingServiceManager>()!;

        Assert.Equal(
            ["$0.99", "$1.98", "$3.96", "$9.90", "$19.80", "$39.60"],
            store.moneyBuyObjects.Select(card => card.withoutDiscountPrice.Text));
        Assert.Equal("$14.98", store.offerOldPrice.Text);
        Assert.DoesNotContain(store.productsParent.Children, card => card.Name is "vip_tier1" or "vip_tier2");
        Assert.Equal(
            [(false, "Cannot be purchased"), (false, "Current")],
            new[] { store.buyVip1Button, store.buyVip2Button }
                .Select(button => (button.Interactable, button.Children.OfType<Label>().First().Text)));
    }

    [Fact]
    public void A_refused_receipt_grants_and_reports_nothing_until_the_server_confirms_it()
    {
        var reports = new SentReports();
        Wire.Forges = (ApiPaths.VerifyReceipt, new ReceiptVerdict(false));
        Billing.Instance.Buy("vip_tier2");
        Player.Click("Buy");
        Player.WaitForText("The store could not confirm this purchase.");
        Player.Wait(0.5f);

        Assert.Equal((0, 0), (Record.vipLevel, Record.grantedPurchases.Count));
        Assert.DoesNotContain(reports, report => report.Name is "business" or "purchase");
        Assert.False(Billing.Instance.IsPurchased("vip_tier2"));

        Wire.Forges = null;
        Restart();
        Player.WaitFor("the grant", () => Record.vipLevel == 2);
        Assert.Single(Record.grantedPurchases);
    }

    [Fact]
    public void A_receipt_whose_grant_was_saved_before_grants_nothing_again()
    {
        Wire.Forges = (ApiPaths.VerifyReceipt, new ReceiptVerdict(IsVerified: true, IsFinished: true));
        Billing.Instance.Buy(ProductIds.Money(5_000));
        float money = Record.money;
        Player.Click("Buy");
        Player.Wait(1);

        Assert.Equal((money, 0), (Record.money, Record.grantedPurchases.Count));
    }

    [Fact]
    public void A_purchase_is_reported_once_at_its_price_and_a_restore_by_its_count()
    {
        var reports = new SentReports();
        Wire.Drops = ApiPaths.FinishPurchase;
        Buy("money_5k");
        Wire.Drops = null;
        // Announced again, as at the next store start, but already granted.
        Billing.Instance.Initialize().Forget();
        Player.WaitFor(
            "the purchase to be finished",
            () => Await(ServerClient.Current.CallAsync<StoreReply>(ApiPaths.Store)).Purchases is []);
        Buy("rsx_hayabusan");
        Await(Find.First<BillingServiceManager>()!.RestorePurchases());

        static string Line(Report report) => $"{report.Name} " + string.Join(' ', report.Values
            .Where(value => value.Name != "receipt")
            .Select(value => string.Create(CultureInfo.InvariantCulture, $"{value.Name}={value.Value}")));
        Assert.Equal(
            [
                "business currency=USD amount=0 item_type=Consumable item_id=money_5k cart_type=InAppPurchase"
                    + " signature=signature",
                "purchase item=money_5k quantity=1 price=0.99 currency=USD value=0.99",
                "business currency=USD amount=5 item_type=NonConsumable item_id=rsx_hayabusan"
                    + " cart_type=InAppPurchase signature=signature",
                "purchase item=rsx_hayabusan quantity=1 price=5.49 currency=USD value=5.49",
                "restore_purchases total_restored_products=1",
            ],
            reports.Where(report => report.Name is "business" or "purchase" or "restore_purchases").Select(Line));
        string receipt = Await(ServerClient.Current.CallAsync<StoreReply>(ApiPaths.Store)).Purchases.Single().Receipt;
        Assert.Contains(("receipt", receipt), reports.Named("business").Last().Values);
    }

    [Fact]
    public void Vip_plus_bought_on_a_ride_ends_the_ads_at_once_and_is_finished_in_the_menu()
    {
        Player.StartRide("Stunt");
        Find.First<InGameAds>()!.vip2Popup.Active = true;
        Player.Pay("BuyVipPlus");
        Player.WaitFor("VIP plus", () => Record.vipLevel == 2);
        Assert.False(Ads.Service.CanShowAds || Player.Sees("Tired of ads?"));

        Player.LeaveRide();
        Player.WaitFor("the delivery", () => Record.grantedPurchases.Count == 1);
    }

    [Fact]
    public void A_coupon_pays_once_whatever_the_language_and_an_empty_one_never()
    {
        var coupons = Find.First<PopupManager>()!.couponObject!.AllBelow<CouponManager>().Single();
        Player.WaitFor("the remote code", () => coupons.remoteCouponCode != "");
        void Apply(string code)
        {
            coupons.couponText.Text = code;
            coupons.ApplyCoupon();
            Assert.Equal("", coupons.couponText.Text);
        }

        // Typed on a Turkish keyboard, "kiraz" is the remote code's capitals; "rider" is not the built-in code's.
        coupons.remoteCouponCode = "KİRAZ";
        var usual = CultureInfo.CurrentCulture;
        var dotted = CultureInfo.GetCultureInfo("tr-TR");
        foreach (var culture in new[] { dotted, CultureInfo.GetCultureInfo("de-DE"), CultureInfo.InvariantCulture })
        {
            CultureInfo.CurrentCulture = culture;
            Array.ForEach(["rider", "kiraz", " moto"], Apply);
        }
        coupons.remoteCouponCode = "";
        Apply("");
        CultureInfo.CurrentCulture = usual;

        Assert.Equal(["RIDER", "KİRAZ"], Record.usedCouponCodes);
        Assert.Equal(5000, Record.money);
    }

    [Fact]
    public void Leaving_the_starter_offer_asks_again_with_twice_the_price_of_its_contents_crossed_out()
    {
        PopupManager.ShowPopup(PopupManager.PopupType.Offers);
        Player.Click("SeeStarter");
        Player.Click("Close");

        // Bike 6.99, VIP plus 7.99, pass 4.99 and 50,000 money 5.99, twice over, against 12.99.
        Player.WaitForText("75.0% OFF");
        Assert.True(Player.Sees("$51.92") && Player.Sees("Current price: $12.99") && Player.Sees("saved: $38.93"));
        Player.Click("No, thanks");
        Player.WaitForText("Enjoying Skarrow?");
        Assert.False(Player.CanClick("BuyStarter"));
    }

    [Fact]
    public void A_restore_never_lowers_the_vip_level()
    {
        Buy("vip_tier2");
        Buy("vip_tier1");
        Await(Find.First<BillingServiceManager>()!.RestorePurchases());

        Assert.Equal(2, Record.vipLevel);
    }

    [Fact]
    public void The_server_refuses_forged_receipts_unknown_products_and_a_second_copy()
    {
        var server = ServerClient.Current;
        var bought = Await(server.CallAsync<Purchase>(ApiPaths.Buy, new BuyRequest("remove_ads")));

        foreach (var forged in new ReceiptRequest[] { new("vip_tier2", bought.Receipt), new("remove_ads", "0") })
            Assert.False(Await(server.CallAsync<ReceiptVerdict>(ApiPaths.VerifyReceipt, forged)).IsVerified);
        foreach (string id in new[] { "remove_ads", "money_1k" })
            Assert.Throws<BackendException>(() => Await(server.CallAsync<Purchase>(ApiPaths.Buy, new BuyRequest(id))));
    }

    [Fact]
    public void The_bundle_runs_for_a_day_and_returns_at_the_second_start_after_that()
    {
        bool IsOffered() => Find.First<OfferTimer>()!.offerPanel.Active;
        foreach (var (hours, isOffered) in new[] { (23, true), (2, false), (0, true) })
        {
            Stage.Clock.Advance(TimeSpan.FromHours(hours));
            Restart();
            AwaitStore();
            Assert.Equal(isOffered, IsOffered());
        }
        Stage.Clock.Advance(TimeSpan.FromHours(24));
        Player.Wait(0.1f);
        Assert.False(IsOffered());
    }

    [Fact]
    public void The_bundle_is_not_offered_again_to_an_owner_of_vip_plus()
    {
        bool IsOffered() => Find.First<OfferTimer>()!.offerPanel.Active;
        Assert.True(IsOffered());
        Buy("vip_tier2");
        Assert.False(IsOffered());

        // Long past the offer's end, the second start would arm a new one.
        Stage.Clock.Advance(TimeSpan.FromHours(48));
        Restart();
        Restart();
        AwaitStore();
        Assert.False(IsOffered());
    }

    void AwaitStore() => Player.ReachMenu().WaitFor("the catalogue", () => Billing.Instance.Products.Count > 0);

    void Buy(string productId)
    {
        int before = Record.grantedPurchases.Count;
        Billing.Instance.Buy(productId);
        Player.Click("Buy");
        Player.WaitFor("the grant", () => Record.grantedPurchases.Count > before);
        Player.Wait(0.5f);
    }
}
