namespace Skarrow.Server.Storage;

/// <summary>The player behind a valid token.</summary>
public sealed record Caller(Player Player);
