using System.Collections.Concurrent;
using SDL;
using Skarrow.Engine.Input;
using static SDL.SDL3;

namespace Skarrow.Desktop.Host;

public sealed unsafe partial class GameWindow
{
    readonly ConcurrentQueue<Action> forMainThread = new();
    bool closed;

    /// <summary>
    /// Has the thread that opened the window do a job at the next <see cref="Pump"/>, for the desktop's calls that
    /// only that thread may make, while the game's frames may run on another.
    /// </summary>
    public void OnMainThread(Action job) => forMainThread.Enqueue(job);

    /// <summary>Hands the app what has happened to the window. False once the player has closed it.</summary>
    public bool Pump(App app)
    {
        using (app.Enter())
        {
            while (forMainThread.TryDequeue(out var job))
                job();
        }
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Deliver(next, app);

        int width, height;
        if (SDL_GetWindowSizeInPixels(window, &width, &height) && width > 0 && height > 0)
            app.Display.Size = new Vector2(width, height);
        FollowWishes(app);
        return !closed;
    }

    /// <summary>Takes a close back, for when the game has asked the player to wait.</summary>
    public void KeepOpen() => closed = false;

    static Key? KeyAt(SDL_Scancode place) => place switch
    {
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_C => Key.C,
        SDL_Scancode.SDL_SCANCODE_E => Key.E,
        SDL_Scancode.SDL_SCANCODE_R => Key.R,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Return,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_TAB => Key.Tab,
        SDL_Scancode.SDL_SCANCODE_RSHIFT => Key.RightShift,
        _ => null,
    };

    static void SetHeld(InputState input, Key key, bool held)
    {
        if (held)
            input.Press(key);
        else
            input.Release(key);
    }

    void FollowWishes(App app)
    {
        if (app.Display.KeepAwake)
            SDL_DisableScreenSaver();
        else
            SDL_EnableScreenSaver();

        // Left on, text input would hand the riding keys to an input method or an accent menu.
        bool wantsText = app.Ui.Focused is not null;
        if (wantsText && !SDL_TextInputActive(window))
            SDL_StartTextInput(window);
        else if (!wantsText && SDL_TextInputActive(window))
            SDL_StopTextInput(window);
    }

    void Deliver(SDL_Event happened, App app)
    {
        var input = app.Input;
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                closed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                app.SetFocus(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
                when KeyAt(happened.key.scancode) is { } key:
                // Only erasing repeats while its key is held.
                if (happened.key.repeat && key == Key.Backspace)
                    input.Release(key);
                SetHeld(input, key, happened.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when happened.text.GetText() is { } text:
                input.Type(text);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(InPixels(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                if (happened.button.down)
                    input.MovePointer(InPixels(happened.button.x, happened.button.y));
                SetHeld(input, Key.Pointer, happened.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(happened.wheel.y);
                break;
        }
    }

    Vector2 InPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(window);
}
