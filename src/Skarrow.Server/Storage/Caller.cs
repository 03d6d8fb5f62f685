namespace Skarrow.Server.Storage;

/// <summary>The player behind a valid token, and which of their sign-ins it belongs to.</summary>
public sealed record Caller(Player Player, string TokenHash);
