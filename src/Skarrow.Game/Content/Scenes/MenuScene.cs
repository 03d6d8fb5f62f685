/*
 * Assembles the main menu: online services, showroom, frame, screens and popups. The order follows
 * the references: each screen is made before whatever takes its buttons or fields. The remote
 * reader comes first and is given its targets as the screens that own them appear.
 */
using Skarrow.Game.Content.Screens;
using Skarrow.Game.Content.Screens.MainMenu;
using Skarrow.Game.Content.Screens.MainMenu.Rewards;
using Skarrow.Game.Content.Screens.Store;
using Skarrow.Game.Garage.Advertising;
using Skarrow.Game.Riding;
using Skarrow.Game.Tutorial;

namespace Skarrow.Game.Content.Scenes;

static class MenuScene
{
    public static void Build(Node root)
    {
        var remote = MenuServices.Build(root);
        var showroom = root.Add(new Showroom());
        var menu = new MenuFrame(root);
        root.Holding(
            new Node("Ads start").With(new InitializeMobileAds()),
            new Node("Tutorial state").With(new TutorialStateManager()),
            new Node("Tutorial manager").With(new TutorialManager()));
        var home = new HomeScreen(menu);
        var play = new PlayScreen(menu);
        // Needs both screens, as the displays go on home and on the play screen's highway entry.
        TicketDisplays.AddTo(menu, home, play.Highway);
        remote.maintenanceMode.multiplayerButton = play.Multiplayer;
        remote.zureZarePanelButton = home.Pass;

        var pass = new PassScreen(menu);
        remote.zureZareExpirationDateText = pass.Expiry;
        RewardScreens.AddTo(menu);

        // Comes after the pass, whose buy button it takes, and before the garage, which takes the
        // store.
        var store = StoreScreen.Build(menu, home, pass.BuyButton);
        var coupons = CouponPopup.AddTo(menu);
        // Each fetched coupon replaces the popup's code and value together, so the two stay a
        // pair.
        remote.CouponFetched += (code, value) => (coupons.remoteCouponCode, coupons.remoteCouponValue) = (code, value);

        GarageScreen.Build(menu, showroom, home.Garage, store);
        menu.Fill(
            menu.Multiplayer, "Multiplayer", MultiplayerPanel.Build(menu.Bootstrap, menu.Bootstrap.MultiplayerFastJoin));

        // Each builder receives the action that closes its own popup.
        menu.Popups.profileObject = menu.AddPopup("ProfilePopup", close => ProfilePopup.Build(menu.Accessor, close));
        menu.Popups.tasksObject = menu.AddPopup("TasksPopup", close => TasksPopup.Build(menu, close));
        menu.Popups.settingsObject = menu.AddPopup("SettingsPopup", close => SettingsPopup.Build(menu, close));
    }
}
