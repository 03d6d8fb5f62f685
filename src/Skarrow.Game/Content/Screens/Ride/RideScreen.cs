using Skarrow.Engine.Input;
using Skarrow.Engine.Ui;
using Skarrow.Game.Riding;
using Skarrow.Game.Riding.Displays;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens.Ride;

/// <summary>
/// The screen of every ride. It keeps to the bottom corners and the top right; the top centre is the banner's, and the
/// top left is for each map's own displays.
/// </summary>
public sealed class RideScreen
{
    const float TopButton = 60;

    /// <param name="isEndless">The highway, which has one camera and where a fall ends the run.</param>
    public RideScreen(bool isEndless)
    {
        CameraButton = ControlPad.KeyButton("Camera", Icons.Camera, "C", TopButton, TopButton)
            .OnKeys(Key.C).Tagged(RideTags.CameraChangeButton).Set(it => it.Active = !isEndless);
        // Until a motorcycle takes the button over, it is still a way out.
        MenuButton = ControlPad.KeyButton("Menu", Icons.Home, "Esc", TopButton, TopButton).OnKeys(Key.Escape);
        MenuButton.AddListener(LoadMenu.LeaveRide);
        var restart = isEndless
            ? null
            : ControlPad.KeyButton(RideTags.RestartButtonName, Icons.Refresh, "R", 84, 84).Hidden();
        var countdown = Title("", 42).Outlined(4).Centered().Set(it => it.FixedDigits = true).Hidden();
        Controller = new InGameUIController
        {
            speedText = Speedometer.Speed,
            gearText = Speedometer.Gear,
            speedometerThickNeedle = Speedometer.Needle,
            mainMenuButton = MenuButton,
            restartNotification = countdown,
            restartButton = restart,
            vip2Popup = VipPopup,
        };
        // The riding keys are the bike's; only a sheet over the ride takes the focus.
        Root = new Canvas(RideTags.ScreenName) { SkipsFocus = true }.With(Controller).Holding(
            Speedometer.Root.Anchored(Anchor.BottomLeft, Theme.Edge + 16, 124),
            Controls,
            Row(CameraButton, MenuButton).Anchored(Anchor.TopRight, Theme.Edge, 16),
            Column(restart is null ? [countdown] : [countdown, restart]).Anchored(Anchor.Top, y: 84),
            new Widget("Info").Anchored(Anchor.TopEdge, y: 120).Tall(56).With(Info),
            VipPopup);
    }

    /// <summary>A map adds its own displays here.</summary>
    public Canvas Root { get; }

    public InGameUIController Controller { get; }
    public ControlPad Controls { get; } = new();
    public Speedometer Speedometer { get; } = new();
    public Button CameraButton { get; }
    public Button MenuButton { get; }
    public VipPlusPopup VipPopup { get; } = new();
    public InGameInfoEffect Info { get; } = new() { infoPrefab = InfoBanner };

    static Widget InfoBanner() => Row(Heading("", 26))
        .Styled(Theme.Primary).Padded(28, 8).Anchored(Anchor.Center).Set(it => it.BlocksPointer = false);
}
