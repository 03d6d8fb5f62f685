namespace Skarrow.Game.Platform.Online;

public enum BackendError
{
    /// <summary>The server was out of reach, too slow, or unable to do it.</summary>
    RequestFailed,

    NotAuthenticated,

    /// <summary>The account belongs to another player.</summary>
    AccountAlreadyLinked,
}

public sealed class BackendException(BackendError error, string message) : Exception(message)
{
    public BackendError Error { get; } = error;
}
