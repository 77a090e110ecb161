using Platform.Input;

namespace Platform.Ui;

/// <summary>Turns the keyboard and the mouse into pointer events on widgets, and decides when the cursor is captured.</summary>
public sealed class EventSystem
{
    private readonly Cursor _cursor = new();
    private bool _isFreedByPlayer;

    /// <summary>The window in front: of those on the foremost canvas, the one shown last. Null during play.</summary>
    public Modal? TopWindow
    {
        get
        {
            Modal? top = null;
            foreach (var window in Engine.Current.Scene.Live<Modal>())
            {
                top = top is null || OrderOf(window) >= OrderOf(top) ? window : top;
            }

            return top;
        }
    }

    /// <summary>What the free cursor rests on.</summary>
    public Transform? Hovered { get; private set; }

    /// <summary>What a click on a pixel would press.</summary>
    public Transform? TargetAt(Vector2 pixel) => _cursor.TargetAt(pixel);

    /// <summary>Whether keys may work a widget: it is shown, in the top window if there is one, and not switched off by a group.</summary>
    public bool IsInReach(Transform widget)
    {
        for (var node = widget; node is not null; node = node.Parent)
        {
            if (node.Find<CanvasGroup>() is { IsInteractable: false })
            {
                return false;
            }
        }

        return widget.IsActive && (TopWindow is not { } window || widget.IsInside(window.Transform));
    }

    /// <summary>The widget that a key would work now; of several, the one shown last.</summary>
    public KeyBinding? BindingOf(Key key)
    {
        KeyBinding? found = null;
        foreach (var binding in Engine.Current.Scene.Live<KeyBinding>())
        {
            found = binding.Answers(key) && IsInReach(binding.Transform) ? binding : found;
        }

        return found;
    }

    internal void Dispatch(InputDevice input)
    {
        Settle(input);
        while (input.TryTake(out var next))
        {
            Handle(next, input.IsCursorCaptured);
            Settle(input);
        }

        Hovered = input.IsCursorCaptured ? null : _cursor.Target;
    }

    private static int OrderOf(Modal window) => window.Transform.FindInParents<Canvas>()?.Order ?? 0;

    private void Handle(InputEvent next, bool isCaptured)
    {
        switch (next)
        {
            case { Kind: InputKind.Press, Key: Key.Escape } when TopWindow is null:
                _isFreedByPlayer = !_isFreedByPlayer;
                break;
            case { Kind: InputKind.Press, Key: Key.MouseLeft } when !isCaptured:
                _cursor.Press();
                break;
            case { Kind: InputKind.Press }:
                BindingOf(next.Key)?.Press();
                break;
            case { Kind: InputKind.Release, Key: Key.MouseLeft }:
                _cursor.Release(clicks: true);
                break;
            case { Kind: InputKind.Cursor }:
                _cursor.MoveTo(next.Value);
                break;
            case { Kind: InputKind.Motion } when isCaptured && BindingOf(Key.MouseLook) is { } zone:
                Finger.Send<IDragHandler, PointerEvent>(
                    zone.Transform,
                    new(default, next.Value),
                    static (handler, e) => handler.OnDrag(e)
                );
                break;
            case { Kind: InputKind.Wheel } when WheelTarget(isCaptured) is { } target:
                Finger.Send<IScrollHandler, float>(
                    target,
                    next.Value.Y,
                    static (handler, notches) => handler.OnScroll(notches)
                );
                break;
        }
    }

    private Transform? WheelTarget(bool isCaptured) =>
        Cursor.HandlerAbove<IScrollHandler>(isCaptured ? null : _cursor.Target) ?? BindingOf(Key.MouseWheel)?.Transform;

    private void Settle(InputDevice input)
    {
        foreach (var binding in Engine.Current.Scene.Live<KeyBinding>())
        {
            binding.Follow(input, this);
        }

        // Closing a window returns to play, even if the cursor had been freed to open it.
        var isWindowOpen = TopWindow is not null;
        _isFreedByPlayer &= !isWindowOpen;
        input.IsCursorCaptured = !_isFreedByPlayer && !isWindowOpen;
        if (input.IsCursorCaptured)
        {
            _cursor.Release(clicks: false);
        }
    }
}
