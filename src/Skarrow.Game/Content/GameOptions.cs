using Skarrow.Protocol.Sessions;

namespace Skarrow.Game.Content;

/// <summary>What a host decides about a run of the game.</summary>
public sealed record GameOptions
{
    public required string DataFolder { get; init; }

    /// <summary>The server that keeps the player's record, once it can be asked.</summary>
    public required Task<Uri> Server { get; init; }

    /// <summary>Another server, for shared sessions only.</summary>
    public Uri? SessionServer { get; init; }

    /// <summary>The relay of <see cref="Server"/>, when that runs in this process.</summary>
    public Task<ILocalRelay>? ServerRelay { get; init; }

    /// <summary>The platform account's key file. Without one the player is anonymous.</summary>
    public string? AccountFile { get; init; }

    /// <summary>Carries the game's HTTP requests in place of the usual handler.</summary>
    public Func<HttpMessageHandler>? Transport { get; init; }

    /// <summary>
    /// What the server did at its start about a damaged database, in plain words; null when nothing was damaged. Its
    /// records may then be older than this device's copy of the last save.
    /// </summary>
    public Task<string?> CloudRepair { get; init; } = Task.FromResult<string?>(null);

    /// <summary>The clock, the seed and the handling of faults. The scenes are the game's own.</summary>
    public AppOptions Engine { get; init; } = new();
}
