using Skarrow.Protocol.Web;

namespace Skarrow.Game.Platform.Online;

/// <summary>Sign-in and the player's cloud save. Every failure is a <see cref="BackendException"/>.</summary>
public interface IBackend
{
    /// <summary>Null until a sign-in has succeeded.</summary>
    string? PlayerId { get; }

    /// <summary>Completes when the server can be asked.</summary>
    Task StartAsync();

    Task SignInAnonymouslyAsync();

    Task SignInWithAccountAsync(string accessCode);

    Task LinkAccountAsync(string accessCode);

    /// <summary>A player without a name is given one.</summary>
    Task<string> GetPlayerNameAsync();

    Task SetPlayerNameAsync(string name);

    /// <summary>Those of the keys that are stored, and the revision of the record.</summary>
    Task<LoadReply> LoadAsync(IEnumerable<string> keys);

    /// <summary>
    /// Stores all of the values or none, and only on the revision they were built on: on any other it fails with
    /// <see cref="BackendError.Outdated"/>. The answer is the record's new revision.
    /// </summary>
    Task<long> SaveAsync(SaveRequest save);
}
