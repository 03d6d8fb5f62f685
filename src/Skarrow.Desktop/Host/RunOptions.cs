using Skarrow.Game.Content;

namespace Skarrow.Desktop.Host;

/// <summary>What the command line, or a journey, decides about a run.</summary>
public sealed record RunOptions
{
    public required string DataFolder { get; init; }

    /// <summary>Null starts the embedded server.</summary>
    public Uri? Server { get; init; }

    /// <summary>Opens the embedded server to other machines on this TCP and UDP port.</summary>
    public int? HostPort { get; init; }

    /// <inheritdoc cref="GameOptions.SessionServer"/>
    public Uri? SessionServer { get; init; }

    /// <inheritdoc cref="GameOptions.AccountFile"/>
    public string? AccountFile { get; init; }

    /// <inheritdoc cref="GameOptions.Transport"/>
    public Func<HttpMessageHandler>? Transport { get; init; }

    /// <summary>Its wall clock is the embedded server's too.</summary>
    public AppOptions Engine { get; init; } = new();
}
