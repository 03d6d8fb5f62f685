namespace Skarrow.Server.Storage;

/// <param name="Name">Null until the player has asked for a name or set one.</param>
public sealed record Player(string Id, string? Name, bool IsBanned, bool IsAdmin, bool IsCreator);
