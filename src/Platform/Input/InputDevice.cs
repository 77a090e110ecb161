namespace Platform.Input;

/// <summary>The keyboard and mouse. The window or the bot reports what happens, and the next frame takes it in that order.</summary>
public sealed class InputDevice
{
    private readonly Queue<InputEvent> _events = [];
    private readonly HashSet<Key> _down = [];
    private readonly HashSet<Key> _held = [];

    /// <summary>Whether the window should hide the cursor and report the mouse's movement instead of its place.</summary>
    public bool IsCursorCaptured { get; internal set; }

    /// <summary>W, A, S, D and the arrows as two axes, each -1, 0 or 1.</summary>
    public Vector2 Axes =>
        new(Pull(Key.D, Key.Right) - Pull(Key.A, Key.Left), Pull(Key.W, Key.Up) - Pull(Key.S, Key.Down));

    /// <summary>As of the running frame.</summary>
    public bool IsHeld(Key key) => _held.Contains(key);

    /// <summary>Does nothing for a key that is down already.</summary>
    public void Press(Key key)
    {
        if (_down.Add(key))
        {
            _events.Enqueue(new InputEvent(InputKind.Press, key));
        }
    }

    public void Release(Key key)
    {
        if (_down.Remove(key))
        {
            _events.Enqueue(new InputEvent(InputKind.Release, key));
        }
    }

    public void ReleaseAll()
    {
        foreach (var key in _down)
        {
            _events.Enqueue(new InputEvent(InputKind.Release, key));
        }

        _down.Clear();
    }

    /// <summary>The free cursor's place, in pixels from the bottom left.</summary>
    public void MoveCursor(Vector2 position) => _events.Enqueue(new InputEvent(InputKind.Cursor, Value: position));

    /// <summary>The captured mouse's movement, in pixels with y up.</summary>
    public void MoveMouse(Vector2 delta) => _events.Enqueue(new InputEvent(InputKind.Motion, Value: delta));

    /// <summary>Positive away from the player.</summary>
    public void Scroll(float notches) =>
        _events.Enqueue(new InputEvent(InputKind.Wheel, Value: new Vector2(0f, notches)));

    internal bool TryTake(out InputEvent next)
    {
        if (!_events.TryDequeue(out next))
        {
            return false;
        }

        if (next.Kind == InputKind.Press)
        {
            _held.Add(next.Key);
        }
        else if (next.Kind == InputKind.Release)
        {
            _held.Remove(next.Key);
        }

        return true;
    }

    private float Pull(Key letter, Key arrow) => IsHeld(letter) || IsHeld(arrow) ? 1f : 0f;
}

internal readonly record struct InputEvent(InputKind Kind, Key Key = default, Vector2 Value = default);

internal enum InputKind
{
    Press,
    Release,
    Cursor,
    Motion,
    Wheel,
}
