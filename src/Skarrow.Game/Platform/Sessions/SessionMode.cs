/*
 * Selects whether SessionRunner.Start joins a room; zero names neither mode.
 */
namespace Skarrow.Game.Platform.Sessions;

public enum SessionMode { Single = 1, Shared = 2 }
