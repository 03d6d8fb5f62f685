namespace Skarrow.Protocol.Sessions;

/// <summary>Why a lobby or a room could not be joined.</summary>
public enum JoinFailure { Unreachable, OtherVersion, NotSignedIn, Banned, ServerFull, RoomFull, RoomGone, SeatsTaken }
