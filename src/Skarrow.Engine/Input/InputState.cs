namespace Skarrow.Engine.Input;

/// <summary>
/// The keyboard and the pointer as this frame sees them. The host queues events as they come; a release is held back
/// until its press has lasted a frame and a physics step, so the shortest tap still reaches everything that polls.
/// </summary>
public sealed class InputState
{
    readonly Queue<Event> queue = [];
    readonly KeyState[] keys = new KeyState[Enum.GetValues<Key>().Length];

    enum Kind { Press, Release, Move, Scroll, Text }

    /// <summary>In window pixels, from the top left corner.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Pixels moved in this frame; a move that leads up to a press is not part of the drag.</summary>
    public Vector2 PointerDelta { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the user.</summary>
    public float Wheel { get; private set; }

    /// <summary>The text typed in this frame.</summary>
    public string Typed { get; private set; } = "";

    public bool WasAnythingPressed => Typed != "" || Array.Exists(keys, static key => key.Pressed);

    public bool IsHeld(Key key) => keys[(int)key].Held;

    public bool WasPressed(Key key) => keys[(int)key].Pressed;

    public bool WasReleased(Key key) => keys[(int)key].Released;

    public void Press(Key key) => queue.Enqueue(new Event(Kind.Press, key));

    public void Release(Key key) => queue.Enqueue(new Event(Kind.Release, key));

    public void MovePointer(Vector2 position) => queue.Enqueue(new Event(Kind.Move, Value: position));

    public void Scroll(float notches) => queue.Enqueue(new Event(Kind.Scroll, Value: new Vector2(0, notches)));

    public void Type(string text) => queue.Enqueue(new Event(Kind.Text, Text: text));

    internal void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>())
            Release(key);
    }

    internal void BeginFrame(float seconds)
    {
        (PointerDelta, Wheel, Typed) = (Vector2.Zero, 0, "");
        foreach (ref var key in keys.AsSpan())
            key.Pressed = key.Released = false;
        while (queue.TryPeek(out var next) && TryApply(next))
            queue.Dequeue();
        foreach (ref var key in keys.AsSpan())
            key.HeldSeconds = key.Held ? key.HeldSeconds + seconds : 0;
    }

    /// <summary>False when the event must wait for a later frame, and all behind it too.</summary>
    bool TryApply(Event next)
    {
        ref var key = ref keys[(int)next.Key];
        switch (next.Kind)
        {
            case Kind.Press when key.Released:
            case Kind.Release when key.Held && key.HeldSeconds < Clock.StepSeconds:
            // A press or release belongs to the place where it happened.
            case Kind.Move when WasPressed(Key.Pointer) || WasReleased(Key.Pointer):
                return false;
            case Kind.Press when !key.Held:
                key.Held = key.Pressed = true;
                if (next.Key == Key.Pointer)
                    PointerDelta = Vector2.Zero;
                break;
            case Kind.Release when key.Held:
                (key.Held, key.Released) = (false, true);
                break;
            case Kind.Move:
                PointerDelta += next.Value - PointerPosition;
                PointerPosition = next.Value;
                break;
            case Kind.Scroll:
                Wheel += next.Value.Y;
                break;
            case Kind.Text:
                Typed += next.Text;
                break;
        }
        return true;
    }

    readonly record struct Event(Kind Kind, Key Key = default, Vector2 Value = default, string? Text = null);

    struct KeyState
    {
        public bool Held, Pressed, Released;
        public float HeldSeconds;
    }
}
