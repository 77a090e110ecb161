using Platform.Input;
using Platform.Loop;

namespace Platform.Ui;

/// <summary>Turns the keyboard and the mouse into pointer events on widgets, and decides when the cursor is captured.</summary>
public sealed class EventSystem
{
    /// <summary>How long a window that opened by itself ignores presses, which may still be meant for the play it covered.</summary>
    private const float SettlingSeconds = 0.5f;

    private readonly Cursor _cursor = new();
    private bool _isFreedByPlayer;
    private Modal? _shownWindow;
    private Modal? _openedWindow;
    private Modal? _askedFor;
    private float _settledAt;

    /// <summary>
    /// The window in front: of those drawn on the foremost canvas, the one shown last. Null during play. One that is live
    /// but left out of the picture, faded out or shrunk to nothing, is not in front of anything.
    /// </summary>
    public Modal? TopWindow => Foremost(isDrawn: true);

    /// <summary>
    /// Whether the window in front opened by itself, not at a press, so lately that it does not take presses yet; one that
    /// has opened since the last events were read counts as such.
    /// </summary>
    public bool IsSettling => IsSettlingIn(TopWindow);

    /// <summary>What the free cursor rests on.</summary>
    public Transform? Hovered { get; private set; }

    /// <summary>What a click on a pixel would press.</summary>
    public Transform? TargetAt(Vector2 pixel) => _cursor.TargetAt(pixel);

    /// <summary>
    /// Whether keys may work a widget: it is shown, in the top window if there is one, not switched off by a group, and no
    /// window is settling.
    /// </summary>
    public bool IsInReach(Transform widget) => ObstacleTo(widget, out _) == Obstacle.None;

    /// <summary>What keeps the keys from a widget, if anything does.</summary>
    /// <param name="by">The window or the group in the way, for those obstacles.</param>
    public Obstacle ObstacleTo(Transform widget, out Transform? by)
    {
        var window = TopWindow;
        by = window?.Transform;
        if (IsSettlingIn(window))
        {
            return Obstacle.Settling;
        }

        for (var node = widget; node is not null; node = node.Parent)
        {
            if (node.Find<CanvasGroup>() is { IsInteractable: false })
            {
                by = node;
                return Obstacle.Group;
            }
        }

        return !widget.IsActive ? Obstacle.Hidden
            : by is not null && !widget.IsInside(by) ? Obstacle.Window
            : Obstacle.None;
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
        Settle(input, isAtPress: false);
        while (input.TryTake(out var next))
        {
            Handle(next, input.IsCursorCaptured);
            Settle(input, isAtPress: next.Kind is InputKind.Press or InputKind.Release);
        }

        Hovered = input.IsCursorCaptured ? null : _cursor.Target;
    }

    /// <summary>Of the live windows on the foremost canvas, or of those that are drawn, the one shown last.</summary>
    private static Modal? Foremost(bool isDrawn)
    {
        Modal? top = null;
        foreach (var window in Engine.Current.Scene.Live<Modal>())
        {
            if (!isDrawn || Visibility.IsDrawn(window.Transform))
            {
                top = top is null || OrderOf(window) >= OrderOf(top) ? window : top;
            }
        }

        return top;
    }

    private bool IsSettlingIn(Modal? window) =>
        window is not null && (window != _shownWindow || GameTime.UnscaledNow < _settledAt);

    private static int OrderOf(Modal window) => window.Transform.FindInParents<Canvas>()?.Order ?? 0;

    private void Handle(InputEvent next, bool isCaptured)
    {
        switch (next)
        {
            case { Kind: InputKind.Press, Key: Key.Escape } when TopWindow is null:
                _isFreedByPlayer = !_isFreedByPlayer;
                break;
            case { Kind: InputKind.Press } when IsSettling:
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

    private void Settle(InputDevice input, bool isAtPress)
    {
        foreach (var binding in Engine.Current.Scene.Live<KeyBinding>())
        {
            binding.Follow(input, this);
        }

        // A window that a press or a click opened was asked for, even while it is still coming in; one that opened
        // between presses was not.
        var opened = Foremost(isDrawn: false);
        if (opened != _openedWindow)
        {
            (_openedWindow, _askedFor) = (opened, isAtPress ? opened : null);
        }

        var window = TopWindow;
        if (window != _shownWindow)
        {
            _shownWindow = window;
            _settledAt = isAtPress || window == _askedFor ? 0f : GameTime.UnscaledNow + SettlingSeconds;
        }

        // Closing a window returns to play, even if the cursor had been freed to open it.
        var isWindowOpen = window is not null;
        _isFreedByPlayer &= !isWindowOpen;
        input.IsCursorCaptured = !_isFreedByPlayer && !isWindowOpen;
        if (input.IsCursorCaptured)
        {
            _cursor.Release(clicks: false);
        }
    }
}

/// <summary>What keeps the keys from a widget.</summary>
public enum Obstacle
{
    None,

    /// <summary>The window in front opened by itself a moment ago.</summary>
    Settling,

    /// <summary>A group above it is switched off.</summary>
    Group,

    /// <summary>It, or a parent, is not active.</summary>
    Hidden,

    /// <summary>It lies behind the window in front.</summary>
    Window,
}
