/*
 * Checks that two games sharing an account lose nothing between them. Soak lets a seeded random
 * pick which game acts; Act changes the static record and notes the same change in Owed, or saves.
 * A Cable cuts the second game off, and it is closed and started again meanwhile. When the turns
 * are over both games save, the first reads the cloud's record back, and Owed compares the two.
 * The whole run is repeated on PostgreSQL if a server is configured.
 */
using Npgsql;
using Skarrow.Game.Platform.Online;
using Skarrow.Game.Profile;
using Skarrow.Playtest.Driving;

namespace Skarrow.Playtest.Soak;

/// <summary>
/// Two games on one account and one server, taking turns at earning, buying, claiming and saving; one of them goes
/// offline for a while and is closed there. At the end every change that either game made must be in the cloud's
/// record exactly once. It runs on SQLite, and on PostgreSQL too when <see cref="PostgresVariable"/> names a server.
/// </summary>
public sealed class DevicesSoak : ISoak
{
    /// <summary>A PostgreSQL connection string; the soak works in a schema of its own there.</summary>
    public const string PostgresVariable = "SKARROW_TEST_POSTGRES";

    const int Turns = 400;
    /// <summary>
    /// The cable is cut at turn 150, the game closed halfway at 200 and started again at 250, so it
    /// makes changes offline and then has to keep them across a restart.
    /// </summary>
    const int OfflineFrom = 150, OfflineUntil = 250;
    const float StartingMoney = PlayerOperations.StartingMoney;

    static PlayerOperations Record => PlayerOperations.Instance;

    public IEnumerable<Figure> Run(int seed)
    {
        int lost = Soak(seed, connection: null, "SQLite");
        if (Environment.GetEnvironmentVariable(PostgresVariable) is { Length: > 0 } server)
            lost += OnPostgres(seed, server);
        else
            Console.Error.WriteLine($"PostgreSQL was skipped: {PostgresVariable} names no server.");
        return [new Figure("devices.lost", lost)];
    }

    /// <summary>
    /// The random schema name keeps runs on one server apart, and the search path leads the game
    /// server's unqualified table names into it. The schema is dropped even when the soak throws.
    /// </summary>
    static int OnPostgres(int seed, string server)
    {
        string schema = $"soak_{Guid.NewGuid():N}";
        Run(server, $"CREATE SCHEMA {schema}");
        try
        {
            return Soak(seed, new NpgsqlConnectionStringBuilder(server) { SearchPath = schema }.ToString(), "PostgreSQL");
        }
        finally
        {
            Run(server, $"DROP SCHEMA {schema} CASCADE");
        }
    }

    static void Run(string server, string sql)
    {
        using var source = NpgsqlDataSource.Create(server);
        using var command = source.CreateCommand(sql);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Returns the number of losses for one database; a null connection is the SQLite run.
    /// </summary>
    static int Soak(int seed, string? connection, string store)
    {
        var random = new Random(seed);
        using var stage = new Stage();
        var server = stage.StartServer(options => options with { Database = connection });
        string account = stage.PathOf("rider.key");
        File.WriteAllText(account, new string('A', 64));
        // Only the second game's cable is kept in a variable; the first game gets one that is
        // never cut.
        var cable = new Cable();
        Game[] games = [new(stage, server, account, new Cable()), new(stage, server, account, cable)];
        var owed = new Owed();
        int acknowledged = 0;

        for (int turn = 0; turn < Turns; turn++)
        {
            if (turn == OfflineFrom)
                cable.IsCut = true;
            if (turn == OfflineFrom + (OfflineUntil - OfflineFrom) / 2)
                games[1].Quit();
            if (turn == OfflineUntil)
            {
                cable.IsCut = false;
                games[1].Launch();
            }
            // Drawn even while one game is closed; if that one is picked, the turn passes without
            // a change.
            var game = games[random.Next(games.Length)];
            if (game.IsRunning)
                acknowledged += game.Act(random, owed);
        }
        // Both must save before the record is read, or changes still held by the second game would
        // look lost.
        foreach (var game in games)
            acknowledged += game.SaveAll();

        var stored = games[0].Stored();
        int lost = owed.Check(stored);
        Console.Error.WriteLine($"{store}: {acknowledged} acknowledged changes, {lost} lost.");
        // Guards against a run that passes because hardly anything was saved. About 375 turns find
        // their game running and up to four in five of those make a change, so some 300 is usual.
        if (acknowledged < 200)
            lost++;
        return lost;
    }

    /// <summary>What the cloud must hold at the end: every gain and cost, bike and claim of either game.</summary>
    sealed class Owed
    {
        public float Money { get; set; } = StartingMoney;
        public HashSet<string> Bikes { get; } = [];
        public HashSet<int> Claims { get; } = [];

        /// <summary>
        /// Money is compared for equality, so a change applied twice shows as well as one that is
        /// missing. It counts as one loss whatever the difference, and each missing bike or claim
        /// adds one: wrong money and two lost bikes give 3.
        /// </summary>
        public int Check((float Money, List<string> Bikes, List<int> Claims) stored)
        {
            int lost = stored.Money == Money ? 0 : 1;
            if (lost > 0)
                Console.Error.WriteLine($"The cloud holds {stored.Money} money, where {Money} is owed.");
            foreach (string bike in Bikes.Where(bike => !stored.Bikes.Contains(bike)))
                lost += Report($"The bike {bike} is gone.");
            foreach (int claim in Claims.Where(claim => !stored.Claims.Contains(claim)))
                lost += Report($"The claim of level {claim} is gone.");
            return lost;
        }

        /// <summary>
        /// Returns 1 so that the loops can print and count in one expression.
        /// </summary>
        static int Report(string what)
        {
            Console.Error.WriteLine(what);
            return 1;
        }
    }

    sealed class Game(Stage stage, OutsideServer server, string account, Cable cable)
    {
        readonly Player player = Start(stage, server, account, cable);
        /// <summary>
        /// Changes made since the last successful save. It is kept through Quit and Launch, so what
        /// a closed session left unsaved is counted when a later save succeeds.
        /// </summary>
        int unacknowledged;

        public bool IsRunning { get; private set; } = true;

        /// <summary>Closes the game as its window's close button does. What it did since its last save is owed.</summary>
        public void Quit()
        {
            player.Quit();
            IsRunning = false;
        }

        /// <summary>Starts it again on the same data folder.</summary>
        public void Launch()
        {
            player.Launch();
            AwaitLoad(player);
            IsRunning = true;
        }

        /// <returns>How many changes the cloud has just acknowledged.</returns>
        public int Act(Random random, Owed owed)
        {
            // Two games run in this process behind one static record; the scope makes it this
            // game's while the turn lasts.
            using var scope = player.App.Enter();
            switch (random.Next(5))
            {
                case 0 or 1:
                    int earned = random.Next(1, 500);
                    // Mission and bonus effects are switched off, so that the balance rises by
                    // exactly the amount added to what is owed.
                    Record.AddMoney(earned, withoutMissionIncrease: true, withoutBonus: true);
                    owed.Money += earned;
                    break;
                // With less than 300 money the guard fails and the draw falls through to a save,
                // so the balance is never driven below zero here.
                case 2 when Record.money >= 300:
                    string bike = $"soak_bike_{random.Next(1_000_000)}";
                    Record.AddMoney(-300, withoutMissionIncrease: true, withoutBonus: true);
                    Record.purchasedVehicleIDs.Add(bike);
                    (owed.Money, _) = (owed.Money - 300, owed.Bikes.Add(bike));
                    break;
                case 3:
                    int level = random.Next(1_000_000);
                    Record.claimedFreeBattlePassLevels.Add(level);
                    // The coin changes the record along with the claim, but is not among the
                    // things compared at the end.
                    Record.AddSpecialCoin(1);
                    owed.Claims.Add(level);
                    break;
                default:
                    return Save();
            }
            // Reached only by turns that changed something; a save has returned its own count
            // above.
            unacknowledged++;
            return 0;
        }

        /// <summary>Saves until the cloud takes it.</summary>
        public int SaveAll()
        {
            int acknowledged = 0;
            // Goes on while changes are pending or none has been acknowledged, ten times at most.
            // With 7 pending and a failed first save, the second returns 7 and ends the loop; with
            // none pending, all ten saves are made and the result is 0.
            for (int attempt = 0; attempt < 10 && (unacknowledged > 0 || acknowledged == 0); attempt++)
                acknowledged += Save();
            return acknowledged;
        }

        public (float, List<string>, List<int>) Stored()
        {
            using var scope = player.App.Enter();
            // A save still due is let through first, so that the record read is the settled one.
            player.WaitFor("a save", () => !Record.IsSaveDue, 30);
            // The values are asked for by name and unpacked into the tuple in the order that
            // Owed.Check takes them.
            var task = ServerClient.Current.LoadAsync(
                ["money", "purchasedVehicleIDs", "claimedFreeBattlePassLevels"]);
            player.WaitFor("the record", () => task.IsCompleted, 30);
            var values = task.Result.Values;
            return ((float)values["money"]!,
                values["purchasedVehicleIDs"]!.AsArray().Select(id => (string)id!).ToList(),
                values["claimedFreeBattlePassLevels"]!.AsArray().Select(level => (int)level!).ToList());
        }

        /// <summary>
        /// Clears the count only on success. Three changes and a failed save return 0 and stay
        /// counted; after one more change, a save that succeeds returns 4.
        /// </summary>
        int Save()
        {
            using var scope = player.App.Enter();
            var save = Record.SaveRegardless();
            player.WaitFor("a save", () => save.IsCompleted, 30);
            if (!save.Result)
                return 0;
            (int acknowledged, unacknowledged) = (unacknowledged, 0);
            return acknowledged;
        }

        /// <summary>
        /// Static because a field initialiser calls it, where instance members cannot be used. It
        /// returns only once the record is loaded, so a new Game can act at once.
        /// </summary>
        static Player Start(Stage stage, OutsideServer server, string account, Cable cable)
        {
            var player = stage.Start(game => server.Serve(game) with { AccountFile = account, Transport = cable.Connect });
            // Saves fail while offline, and that is logged.
            player.ExpectError("");
            AwaitLoad(player);
            return player;
        }

        /// <summary>
        /// Used after the first start and after each relaunch: Act must not change the record
        /// before both conditions hold.
        /// </summary>
        static void AwaitLoad(Player player)
        {
            using var scope = player.App.Enter();
            player.WaitFor("the start-up to end", () => !Record.IsStartingUp && Record.IsDataLoaded, 60);
        }
    }

    /// <summary>A game's way to its server, which can be cut.</summary>
    sealed class Cable
    {
        /// <summary>
        /// Volatile because the soak's loop sets it while requests may be sent on other threads.
        /// </summary>
        public volatile bool IsCut;

        /// <summary>
        /// Each call gives a new handler that looks at the same flag, so a relaunched game still
        /// hangs on this cable.
        /// </summary>
        public HttpMessageHandler Connect() => new Wire(this);

        sealed class Wire(Cable cable) : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
        {
            // The flag is read as each request is sent, so one already on its way when the cable
            // is cut still finishes. The exception is of the type HttpClient raises for a failed
            // connection.
            protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken stop) =>
                cable.IsCut ? throw new HttpRequestException("The cable is cut.") : base.SendAsync(request, stop);
        }
    }
}
