/*
 * Builds the daily reward popup from DailyReward.Table, one cell per entry. Cell makes the widget
 * for the grid and, beside it, a DailyRewardUI that refers to the parts of that widget. The
 * CalendarView on the popup receives those views in table order, together with the timer and error
 * labels.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Frontend;
using Skarrow.Game.Rewards.Calendar;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens.MainMenu.Rewards;

static class CalendarPopup
{
    /// <summary>
    /// Sets the number of columns, not of days: a longer table would run on into further rows.
    /// </summary>
    const int DaysInWeek = 7;

    public static Widget Build(MenuFrame menu, Action close)
    {
        // The list must be made here because it is read twice, for the widgets and for the views.
        // A lazy query would build the cells twice and leave the views pointing at widgets that
        // are not on screen. Days count from 1, hence `index + 1`.
        var cells = DailyReward.Table.Select((reward, index) => Cell(menu, index + 1, reward)).ToList();
        return Popup(
            "Daily rewards", Icons.Calendar, 1140, close,
            Grid(DaysInWeek, cells.Select(cell => cell.Widget)).Spaced(10),
            Row(
                Caption("Collect every day: a missed day starts the calendar again.", 16),
                Strong("", 15).Tinted(Theme.Red).Centered().Wrapped().Growing().As(out var error),
                Counter("", 24).Tinted(Theme.Gold).As(out var timer)).Tall(40))
            .With(new CalendarView
            {
                cells = [.. cells.Select(cell => cell.View)],
                timerText = timer,
                errorText = error,
            });
    }

    static (Widget Widget, DailyRewardUI View) Cell(MenuFrame menu, int day, DailyReward reward)
    {
        // The first match wins, so a reward with a vehicle ID shows the bike whatever its name.
        // Anything that is neither a bike nor a spin ticket is drawn as money.
        var (picture, color) = reward switch
        {
            { VehicleId: { } id } => (Picture(RewardArt.Bike(id)), Theme.Gold),
            { Name: DailyReward.SpinTicket } => (Icon(RewardArt.SpinTicket, 76), Theme.Violet),
            _ => (Icon(Art.Money, 72), Theme.Blue),
        };
        var claim = TextButton(Theme.Buy, ButtonText("Claim", 18)).Sized(112, 34);
        claim.Colors = ButtonColors.Default with { Disabled = Color.Hex(0x303848) };
        // This is the visual effect alone and pays nothing out. Burst is called without a
        // currency, so it throws money, matching the picture.
        if (reward.Name == DailyReward.Coin)
            claim.Action = () => menu.Burst(picture);

        // The highlight comes first so that it lies behind the text. The claim button and the tick
        // share one place at the foot, for the view to choose between.
        var cell = Stack(
            new Panel(Theme.Selected with { Fill = Theme.Tile(Theme.Accent).Fill, Shadow = 16 }).As(out var highlight),
            Column(
                Heading($"Day {day}", 20).Centered(),
                Stack(Halo(color.WithAlpha(0.45f)), picture).Tall(92),
                Strong($"{Figures.Whole(reward.Amount)} {reward.Name}", 17).Centered(),
                Stack(claim, RewardArt.Tick(34).As(out var tick))).Spaced(5).Padded(4, 10))
            .Styled(Theme.Tile(color)).Named($"Day{day}");
        return (cell, new DailyRewardUI { claimButton = claim, tick = tick, highlight = highlight });
    }
}
