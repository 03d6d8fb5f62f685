using Skarrow.Engine.Input;
using Skarrow.Game.Missions.Tickets;
using Skarrow.Game.Platform;
using Skarrow.Game.Profile;
using Skarrow.Playtest.Driving;

namespace Skarrow.Tests.Game.Missions;

public sealed class TicketTests
{
    static MapTicketManager Tickets => MapTicketManager.Instance!;

    // The purchase only sets the count and refreshes the labels; the notice and the button must follow.
    [Fact]
    public void Vip_plus_bought_after_a_refused_quick_play_opens_the_highway_at_once()
    {
        using var stage = new Stage();
        var player = stage.Start().ReachMenu().Prepare(() => Prefs.Secure.SetInt(MapTickets.CountKey, 0));
        player.Restart();
        player.ReachMenu();
        player.Click("Play");
        Assert.True(player.Sees("Out of tickets") && !player.CanClick("Highway"));
        player.Tap(Key.Escape);

        player.Click("QuickPlay");
        player.WaitForText("You need tickets to play this map.");
        player.Click("Ok");
        player.Buy("BuyVipPlus");
        player.Tap(Key.Escape);
        player.Click("Play");

        Assert.Equal(2, PlayerOperations.Instance.vipLevel);
        Assert.Equal(("∞", "∞"), (Tickets.ticketCountText.Text, Tickets.ticketCountText2.Text));
        Assert.False(player.Sees("Out of tickets"));
        Assert.True(player.CanClick("Highway"));
    }
}
