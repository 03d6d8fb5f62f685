namespace Skarrow.Engine.Input;

/// <summary>The keys that the game uses, by their place on the keyboard, and the pointer's one button.</summary>
public enum Key
{
    Pointer,
    W, A, S, D, C, E, R,
    Up, Down, Left, Right,
    LeftShift, Space, Return, Escape, Backspace,
    Tab, RightShift,
}
