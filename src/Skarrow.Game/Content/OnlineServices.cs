/*
 * Installs the services that touch the disk and the server, in two stages. OpenDataFolder
 * registers reports, preferences and configuration and flushes preferences whenever a scene loads.
 * Install then makes the server client, the connection watchdog and the player's record, and wires
 * the last two together. It returns the record because the game's rules are built on it.
 */
using Skarrow.Game.Catalogue;
using Skarrow.Game.Content.Vehicles;
using Skarrow.Game.Frontend;
using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Notifications;
using Skarrow.Game.Platform.Online;
using Skarrow.Game.Platform.Reporting;
using Skarrow.Game.Platform.Sessions;
using Skarrow.Game.Platform.Storage;
using Skarrow.Game.Profile;
using Skarrow.Game.Riding;
using Skarrow.Game.Services;

namespace Skarrow.Game.Content;

/// <summary>The run-long services that reach outside: the data folder's files, the client, the record and the watchdog.</summary>
static class OnlineServices
{
    /// <summary>
    /// AlertSystem and VehicleCatalogue must be installed before this call: both are looked up
    /// while it runs.
    /// </summary>
    public static PlayerOperations Install(App app, GameOptions options)
    {
        string deviceKeyFile = Path.Combine(options.DataFolder, "device.key");
        // The key file is read or created only when the client asks for its key, not here.
        var server = new ServerClient(options.Server, () => KeyFile.ReadOrCreateKept(deviceKeyFile));
        app.Slots.Set(new Network(options.Transport?.Invoke()));
        app.Slots.Set(server);
        app.Slots.Set<INotifications>(new SilentNotifications());
        app.Slots.Set<ISessionService>(new RelayService(server, options.SessionServer, options.ServerRelay));

        var watchdog = new NetworkChecker { returnToMenu = LoadMenu.LeaveRide };
        var record = new PlayerOperations
        {
            Backend = server,
            Account = new KeyFileAccount(options.AccountFile, Path.Combine(options.DataFolder, "accounts")),
            IsOnline = () => watchdog.IsInternetAvailable,
            CloudRepair = options.CloudRepair,
            vehicleListData = VehicleCatalogue.Shared,
            tutorialVehicle = VehicleCatalogue.Shared.Find(VehicleIds.BaseBike)!.vehiclePrefab,
        };
        record.AlertRaised += AlertSystem.Instance.ShowAlert;
        // Only a return to online makes the record try again; going offline does nothing here.
        watchdog.OnInternetStatusChanged += isOnline =>
        {
            if (isOnline)
                record.TryAgain();
        };
        app.Scenes.Keep(new Node(nameof(PlayerOperations)).With(record));
        app.Scenes.Keep(new Node(nameof(NetworkChecker)).With(watchdog, new ErrorReportingProbe()));
        return record;
    }

    public static void OpenDataFolder(App app, string folder)
    {
        app.Slots.Set(new ReportFiles(Path.Combine(folder, "logs")));
        app.Slots.Set(new RecentLog());
        app.Slots.Set(Prefs.Open(folder));
        app.Slots.Set(Configuration.Open(folder));
        // Captured by the handler below, so it outlives this method: an unchanged problem is shown
        // once, and a different one is shown again.
        string? toldProblem = null;
        app.Scenes.Loaded += _ =>
        {
            // Flushing comes before the check, so a problem it raises can be shown on this same
            // scene load.
            Prefs.FlushBoth();
            if (Prefs.Problem is { } problem && problem != toldProblem)
                AlertSystem.Instance.ShowAlert("Not saved", toldProblem = problem);
        };
    }
}
