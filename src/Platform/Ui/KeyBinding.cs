using Platform.Input;

namespace Platform.Ui;

/// <summary>Lets keys press its object as a finger would, for as long as the object is shown and no window covers it.</summary>
public sealed class KeyBinding(params Key[] keys) : Widget
{
    private readonly Finger _finger = new();

    /// <summary>Whether a key that is still down presses again when the widget comes back, as for sprinting or steering.</summary>
    public bool Resumes { get; init; }

    public IReadOnlyList<Key> Keys => keys;

    private PointerEvent Pointer => new(Canvas.ToScreen(RectTransform.WorldRect.Centre));

    internal bool Answers(Key key) => keys.AsSpan().Contains(key);

    internal void Press()
    {
        if (_finger.Pressed is null)
        {
            _finger.Press(Transform, Pointer);
        }
    }

    /// <summary>Follows the keys after an event, and lets go without a click when the widget is out of reach.</summary>
    internal void Follow(InputDevice input, EventSystem events)
    {
        var isHeld = false;
        foreach (var key in keys)
        {
            isHeld |= input.IsHeld(key);
        }

        if (_finger.Pressed is not null)
        {
            var isInReach = events.IsInReach(Transform);
            if (!isHeld || !isInReach)
            {
                _finger.Lift(Pointer, clicks: isInReach);
            }
        }
        else if (Resumes && isHeld && events.IsInReach(Transform))
        {
            Press();
        }
    }

    protected override void WhenDisabled() => _finger.Lift(Pointer, clicks: false);
}

/// <summary>
/// Marks a window. While it is shown the cursor is free, and neither the pointer nor the keys reach what lies behind it.
/// </summary>
public sealed class Modal : Widget, IPointerTarget;
