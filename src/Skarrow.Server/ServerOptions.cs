namespace Skarrow.Server;

public sealed record ServerOptions
{
    /// <summary>Holds the database and the remote values. It is made if absent.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where to listen, several addresses parted by semicolons. Port 0 takes any free one.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>The world time, and the age of sign-ins.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Is told what an operator should know, from any thread.</summary>
    public Action<string> Log { get; init; } = _ => { };

    /// <summary>From one address. Sign-ins, which can create players, get a fifth of this.</summary>
    public int RequestsPerMinute { get; init; } = 6000;
}
