using Skarrow.Game.Content.Screens.MainMenu.Rewards;
using Skarrow.Game.Garage;
using Skarrow.Game.Platform;
using Skarrow.Game.Rewards.Spin;
using Skarrow.Playtest.Driving;

namespace Skarrow.Tests.Game.Rewards;

public sealed class WheelTests : OnlineGame
{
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
        Record.money = 1000;
        for (int spin = 0; spin < 2; spin++)
        {
            wheel.StartSpin();
            Player.Wait(6);
        }

        Assert.Single(Record.purchasedVehicleIDs, VehicleIds.SpinPrize);
        Assert.Equal(25_000, Record.money);
    }

    WheelController OpenWheelOf(WheelSector onlySector)
    {
        Start();
        Player.ReachMenu().Click("Spin");
        var wheel = Find.First<WheelController>()!;
        wheel.sectors = [onlySector];
        return wheel;
    }
}
