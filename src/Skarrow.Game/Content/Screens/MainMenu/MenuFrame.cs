using Skarrow.Engine.Ui;
using Skarrow.Game.Content.Scenes;
using Skarrow.Game.Content.Sounds;
using Skarrow.Game.Frontend;
using Skarrow.Game.Frontend.Widgets;
using Skarrow.Game.Missions.Tasks;
using Skarrow.Game.Riding.Sessions;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens.MainMenu;

/// <summary>What all parts of the menu hang on: its panels, its popups, the wallet and the way into a ride.</summary>
public sealed class MenuFrame
{
    /// <summary>The top of every panel belongs to its title, the banner and the wallet.</summary>
    public const float TopBarHeight = 76;

    readonly CoinToTargetAnimation burst;

    public MenuFrame(Node root)
    {
        Root = root;
        Bootstrap = SessionRunnerTemplate.Bootstrap(root.Add(LoadingCover.Build()));
        Panels = new MainMenuUIStackController { startPanel = Home };
        Panels.MultiplayerEntered += MotoTaskManager.Instance.OnEnterMultiplayer;
        Popups = new PopupManager { popupBackground = PopupLayer.Add(PopupBackdrop) };
        Wallet = new Wallet(Accessor, () => Panels.PushPanel(Store));
        burst = new CoinToTargetAnimation
        {
            moneyPrefab = () => Icon(Art.Money, 44),
            coinPrefab = () => Icon(Art.Coin, 40),
            moneyTarget = Wallet.MoneyIcon,
            coinTarget = Wallet.CoinIcon,
            coinSound = SoundBank.Instance.Coin,
            successSound = SoundBank.Instance.Success,
        };
        root.Holding(
            Bootstrap.Node,
            new Canvas("Menu").Holding(Home, Play, Multiplayer, Garage, Store, Pass, Wallet.Root)
                .With(Accessor, Panels),
            PopupLayer.With(Popups),
            new Canvas("Effects", SortOrders.Effects).With(burst));
    }

    public Node Root { get; }
    public SessionBootstrap Bootstrap { get; }
    public MainMenuUIStackController Panels { get; }
    public PopupManager Popups { get; }
    public MainMenuUIAccessor Accessor { get; } = new();
    public Wallet Wallet { get; }
    public Canvas PopupLayer { get; } = new("Popups", SortOrders.Popups);
    public Button PopupBackdrop { get; } = Backdrop().Hidden();

    /// <summary>What the settings' restore button does.</summary>
    public Action? RestorePurchases { get; set; }

    // The full-screen panels. They exist before they are filled, so that any of them can lead to any other.
    public Widget Home { get; } = Panel("HomePanel");
    public Widget Play { get; } = Panel("PlayPanel");
    public Widget Multiplayer { get; } = Panel(MainMenuUIStackController.MultiplayerPanelName);
    public Widget Garage { get; } = Panel("GaragePanel");
    public Widget Store { get; } = Panel("StorePanel");
    public Widget Pass { get; } = Panel("PassPanel");

    /// <summary>An action that closes the popups and shows a panel.</summary>
    public Action Opens(Widget panel) => () =>
    {
        PopupManager.CloseAllPopups();
        Panels.PushPanel(panel);
    };

    /// <summary>Gives a panel its back button, its title and, under them, a body of at least 1232 by 620.</summary>
    public void Fill(Widget panel, string title, Widget body, bool hidesShowroom = true) => panel.Holding(
        new Panel(hidesShowroom ? Theme.Page : null),
        Row(BackButton(Panels.GoBack), Title(title, 32)).Spaced(18).Sized(372, 48)
            .Anchored(Anchor.TopLeft, Theme.Edge, 14),
        Stack(body).Padded(new Insets(Theme.Edge, TopBarHeight, Theme.Edge, Theme.Edge))
            .With(new Entrance { FromOffset = new Vector2(0, 16) }));

    /// <summary>Adds a hidden popup.</summary>
    /// <param name="build">Is given the action that closes it.</param>
    public Widget AddPopup(string name, Func<Action, Widget> build)
    {
        var popup = new Widget(name).Hidden();
        return PopupLayer.Add(popup.Holding(build(() => PopupManager.ClosePopup(popup))));
    }

    /// <summary>Throws money or coins from a widget into the wallet.</summary>
    public void Burst(
        Widget origin, CoinToTargetAnimation.CurrencyType currency = CoinToTargetAnimation.CurrencyType.Money)
    {
        burst.currencyType = currency;
        burst.PlaySuccessAndAnimateCoins(origin);
    }

    static Widget Panel(string name) => new Widget(name) { IsPage = true }.Hidden();
}
