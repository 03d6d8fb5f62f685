using System.Net;
using Skarrow.Server.Storage;

namespace Skarrow.Server;

public sealed record ServerOptions
{
    /// <summary>For TCP and UDP alike, so that a host has one number to open and to pass on.</summary>
    public const int UsualPort = 7450;

    /// <summary>Holds the database and the remote values. It is made if absent.</summary>
    public required string DataFolder { get; init; }

    /// <summary>
    /// A PostgreSQL connection string, so that several servers share their players. Without it, the players live in
    /// a SQLite file in the <see cref="DataFolder"/>.
    /// </summary>
    public string? Database { get; init; }

    /// <summary>Where to listen, several addresses parted by semicolons. Port 0 takes any free one.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>The relay's UDP address. Unless given, it is that of the first of the <see cref="Urls"/>.</summary>
    public IPEndPoint? Relay { get; init; }

    /// <summary>The regions whose lobbies lie on other servers. Every other region's lobby is here.</summary>
    public IReadOnlyDictionary<string, Uri> RegionServers { get; init; } = new Dictionary<string, Uri>();

    /// <summary>The world time, and the age of sign-ins.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Is told what an operator should know, from any thread.</summary>
    public Action<string> Log { get; init; } = _ => { };

    /// <summary>From one address, the forwarded one behind a <see cref="TrustedProxies">trusted proxy</see>.</summary>
    public int RequestsPerMinute { get; init; } = 6000;

    /// <summary>From one player, however many addresses and sign-ins they use.</summary>
    public int RequestsPerPlayerPerMinute { get; init; } = 1200;

    /// <summary>New players that one address may make, and that it makes again each hour.</summary>
    public int NewPlayersPerAddressPerHour { get; init; } = 20;

    /// <summary>
    /// The proxies, such as one for TLS, whose forwarded address of their caller is believed. The header is ignored
    /// from any other caller, and from all when there are none.
    /// </summary>
    public IReadOnlyList<IPNetwork> TrustedProxies { get; init; } = [];

    public IDatabase OpenDatabase() =>
        Database is null ? new SqliteDatabase(DataFolder) : new PostgresDatabase(Database);
}
