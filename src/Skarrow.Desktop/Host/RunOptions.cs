namespace Skarrow.Desktop.Host;

/// <summary>What the command line, or a journey, decides about a run.</summary>
public sealed record RunOptions
{
    public required string DataFolder { get; init; }

    public AppOptions Engine { get; init; } = new();
}
