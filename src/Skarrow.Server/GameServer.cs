using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Skarrow.Protocol.Sessions;
using Skarrow.Server.Relay;
using Skarrow.Server.Storage;
using Skarrow.Server.Web;

namespace Skarrow.Server;

/// <summary>The whole server, running in this process: inside the game, inside a test, or alone.</summary>
public sealed class GameServer : IDisposable
{
    const int LargestBody = 128 * 1024;

    readonly IDatabase database;
    readonly WebApplication web;
    readonly RelayServer relay;

    GameServer(ServerOptions options)
    {
        // It holds the remote values whichever store keeps the players.
        Directory.CreateDirectory(options.DataFolder);
        database = options.OpenDatabase();
        Accounts = new Accounts(database, options.Clock);
        web = BuildWeb(options);
        var limits = new Limits(options);
        var api = new Api(web, Accounts, limits, options.Log);
        AccountEndpoints.Map(api, Accounts, limits);
        CloudSaveEndpoints.Map(api, new CloudSaves(database));
        StoreEndpoints.Map(api, new TestStore(database));
        ServiceEndpoints.Map(api, new RemoteValues(options), options.Clock);
        relay = new RelayServer(options.Clock, options.Log);
        RelayEndpoints.Map(api, relay, options.RegionServers);
    }

    public Accounts Accounts { get; }

    /// <summary>What was done at the start about a damaged database file, in plain words; null when it was whole.</summary>
    public string? DatabaseRepair => (database as SqliteDatabase)?.Repair;

    /// <summary>The relay, for a game in this process.</summary>
    public ILocalRelay Relay => relay;

    /// <summary>Where this machine reaches the server.</summary>
    public Uri Address { get; private set; } = null!;

    /// <summary>Starts on the thread pool, so that the caller can open its window meanwhile.</summary>
    public static Task<GameServer> StartAsync(ServerOptions options) => Task.Run(async () =>
    {
        var server = new GameServer(options);
        try
        {
            server.relay.Start(options.Relay ?? AddressOf(options.Urls.Split(';')[0]));
            await server.web.StartAsync();
        }
        catch
        {
            server.Dispose();
            throw;
        }
        var bound = new UriBuilder(server.web.Urls.First());
        if (bound.Host is "0.0.0.0" or "[::]")
            bound.Host = "127.0.0.1";
        server.Address = bound.Uri;
        return server;
    });

    public void Dispose()
    {
        // Off this thread, whose context may be a game's main thread that is not running frames any more.
        Task.Run(async () =>
        {
            await web.StopAsync();
            await web.DisposeAsync();
        }).Wait();
        relay.Dispose();
        database.Dispose();
    }

    // As the web server reads it: a name other than localhost stands for every network.
    static IPEndPoint AddressOf(string url)
    {
        var binding = BindingAddress.Parse(url);
        if (!IPAddress.TryParse(binding.Host, out var address))
            address = binding.Host == "localhost" ? IPAddress.IPv6Loopback : IPAddress.IPv6Any;
        return new IPEndPoint(address, binding.Port);
    }

    static WebApplication BuildWeb(ServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(options.Urls).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = LargestBody;
        });
        builder.Services
            .AddRoutingCore()
            .AddRateLimiter(limiter => LimitRates(limiter, options.RequestsPerMinute))
            .AddSingleton<IHostLifetime, OwnedLifetime>()
            .Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(2));
        var web = builder.Build();
        if (options.TrustedProxies.Count > 0)
            web.UseForwardedHeaders(ForwardedFrom(options.TrustedProxies));
        web.UseRateLimiter();
        return web;
    }

    static void LimitRates(RateLimiterOptions limiter, int perMinute)
    {
        limiter.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
        limiter.GlobalLimiter = PartitionedRateLimiter.Create((HttpContext call) =>
            RateLimitPartition.GetFixedWindowLimiter(
                call.Connection.RemoteIpAddress ?? IPAddress.None,
                _ => new FixedWindowRateLimiterOptions { PermitLimit = perMinute, Window = TimeSpan.FromMinutes(1) }));
    }

    // Only the last hop is taken, and only from the proxies named: the framework's own default would believe loopback.
    static ForwardedHeadersOptions ForwardedFrom(IReadOnlyList<System.Net.IPNetwork> proxies)
    {
        var forwarded = new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor, ForwardLimit = 1 };
        forwarded.KnownProxies.Clear();
        forwarded.KnownIPNetworks.Clear();
        foreach (var proxy in proxies)
            forwarded.KnownIPNetworks.Add(proxy);
        return forwarded;
    }

    /// <summary>Leaves the signals to whoever owns the server: a game must save before its server stops.</summary>
    sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
