/*
 * Walks one account through the store on two starts of the game. The first start shows the
 * shelves, watches adverts, buys, redeems a coupon and takes the starter offer; the second
 * restores the purchases. Each helper notes the balance on entry and checks the exact difference
 * afterwards, so their order matters only where one leaves the screen that the next begins on, and
 * where the VIP level climbs from 1 to 2. Both starts are given the same account file, which ties
 * the second to the first one's purchases.
 */
using Skarrow.Engine.Input;
using Skarrow.Game.Frontend;
using Skarrow.Game.Platform.Advertising;
using Skarrow.Game.Profile;
using Skarrow.Playtest.Driving;
using Skarrow.Protocol.Web;

namespace Skarrow.Playtest.Journeys;

/// <summary>Every screen of the store, a purchase of each kind, a video, a coupon, and a second device.</summary>
public sealed class StoreJourney : IJourney
{
    /// <summary>
    /// Read anew at each use, so the checks after the second start do not hold on to the object of
    /// the first.
    /// </summary>
    static PlayerOperations Record => PlayerOperations.Instance;

    public void Play(Stage stage)
    {
        var server = stage.StartServer();
        string account = stage.PathOf("rider.key");
        File.WriteAllText(account, new string('A', 64));
        Player Start() => stage.Start(game => server.Serve(game) with { AccountFile = account }).ReachMenu();

        var player = Start();
        Show(player, "Store");
        WatchVideos(player);
        BuyFromTheShelf(player);
        RedeemCouponTwice(player);
        player.Click("Back");
        Show(player, "VIP");
        player.Buy("BuyVip");
        player.Expect("VIP", Record.vipLevel == 1 && player.Sees("Current"));
        player.Tap(Key.Escape);
        BuyStarterOffer(player);
        // Copied before the game closes and after the last purchase: if the restore paid for any
        // pack again, the second start's balance would differ from it.
        float money = Record.money;
        player.Quit();

        var second = Start();
        second.WaitFor("the ads to go", () => !Ads.Service.CanShowAds);
        second.Click("Store");
        second.Click("Restore");
        second.WaitForText("Your purchases are restored.");
        second.Wait(0.5f);
        second.Picture("restored");
        // Level 2 comes from the starter offer, which was bought on top of the level 1 of BuyVip.
        second.Expect("VIP plus, and nothing paid twice", Record.vipLevel == 2 && Record.money == money);
    }

    static void Show(Player player, string button)
    {
        player.Click(button);
        player.Wait(0.8f);
        player.Picture(button.ToLowerInvariant());
    }

    /// <summary>
    /// Escape after 2.5 seconds must pay nothing, and after 5.5 seconds must pay once: a balance of
    /// 500 stays 500, then becomes 1500.
    /// </summary>
    static void WatchVideos(Player player)
    {
        float before = Record.money;
        player.Click("WatchVideo");
        player.Wait(2.5f);
        player.Tap(Key.Escape);
        player.Wait(0.3f);
        player.Expect("nothing for half a video", Record.money == before);
        player.Click("WatchVideo");
        player.Wait(5.5f);
        player.Tap(Key.Escape);
        player.WaitFor("the video's money", () => Record.money == before + 1000);
    }

    static void BuyFromTheShelf(Player player)
    {
        // Noted before the cancelled 50k pack, so the exact 10,000 below also shows that
        // cancelling paid nothing.
        float before = Record.money;
        Show(player, "money_50k");
        player.Click("Cancel");
        player.Buy("money_10k");
        player.Expect("one pack's money", Record.money == before + 10_000);
        player.Buy(ProductIds.Hayabusan);
        player.Expect("the bike", Record.purchasedVehicleIDs.Contains(ProductIds.Hayabusan));
    }

    static void RedeemCouponTwice(Player player)
    {
        float before = Record.money;
        player.Click("Coupon");
        player.Click("Apply");
        player.WaitForText("Invalid coupon code!");
        // The same code in two spellings. The second must be refused, which shows that letter case
        // does not make a new coupon, and the balance rises by 2000 once, not 4000.
        var tries = new[] { ("rider", $"You won {Figures.Format(2000)} money!"), ("RiDeR", "already used! RIDER") };
        foreach (var (code, answer) in tries)
        {
            player.Click("CouponCode");
            player.Type(code);
            player.Click("Apply");
            player.WaitForText(answer);
            player.Expect("an empty coupon box", !player.Sees("Success!"));
        }
        player.Picture("coupon");
        player.Expect("one coupon's money", Record.money == before + 2000);
        player.Click("Close");
    }

    static void BuyStarterOffer(Player player)
    {
        float before = Record.money;
        Show(player, "Offers");
        Show(player, "SeeStarter");
        Show(player, "Close");
        player.Buy("Take the offer");
        player.Click("Later");
        player.Expect("the offer's content", Record is { vipLevel: 2, isBattlePassPremium: true });
        // The offer must pay exactly 62,500 in total, so a bonus left out or added twice fails
        // here.
        player.Expect("its money with the bonus", Record.money == before + 62_500);
        player.Expect("the bundle to be gone", !player.CanClick("BuyBundle"));
        player.Tap(Key.Escape);
        player.Wait(0.5f);
        player.Picture("home");
    }
}
