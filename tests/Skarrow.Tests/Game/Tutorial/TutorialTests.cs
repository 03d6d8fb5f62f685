/*
 * Plays the tutorial from a first start, with a Learner doing the steps on behalf of a Player. The
 * steps build on each other: the opening comes first, then the lessons, then the props, and only
 * after these do the closing panels appear. Tests that leave early or skip the lessons stop after
 * the opening. Two tests end in AssertOrdinaryRide, which starts a normal stunt ride to see that
 * nothing of the tutorial is left.
 */
using Skarrow.Engine.Input;
using Skarrow.Game.Platform;
using Skarrow.Game.Profile;
using Skarrow.Game.Riding;
using Skarrow.Game.Riding.Controls;
using Skarrow.Game.Tutorial;
using Skarrow.Playtest.Driving;
using Camera = Skarrow.Engine.Rendering.Camera;

namespace Skarrow.Tests.Game.Tutorial;

public sealed class TutorialTests
{
    [Fact]
    public void It_can_be_finished_with_the_mouse_alone_and_leaves_an_ordinary_stunt_map_behind()
    {
        using var stage = new Stage();
        var player = stage.StartFirstTime();
        var learner = new Learner(player, usesKeyboard: false);

        learner.WatchTheOpening();
        // A dot product above 0.9 means that the camera looks within about 26 degrees of the
        // bike's own direction once the opening is over.
        Assert.True(Vector3.Dot(Camera.Main.Node.Forward, Find.Tagged(RideTags.Player)!.Forward) > 0.9f);
        learner.TakeTheLessons();
        learner.SmashTheProps();
        player.Click("Close");
        player.Click("No, thanks");
        player.Click("Rate 5");
        player.ReachMenu();

        Assert.True(TutorialManager.IsCompleted);
        Assert.Equal(2000, PlayerOperations.Instance.money);
        AssertOrdinaryRide(player);
    }

    [Fact]
    public void The_offer_bought_at_its_end_is_delivered_in_the_menu_once()
    {
        using var stage = new Stage();
        var player = stage.StartFirstTime();
        var learner = new Learner(player, usesKeyboard: true);
        learner.WatchTheOpening();
        learner.TakeTheLessons();
        learner.SmashTheProps();

        player.WaitForText("$12.99");
        player.Pay("BuyStarter");
        player.Click("Later");
        player.ReachMenu().WaitFor("the grants", () => PlayerOperations.Instance.isStarterOfferUsed);
        // The restart comes after the grants have arrived, so a second delivery would show in the
        // money below: the tutorial's 2000 and the offer's 62,500 must be there just once.
        player.Restart();
        player.ReachMenu().Click("Store");
        player.WaitForText("$0.99");

        Assert.True(PlayerOperations.Instance is { vipLevel: 2, isBattlePassPremium: true });
        Assert.Contains("kasawakie_2h", PlayerOperations.Instance.purchasedVehicleIDs);
        Assert.Equal(2000 + 62_500, PlayerOperations.Instance.money);
    }

    [Fact]
    public void Leaving_halfway_frees_later_rides_and_it_returns_at_the_next_start()
    {
        using var stage = new Stage();
        var player = stage.StartFirstTime();
        new Learner(player, usesKeyboard: true).WatchTheOpening();

        // Leaves before any lesson, so the tutorial is not completed and must greet the player
        // again after the restart.
        player.Tap(Key.Escape);
        AssertOrdinaryRide(player.ReachMenu());
        player.Restart();

        player.WaitForText("Welcome to the Skarrow!");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(-35)]
    public void A_rider_who_skips_the_lessons_and_only_holds_the_gas_still_gets_to_the_end(float degreesOffCourse)
    {
        using var stage = new Stage();
        var player = stage.StartFirstTime();
        new Learner(player, usesKeyboard: true).WatchTheOpening();
        // Turns the bike off its course before the gas is held. No key steers it back, so the
        // tutorial itself has to cope with up to 35 degrees.
        Find.Tagged(RideTags.Player)!.Rotation = Rotations.Euler(0, degreesOffCourse, 0);

        player.Hold(Key.W);

        player.WaitForText("Congratulations!", seconds: 40);
    }

    /// <summary>
    /// Looks for each trace a tutorial could leave: its running flag, its node, a changed impact
    /// threshold, and buttons or a speed display that stay blocked or hidden.
    /// </summary>
    static void AssertOrdinaryRide(Player player)
    {
        var bike = player.StartRide("Stunt");
        Assert.False(TutorialStateManager.IsTutorialRunning);
        Assert.Null(Find.Named("Tutorial"));
        Assert.Equal(15, bike.Require<MotoStatus>().impactThreshold);
        Assert.All([RideButtons.Gas, RideButtons.Wheelie, "Camera"], button => Assert.True(player.CanClick(button)));
        Assert.True(player.Sees("km/h") && GameScenes.IsActive(GameScenes.Stunt));
    }
}
