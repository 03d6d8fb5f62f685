/*
 * Compares what the rider is shown with the state of the ride: speed, gear, gauge colours, banners
 * and badges. Tests start a ride at a known speed, run it briefly so the displays update, then
 * read the widgets. The on-screen display and the bike's own dashboard are separate and are
 * checked against each other where they differ.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Profile;
using Skarrow.Game.Riding.Displays;
using Skarrow.Protocol.Sessions;
using static Skarrow.Game.Riding.Controls.RideButtons;

namespace Skarrow.Tests.Game.Riding;

public sealed class DisplayTests
{
    [Fact]
    public void The_screen_shows_the_speed_and_gear()
    {
        using var ride = new TestRide(speed: 12.5f);
        ride.Run(0.02f);
        // 12.5 m/s times 3.6 is 45 km/h.
        Assert.Equal(("45", "3"), (ride.Screen.speedText.Text, ride.Screen.gearText.Text));
        Assert.Equal(0.744f * 0.5f, ride.Screen.speedometerThickNeedle.Fill, 0.005f);
    }

    [Fact]
    public void The_dashboard_flashes_at_the_limit_and_drops_to_neutral_in_a_fall()
    {
        using var ride = new TestRide(speed: 40);
        var gauges = ride.Bike.Node.Require<MotorcycleGaugeController>();
        var colors = new HashSet<Color>();
        ride.Touch(Gas);
        // The colour is sampled throughout the run, because a single look could catch either half
        // of the flash. The set must end up with exactly the two colours.
        ride.Run(1.5f, () => colors.Add(gauges.rpmGauge!.Color));
        Assert.Equal([gauges.defaultColor, gauges.warningColor], colors);
        Assert.Equal(("144", "5"), (gauges.speedText!.Text, gauges.gearText.Text));
        ride.Status.SetDislodged(true);
        ride.Run(1);
        // The same fall reads N on the dashboard but 0 on the screen.
        Assert.Equal(("N", "0"), (gauges.gearText.Text, ride.Screen.gearText.Text));
        Assert.Equal(gauges.defaultColor, gauges.rpmGauge!.Color);
    }

    [Fact]
    public void Info_banners_slide_in_side_by_side_and_go_again()
    {
        using var ride = new TestRide();
        var info = Find.First<InGameInfoEffect>()!;
        info.ShowInfoEffect("First");
        ride.Run(1);
        info.ShowInfoEffect("Second");
        // Read before another frame runs, so the new banner has not moved yet and lies 600 beside
        // the first. After 1.2 seconds more the first has gone and the second remains.
        Assert.Equal([0, -600], info.Node.Children.Select(banner => MathF.Round(((Widget)banner).Offset.X)));
        ride.Run(1.2f);
        Assert.Equal("Second", ((Label)Assert.Single(info.Node.Children).Children[0]).Text);
    }

    /// <summary>
    /// Content creator outranks admin, which outranks the VIP level. The first row sets all three
    /// to prove it.
    /// </summary>
    [Theory]
    [InlineData(true, true, 2, BadgeType.ContentCreator)]
    [InlineData(false, true, 2, BadgeType.Admin)]
    [InlineData(false, false, 2, BadgeType.VIPPlus)]
    [InlineData(false, false, 0, BadgeType.Player)]
    public void The_highest_badge_is_worn_but_not_shown_over_the_own_bike(
        bool creator, bool admin, int vipLevel, BadgeType badge)
    {
        using var ride = new TestRide();
        var player = PlayerOperations.Instance;
        (player.isContentCreator, player.isPlayerAdmin, player.vipLevel) = (creator, admin, vipLevel);
        Assert.Equal(badge, PlayerBadgeController.GetBadgeType());
        Assert.NotNull(PlayerBadgeController.GetBadgeSprite(badge));
        Assert.False(ride.Bike.Node.Require<PlayerBadgeController>().nameTag.Active);
    }
}
