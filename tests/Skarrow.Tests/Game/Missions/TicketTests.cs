/*
 * Checks the ticket purse by itself and then its effect on the menu. The theory sets up a VIP
 * level and a stored count, plays a list of words as purse operations and compares the count with
 * the two flags. The other test buys Vip plus in a running game and looks at the labels, the
 * notice and the button.
 */
using Skarrow.Engine.Input;
using Skarrow.Game.Missions.Tickets;
using Skarrow.Game.Platform;
using Skarrow.Game.Profile;
using Skarrow.Playtest.Driving;
using Skarrow.Tests.Engine;

namespace Skarrow.Tests.Game.Missions;

public sealed class TicketTests
{
    static MapTicketManager Tickets => MapTicketManager.Instance!;

    /// <summary>
    /// A stored value of -1 writes nothing, which shows the starting count of 5. In the last row
    /// the first refill gives 5, the spend leaves 4, and the second refill does nothing because it
    /// falls on the same day.
    /// </summary>
    [Theory]
    [InlineData(0, -1, "", 5, true, false)]
    [InlineData(0, 1, "spend", 0, false, false)]
    [InlineData(0, 0, "spend", 0, false, false)]
    [InlineData(2, 3, "spend", 3, true, true)]
    [InlineData(0, TicketPurse.Unlimited, "spend", TicketPurse.Unlimited, true, true)]
    [InlineData(1, 0, "video", 1, true, false)]
    [InlineData(0, 2, "unlimited", TicketPurse.Unlimited, true, true)]
    [InlineData(1, 0, "refill", 25, true, false)]
    [InlineData(0, 0, "refill spend refill", 4, true, false)]
    public void The_purse_spends_gives_and_refills_once_a_day_and_never_spends_unlimited_tickets(
        int vipLevel, int stored, string steps, int count, bool allowsRun, bool unlimited)
    {
        using var test = new TestApp();
        // The level and the count are both set before the purse is fetched.
        PlayerOperations.Instance.vipLevel = vipLevel;
        if (stored >= 0)
            Prefs.Secure.SetInt(TicketPurse.CountKey, stored);
        var purse = TicketPurse.Current;
        foreach (string step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Any word not named here is a refill, with one fixed time, so that repeated refills
            // share a day.
            Action act = step switch
            {
                "spend" => purse.Spend,
                "video" => purse.AddOne,
                "unlimited" => purse.MakeUnlimited,
                _ => () => purse.RefillFor(new DateTime(2030, 3, 4, 13, 0, 0)),
            };
            act();
        }

        Assert.Equal((count, allowsRun, unlimited), (purse.Count, purse.AllowsRun, purse.IsUnlimited));
    }

    // The purchase only sets the count and refreshes the labels; the notice and the button must follow.
    [Fact]
    public void Vip_plus_bought_after_a_refused_quick_play_opens_the_highway_at_once()
    {
        using var stage = new Stage();
        // The empty purse is stored first and the game restarted, so that the menu starts up
        // without tickets.
        var player = stage.Start().ReachMenu().Prepare(() => Prefs.Secure.SetInt(TicketPurse.CountKey, 0));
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
        // Two labels show the count, and the purchase has to refresh both.
        Assert.Equal(("∞", "∞"), (Tickets.ticketCountText.Text, Tickets.ticketCountText2.Text));
        Assert.False(player.Sees("Out of tickets"));
        Assert.True(player.CanClick("Highway"));
    }
}
