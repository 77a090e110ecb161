namespace Platform.Ui;

/// <summary>One press on a widget, by the cursor or by a key: down, then up, click and exit in that order.</summary>
internal sealed class Finger
{
    private bool _hasLeft;

    /// <summary>The object that it is pressing, if any.</summary>
    public Transform? Pressed { get; private set; }

    /// <summary>Calls an object's handlers of one kind; an error in one is logged.</summary>
    public static void Send<THandler, TValue>(Transform target, TValue value, Action<THandler, TValue> call)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is THandler handler && target.Components[i].IsEnabled)
            {
                Log.Guard((handler, value, call), static state => state.call(state.handler, state.value));
            }
        }
    }

    public void Press(Transform target, PointerEvent pointer)
    {
        (Pressed, _hasLeft) = (target, false);
        Send<IPointerDownHandler, PointerEvent>(target, pointer, static (handler, e) => handler.OnPointerDown(e));
    }

    public void SlideOff(PointerEvent pointer)
    {
        if (Pressed is not null && !_hasLeft)
        {
            _hasLeft = true;
            Exit(Pressed, pointer);
        }
    }

    public void Lift(PointerEvent pointer, bool clicks)
    {
        if (Pressed is not { } target)
        {
            return;
        }

        Pressed = null;
        Send<IPointerUpHandler, PointerEvent>(target, pointer, static (handler, e) => handler.OnPointerUp(e));
        if (clicks && target.IsActive)
        {
            Send<IPointerClickHandler, PointerEvent>(target, pointer, static (handler, e) => handler.OnPointerClick(e));
        }

        if (!_hasLeft)
        {
            Exit(target, pointer);
        }
    }

    private static void Exit(Transform target, PointerEvent pointer) =>
        Send<IPointerExitHandler, PointerEvent>(target, pointer, static (handler, e) => handler.OnPointerExit(e));
}
