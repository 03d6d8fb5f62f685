namespace Skarrow.Game.Platform.Sessions;

/// <summary>The way to the lobbies.</summary>
public interface ISessionService
{
    /// <summary>Enters a region's lobby, or throws a <see cref="SessionException"/>.</summary>
    /// <param name="region">Null lets the service pick one.</param>
    Task<ISessionLink> Connect(string? region);
}
