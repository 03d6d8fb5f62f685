using Skarrow.Protocol.Sessions;

namespace Skarrow.Game.Platform.Sessions;

/// <summary>A lobby or a room could not be joined. The message is written for the player.</summary>
public sealed class SessionException(Refusal reason) : Exception(Explain(reason))
{
    public Refusal Reason => reason;

    static string Explain(Refusal reason) => reason switch
    {
        Refusal.RoomFull => "That room is full. Try another one.",
        Refusal.RoomGone => "That room has closed. Try another one.",
        Refusal.OtherVersion => "The server runs another version of the game.",
        Refusal.NotSignedIn => "The server did not accept your sign-in.",
        Refusal.Banned => "You are banned from this server.",
        Refusal.ServerFull => "The server is full. Try again later.",
        _ => "The server cannot be reached. Try again later.",
    };
}
