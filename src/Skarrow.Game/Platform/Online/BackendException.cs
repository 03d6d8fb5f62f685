namespace Skarrow.Game.Platform.Online;

public enum BackendError
{
    /// <summary>The server was out of reach, too slow, or unable to do it.</summary>
    RequestFailed,

    NotAuthenticated,

    /// <summary>The account belongs to another player.</summary>
    AccountAlreadyLinked,

    /// <summary>The record was saved from somewhere else since it was loaded here.</summary>
    Outdated,
}

/// <param name="cause">The fault underneath, when there was one.</param>
public sealed class BackendException(BackendError error, string message, Exception? cause = null)
    : Exception(message, cause)
{
    public BackendError Error { get; } = error;
}
