/*
 * Turns command-line arguments into a running server or a one-off job on the stored players. Run
 * builds the commands, parses the arguments and invokes the matching action, and turns expected
 * failures into a one-line message and exit code 1. The root command goes to Serve, which holds
 * the server open until it is interrupted. The players and flag commands go through WithAccounts,
 * which opens the database directly, with no request to a running server. The option fields are
 * both the definitions given to Build and the keys by which the actions read their parsed values,
 * so both must use the same instances.
 */
using System.CommandLine;
using System.Data.Common;
using System.Net;
using System.Net.Sockets;
using Skarrow.Protocol.Sessions;
using Skarrow.Server.Storage;

namespace Skarrow.Server;

/// <summary>The command line: run the server, list its players, or set a player's flags.</summary>
public sealed class ServerCommands(TextWriter output, TextWriter errors)
{
    /// <summary>
    /// Recursive lets the players and flag commands take this option too, and they need it to find
    /// the same database as the server.
    /// </summary>
    readonly Option<string> data = new("--data")
    {
        Description = "The folder of the database and the remote values.",
        DefaultValueFactory = _ => "server-data",
        Recursive = true,
    };

    readonly Option<string> database = new("--database")
    {
        Description = "A PostgreSQL connection string, for several servers that share their players. "
            + "Without it, they live in SQLite in --data.",
        HelpName = "CONNECTION",
        Recursive = true,
    };

    readonly Option<string> urls = new("--urls")
    {
        Description = "The addresses to listen on, parted by semicolons.",
        DefaultValueFactory = _ => $"http://127.0.0.1:{ServerOptions.UsualPort}",
    };

    readonly Option<string> relay = new("--relay")
    {
        Description = "The UDP address for shared rides, if not that of --urls: behind a TLS proxy, 0.0.0.0:7450.",
        HelpName = "ADDRESS:PORT",
    };

    readonly Option<string[]> regions = new("--region")
    {
        Description = $"Puts a region's lobby ({string.Join(", ", SessionRules.Regions)}) on another server.",
        HelpName = "CODE=URL",
    };

    readonly Option<string[]> trustedProxies = new("--trusted-proxy")
    {
        Description = "A proxy in front of the server, or a network of them, whose X-Forwarded-For is believed. "
            + "Give it once for each; without it the header is ignored.",
        HelpName = "ADDRESS[/BITS]",
    };

    /// <summary>
    /// The default is read from a throwaway ServerOptions, so the number is kept in one place.
    /// DataFolder is set only because the record requires it.
    /// </summary>
    readonly Option<int> newPlayers = new("--new-players-per-hour")
    {
        Description = "How many new players one address may make in an hour.",
        DefaultValueFactory = _ => new ServerOptions { DataFolder = "" }.NewPlayersPerAddressPerHour,
    };

    readonly Argument<string> player = new("player") { Description = "The player's id." };
    /// <summary>
    /// Nullable, so that a flag left out reads as null and keeps its stored value, while an
    /// explicit false clears it.
    /// </summary>
    readonly Option<bool?> banned = new("--banned") { Description = "true or false" };
    readonly Option<bool?> admin = new("--admin") { Description = "true or false" };
    readonly Option<bool?> creator = new("--creator") { Description = "true or false" };

    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        try
        {
            // With the library's own handler off, exceptions from the actions reach the catch
            // below, which chooses the message and the exit code.
            var configuration = new InvocationConfiguration
            {
                Output = output,
                Error = errors,
                EnableDefaultExceptionHandler = false,
            };
            var given = new ServerCommands(output, errors).Build().Parse(args);
            // GetResult rethrows the action's own exception, where Wait or Result would wrap it in
            // an AggregateException that the filter below does not match.
            return given.InvokeAsync(configuration).GetAwaiter().GetResult();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or DbException
            or SocketException or FormatException or InvalidOperationException)
        {
            errors.WriteLine(error.Message);
            return 1;
        }
    }

    RootCommand Build()
    {
        var list = new Command("players", "Lists the players with their flags.");
        list.SetAction(given => WithAccounts(given, ListPlayers));
        var flag = new Command("flag", "Sets a player's flags, also while the server runs.")
        {
            player, banned, admin, creator,
        };
        flag.SetAction(given => WithAccounts(given, accounts => SetFlags(accounts, given)));
        var serve = new RootCommand("Runs the Skarrow server.") { data, database, urls, relay, regions, trustedProxies, newPlayers, list, flag };
        serve.SetAction(Serve);
        return serve;
    }

    async Task Serve(ParseResult given, CancellationToken interrupted)
    {
        using var server = await GameServer.StartAsync(new ServerOptions
        {
            DataFolder = given.GetRequiredValue(data),
            Database = given.GetValue(database),
            Urls = given.GetRequiredValue(urls),
            Relay = given.GetValue(relay) is { } address ? IPEndPoint.Parse(address) : null,
            RegionServers = RegionServers(given.GetValue(regions) ?? []),
            TrustedProxies = [.. (given.GetValue(trustedProxies) ?? []).Select(Network)],
            NewPlayersPerAddressPerHour = given.GetValue(newPlayers),
            Log = errors.WriteLine,
        });
        output.WriteLine($"Skarrow's server is listening on {server.Address}");
        // This delay ends only by cancellation. Suppressing the exception lets the method return
        // normally on an interrupt, and the server is then disposed.
        await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    static Dictionary<string, Uri> RegionServers(string[] settings)
    {
        var servers = new Dictionary<string, Uri>();
        foreach (string setting in settings)
        {
            if (setting.Split('=', 2) is not [var region, var url] || !SessionRules.Regions.Contains(region)
                || !Uri.TryCreate(url, UriKind.Absolute, out var server) || server.Scheme is not ("http" or "https"))
                throw new FormatException($"'{setting}' is not a region and an address, as in us=https://example.com.");
            // When a region is given twice, the later address wins.
            servers[region] = server;
        }
        return servers;
    }

    /// <summary>A lone address is a network of one.</summary>
    static IPNetwork Network(string setting) => IPNetwork.Parse(
        setting.Contains('/') ? setting : $"{setting}/{(setting.Contains(':') ? 128 : 32)}");

    /// <summary>
    /// Opens the store for the length of one piece of work and disposes it even when the work
    /// throws. Failures leave as exceptions for Run to report, so a normal return is always 0.
    /// </summary>
    int WithAccounts(ParseResult given, Action<Accounts> work)
    {
        var options = new ServerOptions { DataFolder = given.GetRequiredValue(data), Database = given.GetValue(database) };
        // A mistyped --data is reported here, before any database is opened. With --database the
        // folder plays no part, so it is not checked.
        if (options.Database is null && !File.Exists(Path.Combine(options.DataFolder, SqliteDatabase.FileName)))
            throw new IOException($"There is no server's data in {options.DataFolder}.");
        using var store = options.OpenDatabase();
        work(new Accounts(store, TimeProvider.System));
        return 0;
    }

    void ListPlayers(Accounts accounts) => accounts.All().ForEach(Print);

    void SetFlags(Accounts accounts, ParseResult given)
    {
        string id = given.GetRequiredValue(player);
        // False means that no row had this id. Flags passed as null keep their stored values.
        if (!accounts.SetFlags(id, given.GetValue(banned), given.GetValue(admin), given.GetValue(creator)))
            throw new InvalidOperationException($"There is no player {id}.");
        // Reads the player back, so the line shows the flags as stored, including those this
        // command left alone.
        Print(accounts.All().First(each => each.Id == id));
    }

    /// <summary>
    /// The name is padded to 32 columns so that the flags line up; a player without a name gets
    /// blanks there.
    /// </summary>
    void Print(Player each) => output.WriteLine(
        $"{each.Id}  {each.Name,-32}{(each.IsBanned ? " banned" : "")}{(each.IsAdmin ? " admin" : "")}"
        + (each.IsCreator ? " creator" : ""));
}
