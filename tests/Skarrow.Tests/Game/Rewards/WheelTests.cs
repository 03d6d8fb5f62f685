/*
 * Checks the fortune wheel's odds, prices, prizes and button rests. The first two tests call the
 * static draw directly, while the others open the real wheel through OpenWheelOf, which swaps in a
 * single sector so that the outcome is certain. A spin then takes game time, so tests wait about
 * six seconds before reading money, tickets or task progress.
 */
using Skarrow.Game.Catalogue;
using Skarrow.Game.Content.Screens.MainMenu.Rewards;
using Skarrow.Game.Missions.Tasks;
using Skarrow.Game.Platform;
using Skarrow.Game.Rewards.Spin;
using Skarrow.Playtest.Driving;

namespace Skarrow.Tests.Game.Rewards;

public sealed class WheelTests : OnlineGame
{
    /// <summary>
    /// Weights 1, 1 and 2 put the boundaries at 0.25 and 0.5 of the total. A draw of exactly 0.5
    /// therefore still belongs to sector 1, and 0.5001 to sector 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(0.5001f, 2)]
    [InlineData(1, 2)]
    public void A_draw_falls_by_weight_and_a_boundary_goes_to_the_lower_sector(float draw, int sector) =>
        Assert.Equal(sector, WheelController.SectorAt([new(0, 1), new(0, 1), new(0, 2)], draw));

    [Fact]
    public void Spinning_for_money_loses_a_little_even_once_the_big_win_pays_money()
    {
        // Evenly spaced draws from 0 to 0.9999 stand in for chance, so the average follows the
        // weights and is the same on every run. The big win is valued at its money payout, the
        // case for a player who already has the vehicle.
        float average = Enumerable.Range(0, 10_000)
            .Select(draw => WheelFace.Sectors[WheelController.SectorAt(WheelFace.Sectors, draw / 10_000f)])
            .Average(sector => sector.Coins + (sector.IsBigWin ? WheelController.MoneyForOwnedVehicle : 0));

        Assert.InRange(average, 400, WheelController.SpinPrice - 1);
    }

    [Theory]
    [InlineData("popup")]
    [InlineData("menu")]
    [InlineData("game")]
    public void A_spin_costs_and_pays_once_whatever_is_closed_while_it_turns(string closed)
    {
        var wheel = OpenWheelOf(new WheelSector(95, 1));
        Record.AddTicket(1);
        wheel.StartSpin();
        Player.Wait(1);
        // Both further spins come while the wheel turns and must be ignored. One accepted would
        // take another 500 or the ticket, whereas the result is 2000 - 500 + 95 = 1595 with the
        // ticket kept.
        wheel.StartSpin();
        wheel.StartSpinWithTicket();

        if (closed == "popup")
            Player.Click("Close");
        else if (closed == "menu")
            Player.App.Scenes.Load(GameScenes.Menu);
        else
            Restart();
        Player.Wait(6);

        Assert.Equal((2000 - 500 + 95, 1), (Record.money, Record.GetTicketCount()));
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_big_win_gives_the_bike_once_and_money_after_that()
    {
        var wheel = OpenWheelOf(new WheelSector(0, 1, IsBigWin: true));
        // Exactly two spins' worth of money. The first leaves 500 and gives the bike, the second
        // leaves 0 and pays 25,000, so the final sum also shows that the first paid no money.
        Record.money = 1000;
        for (int spin = 0; spin < 2; spin++)
        {
            wheel.StartSpin();
            Player.Wait(6);
        }

        Assert.Single(Record.purchasedVehicleIDs, VehicleIds.SpinPrize);
        Assert.Equal(25_000, Record.money);
    }

    [Theory]
    [InlineData(500, true)]
    [InlineData(499.9f, false)]
    public void A_money_spin_needs_the_whole_price(float money, bool spins)
    {
        var wheel = OpenWheelOf(new WheelSector(0, 1));
        Record.money = money;
        wheel.StartSpin();
        Player.Wait(6);

        Assert.Equal((spins ? 0 : money, spins ? 1 : 0), (Record.money, SpinsCounted(MissionType.FreeSpin)));
    }

    /// <summary>
    /// Paying money counts towards the free spin task and a ticket towards the premium one. A video
    /// costs neither money nor ticket and counts towards neither task.
    /// </summary>
    [Theory]
    [InlineData("money", 2000 - 500, 1, 1, 0)]
    [InlineData("ticket", 2000, 0, 0, 1)]
    [InlineData("video", 2000, 1, 0, 0)]
    public void Each_way_of_spinning_costs_its_own_price_and_counts_only_its_own_task(
        string way, float money, int tickets, int freeSpins, int premiumSpins)
    {
        OpenWheelOf(new WheelSector(0, 1));
        Record.AddTicket(1);
        SpinBy(way);
        Player.Wait(6);

        Assert.Equal(
            (money, tickets, freeSpins, premiumSpins),
            (Record.money, Record.GetTicketCount(),
                SpinsCounted(MissionType.FreeSpin), SpinsCounted(MissionType.PremiumSpin)));
    }

    [Theory]
    [InlineData("money", false, false, true)]
    [InlineData("video", false, false, true)]
    [InlineData("ticket", true, true, false)]
    public void The_pressed_button_rests_for_eight_seconds_and_the_others_only_while_the_wheel_turns(
        string way, bool moneyReady, bool videoReady, bool ticketReady)
    {
        var wheel = OpenWheelOf(new WheelSector(0, 1));
        Record.AddTicket(2);
        SpinBy(way);
        Player.Wait(1);
        // One second in, the wheel is still turning and blocks all three buttons. At six seconds
        // it has stopped and only the pressed one rests; at eight and a half that is ready too.
        Assert.Equal((false, false, false), Ready());

        Player.Wait(5);
        Assert.Equal((moneyReady, videoReady, ticketReady), Ready());
        Player.Wait(2.5f);
        Assert.Equal((true, true, true), Ready());

        (bool, bool, bool) Ready() => (
            wheel.spinButton.Interactable, wheel.spinButtonWithVideo.Interactable,
            wheel.spinButtonWithTicket.Interactable);
    }

    [Theory]
    [InlineData(95, 9)]
    [InlineData(5, 0)]
    public void A_prize_throws_a_piece_of_confetti_for_every_whole_ten_coins(int coins, int pieces)
    {
        var wheel = OpenWheelOf(new WheelSector(coins, 1));
        wheel.StartSpin();
        // Pieces are counted as children of the confetti node, so the look must come after the
        // prize lands. 95 coins give 9 pieces and 5 give none, since the division rounds down.
        Player.Wait(5.5f);

        Assert.Equal(pieces, Find.First<FortuneWheelConfetti>()!.Node.Children.Count);
    }

    static float SpinsCounted(MissionType type) => MotoTaskManager.Instance.ProgressOf(type);

    void SpinBy(string way)
    {
        // The ticket button is reached through the Premium tab, so that has to be opened first.
        if (way == "ticket")
            Player.Click("Premium");
        Player.Click(way switch { "money" => "Spin for 500", "video" => "Free spin", _ => "Spin for a ticket" });
        Player.SitThroughAd();
    }

    /// <summary>
    /// Starts the game itself, as this class has no constructor to do so. The sectors are replaced
    /// after the wheel is open and before any spin, so each draw lands on the given one.
    /// </summary>
    WheelController OpenWheelOf(WheelSector onlySector)
    {
        Start();
        Player.ReachMenu().Click("Spin");
        var wheel = Find.First<WheelController>()!;
        wheel.sectors = [onlySector];
        return wheel;
    }
}
