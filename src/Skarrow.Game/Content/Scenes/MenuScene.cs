using Skarrow.Game.Content.Screens;
using Skarrow.Game.Content.Screens.MainMenu;

namespace Skarrow.Game.Content.Scenes;

static class MenuScene
{
    public static void Build(Node root)
    {
        var remote = MenuServices.Build(root);
        root.Add(new Showroom());
        var menu = new MenuFrame(root);
        var home = new HomeScreen(menu);
        var play = new PlayScreen(menu);
        remote.maintenanceMode.multiplayerButton = play.Multiplayer;
        remote.zureZarePanelButton = home.Pass;

        menu.Fill(menu.Multiplayer, "Multiplayer", MultiplayerPanel.Build(menu.Bootstrap, menu.Panels.MultiplayerFastJoin));

        menu.Popups.profileObject = menu.AddPopup("ProfilePopup", close => ProfilePopup.Build(menu.Accessor, close));
        menu.Popups.tasksObject = menu.AddPopup("TasksPopup", close => TasksPopup.Build(menu, close));
        menu.Popups.settingsObject = menu.AddPopup("SettingsPopup", close => SettingsPopup.Build(menu, close));
    }
}
