namespace Skarrow.Game.Platform.Sessions;

/// <summary>A player of a session, by seat. Seats count from 0, and a freed one is given out again.</summary>
public readonly record struct PlayerId(int Index);
