/*
 * Builds the scrolling task list and the card that shows the next task. For the list, Build gives
 * MotoTaskManager an empty column and a callback that turns a task into a row. TaskRow and
 * NextTaskCard lay out mostly empty texts and bars, then pass them to a TaskVisual or a UITask
 * component. Fixed choices such as icon, colour and button style are made here from the task
 * itself.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Frontend;
using Skarrow.Game.Missions.Tasks;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens.MainMenu;

static class TasksPopup
{
    public static Widget Build(MenuFrame menu, Action close)
    {
        var rows = Column().Spaced(8);
        // Passing a callback leaves the choice of tasks to the manager, while the look of a row
        // and the menu it needs stay here.
        MotoTaskManager.Instance.ShowIn(rows, task => TaskRow(task, menu));
        return Popup("Tasks", Icons.Tasks, 940, close, Scrolling(rows)).Tall(630);
    }

    /// <summary>
    /// The manager's Instance is read while the card is built, so it must exist by then. The card
    /// also carries a PopupButtonHandler for the Tasks popup.
    /// </summary>
    public static Button NextTaskCard() => TileButton(
        Theme.Glass with { Radius = 10 },
        MotoTaskManager.Instance.LoadDataOnButtonClicked,
        Column(
            Row(Overline("").As(out var state), Spacer(), Figure(Art.Money, Heading("", 16).As(out var reward))),
            Heading("", 20).As(out var header),
            Caption("").Wrapped().As(out var description),
            Row(ProgressBar(height: 8).Growing().As(out var bar), Strong("", 15).As(out var progress)).Spaced(8))
                .Spaced(3))
        .Padded(14, 12).Named("NextTask").With(new PopupButtonHandler(PopupManager.PopupType.Tasks), new UITask
        {
            taskHeader = header,
            taskDescription = description,
            taskProgress = progress,
            taskProgressSlider = bar,
            taskButtonText = state,
            taskRewardAmount = reward,
        });

    static Panel TaskRow(MotoTask task, MenuFrame menu)
    {
        // Three cases: a claimable task gets the buy-style button, a totally completed one a plain
        // "Done", and any other a plain "Claim".
        var claim = task.IsClaimable ? BuyButton("Claim") : SecondaryButton(task.totallyCompleted ? "Done" : "Claim");
        // The burst needs the button itself, so the action is set after creation. It is an
        // assignment, which would drop earlier handlers, so it has to stay ahead of handing the
        // button to TaskVisual.
        claim.Action = () => menu.Burst(claim);
        // This looks at the current progress and not at IsClaimable, so emblem and bar can be
        // green while the border and button are plain.
        var color = task.currentProgressCompleted ? Theme.Green : Theme.Accent;
        // The row is named after the task's id, which tells rows apart even when their captions
        // match.
        return ListRow(
            Emblem(IconOf(task.missionType), color, 52),
            Column(Heading(task.taskName, 20), Caption("").As(out var description)).Spaced(0).Growing(),
            Column(Strong("", 15).Aligned(Align.End).As(out var progress), ProgressBar(color).As(out var bar))
                .Spaced(3).Wide(140),
            Column(
                Figure(Art.Money, Heading("", 17).As(out var reward)),
                Figure(Art.Experience, Heading("", 17).As(out var experience))).Spaced(2)
                    .Padded(new Insets(10, 0, 0, 0)).Wide(92),
            claim.Wide(116))
            .Styled(task.IsClaimable ? Theme.Raised with { BorderColor = Theme.Green } : Theme.Raised)
            .Named(task.taskId).With(new TaskVisual
            {
                taskText = description,
                progressText = progress,
                progressSlider = bar,
                rewardText = reward,
                xpRewardText = experience,
                claimButton = claim,
            });
    }

    /// <summary>
    /// Types without an arm get the trophy, so a new MissionType still shows an icon until it is
    /// given its own.
    /// </summary>
    static Sprite IconOf(MissionType type) => type switch
    {
        MissionType.Wheelie => Icons.Bike,
        MissionType.Distance => Icons.Road,
        MissionType.Drift => Icons.Fire,
        MissionType.PurchasedMotorCount => Icons.Garage,
        MissionType.EnterMultiplayer => Icons.Riders,
        MissionType.GameEntryCount => Icons.Calendar,
        MissionType.FreeSpin => Icons.Wheel,
        MissionType.PremiumSpin => Icons.Ticket,
        MissionType.InGamePurchase => Icons.Cart,
        MissionType.PurchaseWithSpecialCoin => Icons.Star,
        MissionType.EarnMoney => Icons.Cash,
        MissionType.CompleteMission => Icons.Pin,
        _ => Icons.Trophy,
    };
}
