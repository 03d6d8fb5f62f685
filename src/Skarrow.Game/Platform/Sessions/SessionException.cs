/*
 * Pairs a machine-readable join failure with a sentence to show: the primary constructor passes
 * the reason through Explain to become the exception's Message, and Reason keeps the value itself
 * for code that must tell failures apart.
 */
using Skarrow.Protocol.Sessions;

namespace Skarrow.Game.Platform.Sessions;

/// <summary>A lobby or a room could not be joined. The message is written for the player.</summary>
public sealed class SessionException(JoinFailure reason) : Exception(Explain(reason))
{
    public JoinFailure Reason => reason;

    /// <summary>
    /// Static, because it runs while the base constructor's argument is built. Unreachable has no
    /// arm of its own, so it shares the last one with values not listed here.
    /// </summary>
    static string Explain(JoinFailure reason) => reason switch
    {
        JoinFailure.RoomFull => "That room is full. Try another one.",
        JoinFailure.RoomGone => "That room has closed. Try another one.",
        JoinFailure.OtherVersion => "The server runs another version of the game.",
        JoinFailure.NotSignedIn => "The server did not accept your sign-in.",
        JoinFailure.Banned => "You are banned from this server.",
        JoinFailure.ServerFull => "The server is full. Try again later.",
        JoinFailure.SeatsTaken => "You are riding in another room already.",
        _ => "The server cannot be reached. Try again later.",
    };
}
