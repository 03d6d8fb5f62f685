/*
 * Builds the welcome popup and three promotions, and gives them to a PopUpQueue together with the
 * calendar popup made elsewhere. They sit hidden on a canvas of their own, with a shared backdrop
 * that the queue receives too. Add wraps each builder in a hidden widget and supplies the close
 * action that hides it again. The promotions share one layout, and their main button closes the
 * popup and opens the matching menu popup through PopupManager.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Catalogue;
using Skarrow.Game.Frontend;
using Skarrow.Game.Profile;
using Skarrow.Game.Rewards;
using Skarrow.Game.Riding;
using static Skarrow.Game.Content.Screens.Kit;

namespace Skarrow.Game.Content.Screens.MainMenu.Rewards;

/// <summary>The introduction and the promotions that greet the player in the menu.</summary>
static class StartupPopups
{
    /// <summary>
    /// Read afresh at each use, so the check below sees the present instance, or null when there is
    /// none.
    /// </summary>
    static PlayerOperations Player => PlayerOperations.Instance;

    public static void AddTo(MenuFrame menu, Node calendar)
    {
        // Under the menu's own popups, so that its backdrop serves the calendar too.
        var layer = new Canvas("Greetings", SortOrders.Popups - 1).Holding(Backdrop().Hidden().As(out var backdrop));
        // The popups are built here at once, though they stay hidden. isMenuInView is a delegate,
        // so it tests the state at the time of each call: a null Player, one still starting up or
        // without loaded data, a running tutorial or an active menu backdrop each make it false.
        menu.Root.Add(layer.With(new PopUpQueue
        {
            initialPopupDataList = [new("Welcome", Add(layer, "Welcome", Welcome))],
            popupDataList =
            [
                new("DailyRewards", calendar),
                new("SubTypes", Add(layer, "VipPromotion", Vip)),
                new("SpinPromotion", Add(layer, "SpinPromotion", Spin)),
                new("BundlePromotion", Add(layer, "BundlePromotion", Bundle)),
            ],
            popupBackground = backdrop,
            isMenuInView = () => Player is { IsStartingUp: false, IsDataLoaded: true }
                && !TutorialStateManager.IsTutorialRunning && !menu.PopupBackdrop.Active,
        }));
    }

    /// <summary>
    /// Hides the popup only; the shared backdrop is not touched here.
    /// </summary>
    static Widget Add(Canvas layer, string name, Func<Action, Widget> build)
    {
        // The hidden holder must exist before build runs, because the close action refers to it
        // and the content's buttons take that action.
        var popup = layer.Add(new Widget(name).Hidden());
        return popup.Holding(build(() => popup.Active = false));
    }

    /// <summary>
    /// The button and the popup frame receive the same close action, so both ways out end alike.
    /// </summary>
    static Widget Welcome(Action close) => Popup(
        "Welcome to Skarrow", Icons.Flag, 900, close,
        Grid(
            3,
            Tip(MenuPictures.City, "Ride", "Deliver in the city, fly in the arena or outrun the law."),
            Tip(MenuPictures.Stunt, "Earn", "Tasks, the calendar and the wheel fill your wallet."),
            Tip(MenuPictures.Multiplayer, "Show off", "Build your garage and ride it with other players."))
            .Spaced(16),
        PrimaryButton("Let's ride", close).Wide(240));

    static Panel Tip(Sprite picture, string title, string text) =>
        Column(MenuPictures.Framed(picture).Tall(154), Heading(title, 24).Centered(), Paragraph(text, 17)).Spaced(6)
            .Padded(0, 6);

    static Widget Vip(Action close) => Promotion(
        "Ride as a VIP", Icons.Crown, Theme.Gold, close, Icon(Icons.Crown, 190, Theme.Gold),
        "Bonus money and experience on everything you earn, more highway tickets, and a badge by your name.",
        VipButton("See the plans", Opens(PopupManager.PopupType.SubscriptionTypes, close)));

    /// <summary>
    /// The bike's name is looked up from SpinPrize, which also picks the picture on the wheel's
    /// big-win sector.
    /// </summary>
    static Widget Spin(Action close) => Promotion(
        "Feeling lucky?", Icons.Wheel, Theme.Violet, close, Picture(WheelFace.Picture),
        "Every spin wins money. Stop on the golden sector, and you ride home on the "
            + $"{RewardArt.BikeName(VehicleIds.SpinPrize)}.",
        PrimaryButton("To the wheel", Opens(PopupManager.PopupType.Spin, close)));

    static Widget Bundle(Action close) => Promotion(
        "Special offers", Icons.Offer, Theme.Red, close, Picture(RewardArt.Bike(VehicleIds.Kasawakie2H)),
        "Get ahead with a bundle: far more for your garage than its price would buy piece by piece.",
        BuyButton("See the offers", Opens(PopupManager.PopupType.Offers, close)));

    /// <summary>
    /// Joined delegates run in order, so the promotion is hidden before the next popup is asked
    /// for.
    /// </summary>
    static Action Opens(PopupManager.PopupType popup, Action close) => close + (() => PopupManager.ShowPopup(popup));

    /// <summary>
    /// The picture and button come ready-made from the caller; color tints both the halo and the
    /// tile behind the picture.
    /// </summary>
    static Panel Promotion(
        string title, Sprite icon, Color color, Action close, Image picture, string text, Button go) =>
        Popup(
            title, icon, 560, close,
            Stack(Halo(color.WithAlpha(0.5f)), picture).Styled(Theme.Tile(color)).Padded(12).Tall(260),
            Paragraph(text),
            go.Wide(260));
}
