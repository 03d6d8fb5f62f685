/*
 * Plays the game from outside, through menu clicks, key taps and restarts, to check that menu
 * rewards and greeting pop-ups come once and are remembered. The constructor starts the game for
 * each test. A restart in the middle separates what was stored from what was only in memory, and
 * Record is then read again. Greetings opens nothing itself: it waits, then closes whatever
 * pop-ups appear and returns their names in order.
 */
using Skarrow.Engine.Input;
using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Purchasing;
using Skarrow.Game.Rewards;
using Skarrow.Game.Rewards.Pass;
using Skarrow.Playtest.Driving;

namespace Skarrow.Tests.Game.Rewards;

public sealed class MenuRewardTests : OnlineGame
{
    public MenuRewardTests() => Start();

    [Fact]
    public void The_pass_pays_only_what_is_reached_and_owned_and_only_once()
    {
        var pass = Find.First<BattlePassManager>()!;
        Record.battlePassXP = 90;
        pass.GrantXp(25);
        // 90 + 25 XP lifts the level to 1 and leaves 0 XP, not a remainder.
        Assert.Equal((0, 1), (Record.battlePassXP, Record.battlePassLevel));

        // Doubling the list claims each item twice. The 2600 expected below is the starting 2000
        // plus a single 600.
        foreach (var item in pass.allItems.Concat(pass.allItems))
            pass.ClaimItem(item);
        Restart();

        Assert.Equal(2600, Record.money);
        Assert.Equal([1], Record.claimedFreeBattlePassLevels);
        Assert.Empty(Record.claimedPremiumBattlePassLevels);
    }

    [Fact]
    public void A_page_pays_once_and_its_money_and_mark_outlast_a_game_closed_offline_together()
    {
        // With saves dropped, the restart shows whether money and mark survive without a completed
        // save. A lost mark would let the later presses pay again, beyond 4000.
        Wire.Drops = "/save";
        PressTwice();
        Assert.Equal(4000, Record.money);
        Restart();
        Wire.Drops = null;
        Assert.Equal(4000, Record.money);

        PressTwice();
        Restart();
        PressTwice();

        Assert.Equal(4000, Record.money);
        Assert.Equal(4000, (float)Stored("money")!);

        void PressTwice()
        {
            Player.ReachMenu().Click("Social");
            Player.Click("discordButton");
            Player.Click("discordButton");
            Player.Wait(3);
        }
    }

    [Fact]
    public void A_promotion_comes_once_a_run_even_if_that_ends_on_a_ride_and_the_introduction_once_ever()
    {
        var shown = Greetings();
        Assert.Equal("Welcome", shown[0]);
        Player.App.Scenes.Load(GameScenes.Menu);
        shown.AddRange(Greetings());
        Assert.Distinct(shown);
        Player.StartRide("Stunt");

        Restart();
        shown = Greetings();

        Assert.NotEmpty(shown);
        Assert.DoesNotContain("Welcome", shown);
    }

    [Fact]
    public void A_vip_is_not_shown_the_plans_and_a_buyer_of_either_plan_is_shown_no_promotion()
    {
        Greetings();
        RestartWith("vipLevel", 1);
        var shown = Greetings();
        Assert.Contains("SpinPromotion", shown);
        Assert.DoesNotContain("VipPromotion", shown);

        // The purchase needs a loaded catalogue, and the restart must wait until the grant is
        // recorded.
        Player.WaitFor("the catalogue", () => Billing.Instance.Products.Count > 0);
        Billing.Instance.Buy("vip_tier1");
        Player.Click("Buy");
        Player.WaitFor("the grant", () => Record.grantedPurchases.Count > 0);
        Restart();

        Assert.Empty(Greetings());
    }

    List<string?> Greetings()
    {
        List<string?> shown = [];
        Player.Wait(1.5f);
        var queue = Find.First<PopUpQueue>()!;
        var popups = queue.initialPopupDataList.Concat(queue.popupDataList).Select(data => data.PopupPrefab);
        // The query is lazy, so it looks afresh on each pass. SingleOrDefault throws if two
        // pop-ups are open together, and the limit of ten ends the loop if Escape fails to close
        // one.
        while (popups.SingleOrDefault(popup => popup.Active) is { } open && shown.Count < 10)
        {
            shown.Add(open.Name);
            Player.Tap(Key.Escape);
            Player.Wait(0.5f);
        }

        return shown;
    }
}
