using Skarrow.Game.Catalogue;
using Skarrow.Game.Content.Screens;
using Skarrow.Game.Content.Vehicles;
using Skarrow.Game.Frontend;
using Skarrow.Game.Garage;
using Skarrow.Game.Garage.Store;
using Skarrow.Game.Missions.Tasks;
using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Advertising;
using Skarrow.Game.Platform.Online;
using Skarrow.Game.Platform.Purchasing;
using Skarrow.Game.Platform.Reporting;
using Skarrow.Game.Platform.Sheets;
using Skarrow.Game.Profile;
using Skarrow.Game.Riding.Sessions;
using Skarrow.Game.World.Breakables;
using Skarrow.Game.World.Traffic;

namespace Skarrow.Game.Content;

/// <summary>
/// The composition root. Every run-long service of a game is made here, once, in the order in which they need one
/// another, and before the first scene can load, so that none of them misses the player's record arriving. Features
/// only look services up, and a lookup of one that was never installed fails.
/// </summary>
public static class RunServices
{
    /// <summary>A game on its data folder and its server.</summary>
    public static void Install(App app, GameOptions options)
    {
        app.Slots.Set(new Reports());
        OnlineServices.OpenDataFolder(app, options.DataFolder);
        InstallLocal(app);
        Dialogs.Instance.Look = DialogSheet.Build;
        var record = OnlineServices.Install(app, options);
        InstallRules(app, record);
        app.Slots.Set<IAds>(app.Scenes.Keep(new Node("Ads")).Attach(AdScreens.Service()));
        record.VipPlusGranted += () => Ads.Service.RemoveAds();
    }

    /// <summary>
    /// A game with its stores in memory, no server and no ads, whose record is never loaded or saved: the one that
    /// tests build their cases on.
    /// </summary>
    public static void InstallBare(App app)
    {
        app.Slots.Set(new Reports());
        app.Slots.Set(new Prefs());
        app.Slots.Set(new Configuration());
        app.Slots.Set(new Network());
        InstallLocal(app);
        InstallRules(app, app.Scenes.Keep(new Node(nameof(PlayerOperations))).Attach(new PlayerOperations()));
    }

    // What needs neither the data folder's services nor the record.
    static void InstallLocal(App app)
    {
        app.Slots.Set(new Shell());
        app.Slots.Set(new Dialogs());
        app.Slots.Set(new AlertSystem());
        app.Slots.Set(new Billing());
        app.Slots.Set(VehicleCatalogue.Create());
        app.Slots.Set(new SharedSessionData());
        app.Slots.Set(new BreakableObject.Listeners());
        app.Slots.Set(new CarMovement.Ids());
        app.Slots.Set(new GameSettings.Applied());
    }

    // The rules that follow the record: made after it, and before anything can load it.
    static void InstallRules(App app, PlayerOperations record)
    {
        var (tasks, tickets) = (new MotoTaskManager(record), new TicketPurse(record));
        app.Slots.Set(new DataManager());
        app.Slots.Set(tasks);
        app.Slots.Set(tickets);
        app.Slots.Set(new PurchaseGrants(record, tickets, tasks));
        app.Slots.Set(new GarageShop(record, app.Slots.Get<VehicleListData>(), tasks));
    }
}
