/*
 * Assembles the lucky wheel popup and connects its three working parts. WheelFace builds the
 * wheel, WheelController takes it with the sectors and the three spin buttons, and
 * SpinUIController takes the panels, texts and confetti. A button click starts a spin on the
 * controller, and SpinResultEvent carries the result to ShowPrize. The controller lives on the
 * menu's root, while the screen component belongs to the popup.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Catalogue;
using Skarrow.Game.Content.Sounds;
using Skarrow.Game.Rewards.Spin;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens.MainMenu.Rewards;

static class SpinPopup
{
    const float SpinButtonHeight = 56;

    public static Widget Build(MenuFrame menu, Action close)
    {
        // The arrow is made here because the wheel needs it, but it is placed later, in the
        // right-hand column above the spin buttons.
        var wheel = WheelFace.Build(Icon(Icons.ChevronDown, 30, Theme.Gold).As(out var arrow));
        // The same Sectors list feeds the controller and the painted wheel, so a sector's index
        // means the same prize in both.
        var controller = new WheelController
        {
            sectors = WheelFace.Sectors,
            simulate = true,
            wheel = wheel,
            spinButton = PrimaryButton($"Spin for {WheelController.SpinPrice}", icon: Art.Money).As(out var money),
            spinButtonWithVideo = VideoButton("Free spin").As(out var video),
            spinButtonWithTicket = PrimaryButton("Spin for a ticket", icon: RewardArt.SpinTicket).As(out var ticket),
        };
        // The buttons are created inside the controller's initializer, before the controller can
        // be referred to, so their actions are set afterwards.
        money.Action = controller.StartSpin;
        video.Action = controller.StartSpinWithRewardedAd;
        ticket.Action = controller.StartSpinWithTicket;

        var confetti = new Widget().Attach(new FortuneWheelConfetti
        {
            confettiPartPrefab = () => new Panel(new BoxStyle(Color.White)) { BlocksPointer = false }.Sized(11, 7),
            minSpeed = 70,
            maxSpeed = 260,
            rotationSpeed = 420,
            confettiLifetime = 2.6f,
        });
        var prize = Column(
            Figure(Art.Money, Title("", 48).Tinted(Theme.Gold).As(out var coins)).Justified(Align.Center),
            Heading("", 24).Centered().As(out var bigWin))
            .Spaced(0).Styled(Theme.Selected with { Radius = 16, Shadow = 24 }).Padded(24, 10).Anchored(Anchor.Center);
        // The normal panel starts visible and the ticket panel hidden, in line with Normal being
        // the first tab.
        var screen = new SpinUIController
        {
            normalPanel = Column(money.Tall(SpinButtonHeight), video.Tall(SpinButtonHeight)).As(out var normal),
            ticketCountPanel = Column(
                ticket.Tall(SpinButtonHeight),
                ListRow(Text("Your tickets").Growing(), Figure(RewardArt.SpinTicket, Counter("", 26).As(out var count)))
                    .Tall(SpinButtonHeight)).Hidden().As(out var premium),
            ticketCountText = count,
            cointext = coins,
            bigWinText = bigWin,
            prizePanel = prize.Hidden(),
            confetti = confetti,
            hitSound = SoundBank.Instance.Success,
        };
        controller.SpinResultEvent += screen.ShowPrize;
        // Indexed by tab, so the order must match the tab captions below: 0 leads to the normal
        // panel, 1 to the ticket panel.
        Action[] modes = [screen.SpinPremiumToNormal, screen.SpinNormalToPremium];

        // Outside the popup: closing that leaves the wheel turning, and only the menu's end cuts a spin short.
        menu.Root.Add(new Node("Spins").With(controller));
        // Wheel, confetti and prize share one stack in that order, which centres the prize panel
        // over the wheel.
        return Popup(
            "Lucky wheel", Icons.Wheel, 980, close,
            Row(
                Stack((Widget)wheel.Node, (Widget)confetti.Node, prize).Sized(WheelFace.Size, WheelFace.Size + 16),
                Column(
                    BigWinCard().Growing(),
                    Tabs(["Normal", "Premium"], mode => modes[mode]()),
                    arrow,
                    Stack(normal, premium).Padded(6, 0)).Spaced(8).Growing().Anchored(Anchor.Fill)).Spaced(32))
            .With(screen);
    }

    /// <summary>
    /// Picture, name and payout come from the same constants as the rest of the code, so the card
    /// follows when SpinPrize or MoneyForOwnedVehicle changes.
    /// </summary>
    static Panel BigWinCard() => Column(
        Overline("Big win").Centered(),
        Stack(Halo(Theme.Gold.WithAlpha(0.4f)), Picture(RewardArt.Bike(VehicleIds.SpinPrize))).Growing(),
        Heading(RewardArt.BikeName(VehicleIds.SpinPrize), 24).Centered(),
        Caption($"Already yours? Then it pays {WheelController.MoneyForOwnedVehicle} instead.").Centered())
        .Spaced(2).Styled(Theme.Tile(Theme.Violet)).Padded(14);
}
