/*
 * Adds the police chase's displays to a ride screen and wires them to a new HelicopterController.
 * Two layers go into the screen's root: the running figures with the arrest warning, and a hidden
 * end panel with the results and buttons. The controller receives the labels and buttons of both,
 * and CatchMeter works the warning and its bar. When the controller raises Ended, the running
 * layer and the riding controls give way to the end panel.
 */
using Skarrow.Engine.Input;
using Skarrow.Engine.Ui;
using Skarrow.Game.World.Chase;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens.Ride;

/// <summary>The highway's own displays: the figures of the chase, the arrest warning, and the end panel.</summary>
static class ChaseScreen
{
    /// <summary>
    /// Returns a new label on each call, so one may be on screen for every car just passed.
    /// </summary>
    public static Label PassedCar(string figure) => Title(figure, 40).Tinted(Theme.Gold).Outlined();

    /// <summary>Adds them to the screen, and returns the controller that works them.</summary>
    public static HelicopterController On(RideScreen screen, Node blueLight, Node redLight)
    {
        var running = Stack(
            Card(
                    Figure(Icons.Shield, Counter("Get away!", 22).As(out var police), Theme.Red),
                    Figure(Icons.Timer, Counter("0 s", 20).As(out var time)),
                    Figure(Icons.Road, Counter("0 m", 20).As(out var distance)))
                .Spaced(4).Padded(14, 10).Wide(250).Anchored(Anchor.TopLeft, Theme.Edge, 16),
            Column(Title("They are on you!", 32).Outlined().Centered(), ProgressBar(Theme.Red, 12).As(out var bar))
                .Spaced(4).Wide(320).Anchored(Anchor.Top, y: 84).Hidden().As(out var warning),
            new Widget().Tagged(InfiniteMapMissions.PopupTargetTag));

        // Made ahead of the banner because each is used twice: placed in the banner's body, and
        // handed to the controller that writes it.
        Label cars = Heading("", 24), run = Heading("", 24), score = Heading("", 24).Named("Score");
        // The first argument is empty, so no label here takes the colour of success or failure,
        // and the score keeps its gold.
        var banner = EndBanner.Build(
            [],
            Row(
                    EndBanner.Reward("Cars passed", Icons.Steering, cars),
                    EndBanner.Reward("Time and distance", Icons.Road, run).Wide(400),
                    EndBanner.Reward("Score", Art.Money, score.Tinted(Theme.Gold)))
                .Justified(Align.Center),
            Row(
                    SecondaryButton("Main menu", icon: Icons.Home).Wide(220).As(out var menu),
                    VideoButton("Score x2").Wide(220).As(out var video),
                    PrimaryButton("Restart", icon: Icons.Ticket).OnKeys(Key.Return, Key.R)
                        .Wide(220).Main().As(out var restart))
                .Justified(Align.Center));

        // It keeps to the foot of the window, under the helicopter.
        // The run is over, so the keys may move between its buttons.
        var end = ((Widget)banner.Node).Spaced(12).Justified(Align.End).Padded(0, 20).Hidden()
            .Set(it => it.HoldsFocus = true);
        screen.Root.Holding(running, end);
        // The ride's own controller gets the end panel's menu button, while the restart and video
        // buttons go to the chase controller below.
        screen.Controller.infiniteMapMainMenuButton = menu;

        // A revive changes nothing here, so its countdown is not shown.
        screen.Controller.restartNotification.Opacity = 0;

        var chase = new HelicopterController
        {
            blueLight = blueLight,
            redLight = redLight,
            chasedTimeText = time,
            chasedDistanceText = distance,
            helicopterDistanceText = police,
            restartButton = restart,
            watchAdButton = video,
            missionEndAnimationController = banner,
            passedCarsText = cars,
            timeAndDistanceText = run,
            totalScoreText = score,
        };
        running.Attach(new CatchMeter { chase = chase, warning = warning, bar = bar });
        // Set only now, because the button had to exist before the controller that it calls.
        restart.Action = chase.RestartSceneButton;
        // The speedometer and the control pad belong to the ride screen and not to the running
        // layer, so they are switched off separately.
        chase.Ended += () =>
        {
            running.Active = screen.Controls.Active = screen.Speedometer.Root.Active = false;
            end.Active = true;
            // The ride screen put this popup into the root before the end panel was added, so it
            // is added again to come after that panel.
            screen.Root.Add(screen.VipPopup);
        };
        return chase;
    }
}
