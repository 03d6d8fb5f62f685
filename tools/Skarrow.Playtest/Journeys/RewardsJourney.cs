/*
 * Collects the menu's rewards and checks the sums on the shared PlayerOperations record. The order
 * carries the numbers: CollectDay expects the untouched starting money plus the day's,
 * ClaimOnBothTracks ends with two tickets of which SpinInEveryWay spends one, and Follow adds the
 * last payment before Play compares the record across a restart. The earlier restart, after the
 * first day, brings the start-up popups a second time.
 */
using Skarrow.Engine.Input;
using Skarrow.Game.Catalogue;
using Skarrow.Game.Content.Screens.MainMenu.Rewards;
using Skarrow.Game.Frontend;
using Skarrow.Game.Platform;
using Skarrow.Game.Profile;
using Skarrow.Game.Rewards.Spin;
using Skarrow.Playtest.Driving;

namespace Skarrow.Playtest.Journeys;

/// <summary>The start-up popups, a calendar day, both tracks of the pass, three spins and a social reward.</summary>
public sealed class RewardsJourney : IJourney
{
    static PlayerOperations Record => PlayerOperations.Instance;

    public void Play(Stage stage)
    {
        var player = stage.Start();
        SeeGreetings(player, "first");
        CollectDay(player);
        player.Restart();
        SeeGreetings(player, "second");
        AskGarageForPrizes(player);
        ClaimOnBothTracks(player);
        SpinInEveryWay(player);
        Follow(player);

        float money = Record.money;
        player.Restart();
        player.ReachMenu();
        player.Expect(
            "everything after a restart",
            Record.money == money && Record.purchasedVehicleIDs.Contains(VehicleIds.SeasonPassPrize));
    }

    static void SeeGreetings(Player player, string start)
    {
        player.WaitFor("a start-up popup", () => player.CanClick("Close"));
        // Closes up to three popups and copes with fewer. The pause after Escape gives the next
        // one time to appear before Close is looked for.
        for (int popup = 1; popup <= 3 && player.CanClick("Close"); popup++)
        {
            player.Wait(0.5f);
            player.Picture($"{start}-start-{popup}");
            player.Tap(Key.Escape);
            player.Wait(0.6f);
        }

        // A late fourth popup would cover Play by the end of these two seconds.
        player.Wait(2);
        player.Expect("no fourth popup", player.CanClick("Play"));
    }

    static void CollectDay(Player player)
    {
        player.Click("Daily");
        player.Wait(0.5f);
        player.Picture("calendar");
        player.Click("Claim", within: "Day1");
        player.Wait(0.6f);
        player.Picture("day-collected");
        // The sum is exact only while nothing earlier pays; SeeGreetings closes its popups without
        // claiming.
        player.Expect("the first day's money", Record.money == PlayerOperations.StartingMoney + 1000);
        // The stage starts at noon, and the next day comes at midnight.
        player.Expect("a countdown", player.Sees("Next reward in 11:59") && !player.CanClick("Claim"));
    }

    static void AskGarageForPrizes(Player player)
    {
        player.Click("Garage");
        // The buttons on these two bikes lead to where the prize is won: the wheel for this one,
        // the pass for the one below.
        player.Click(VehicleIds.SpinPrize);
        player.Click("Get Spin");
        player.WaitForText("Lucky wheel");
        player.Tap(Key.Escape);
        player.Click(VehicleIds.SeasonPassPrize);
        player.Click("Get Battle Pass");
        player.WaitForText("Pass level");
        player.Wait(0.5f);
        player.Picture("pass-new");
        player.ReachMenu();
    }

    static void ClaimOnBothTracks(Player player)
    {
        (Record.battlePassLevel, Record.battlePassXP, Record.completedMissionCount) = (9, 75, 5);
        player.Click("Tasks");
        player.Click("Claim", within: "G12");
        player.Tap(Key.Escape);
        player.Click("Pass");
        player.Click("Free", within: "Tier2");
        player.Wait(2.5f);
        player.Picture("pass");
        // The ticket spin later relies on these two: it takes one and expects one to be left.
        player.Expect("two tickets", Record.GetTicketCount() == 2);
        // Has to be checked before BuyPass, which opens the premium claim below.
        player.Expect("a locked premium track", !player.CanClick("Premium"));

        player.Buy("BuyPass");
        player.Click("Premium", within: "Tier10");
        player.Wait(0.5f);
        player.Picture("pass-premium");
        player.Tap(Key.Escape);
    }

    static void SpinInEveryWay(Player player)
    {
        player.Click("Spin");
        player.Wait(0.5f);
        player.Picture("wheel");
        Spin(player, "Spin for 500", "money", price: WheelController.SpinPrice);
        Spin(player, "Free spin", "video");
        player.Click("Premium");
        Spin(player, "Spin for a ticket", "ticket");
        player.Expect("one ticket to be left", Record.GetTicketCount() == 1);
        player.Tap(Key.Escape);
    }

    static void Spin(Player player, string button, string picture, float price = 0)
    {
        float before = Record.money;
        player.Click(button);
        player.SitThroughAd();
        player.Wait(6);
        player.Picture($"spin-{picture}");
        // Where the wheel stops is not fixed in the journey, so the prize is looked up from the
        // sector under the pointer once the six seconds are over. With 20,000 before, a price of
        // 500 and a prize of 2,000, the record must hold 21,500. The video and ticket spins leave
        // the price at 0.
        int shown = WheelFace.Sectors[Find.First<FortuneWheel>()!.CurrentSector].Coins;
        player.Expect(
            $"the {shown} under the pointer",
            Record.money == before - price + shown && player.Sees($"+{Figures.Whole(shown)}"));
    }

    static void Follow(Player player)
    {
        float before = Record.money;
        Uri? opened = null;
        // Subscribed before the click so that the opened page is caught; without one, opened stays
        // null and the check fails.
        Shell.Current.LinkOpened += link => opened = link;
        player.Click("Social");
        player.Click("rateUSButton");
        player.Wait(4.5f);
        player.Picture("social");
        player.Expect("the page and its reward", opened is not null && Record.money == before + 5000);
    }
}
