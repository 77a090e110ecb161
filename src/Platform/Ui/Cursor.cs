/*
 * Turns cursor moves and button changes into events on the widget in front. TargetAt searches the
 * canvases from front to back through Hit; Press remembers the nearest drag handler above the
 * target, MoveTo slides off or drags, and Release lifts the finger. Press and Release act at the
 * position of the last MoveTo, so a move must be handed in before them.
 */
namespace Platform.Ui;

/// <summary>The free mouse cursor, which acts as a finger on whatever lies in front under it.</summary>
internal sealed class Cursor
{
    private const float DragThresholdPixels = 8f;

    private readonly Finger _finger = new();
    private readonly List<Canvas> _canvases = [];
    private Vector2 _position = new(-1f);
    private Vector2 _pressedAt;
    private Transform? _dragged;
    private bool _isDragging;

    public Transform? Target => TargetAt(_position);

    public static Transform? HandlerAbove<T>(Transform? node)
        where T : class => (node?.FindInParents<T>() as Component)?.Transform;

    public Transform? TargetAt(Vector2 pixel)
    {
        Canvas.Collect(_canvases);
        Transform? backdrop = null;
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            if (Hit(_canvases[i].Transform, pixel, ref backdrop) is { } target)
            {
                return target;
            }
        }

        return backdrop;
    }

    public void Press()
    {
        if (Target is { } target)
        {
            (_pressedAt, _dragged, _isDragging) = (_position, HandlerAbove<IDragHandler>(target), false);
            _finger.Press(target, new PointerEvent(_position));
        }
    }

    public void MoveTo(Vector2 position)
    {
        var pointer = new PointerEvent(position, position - _position);
        _position = position;
        if (_finger.Pressed is { } pressed && pressed != Target)
        {
            _finger.SlideOff(pointer);
        }

        // Once set it stays set until the next press, so coming back within 8 pixels does not end
        // the drag.
        _isDragging |= Vector2.Distance(position, _pressedAt) > DragThresholdPixels;
        if (_isDragging && _dragged is { IsActive: true } dragged)
        {
            // Dragging a list by one of its buttons is not a click on that button.
            if (dragged != _finger.Pressed)
            {
                _finger.Lift(pointer, clicks: false);
            }

            Finger.Send<IDragHandler, PointerEvent>(dragged, pointer, static (handler, e) => handler.OnDrag(e));
        }
    }

    public void Release(bool clicks)
    {
        _dragged = null;
        // Letting go over another widget than the one pressed is no click.
        _finger.Lift(new PointerEvent(_position), clicks && _finger.Pressed == Target);
    }

    private static Transform? Hit(Transform node, Vector2 pixel, ref Transform? backdrop)
    {
        // Returning here shuts out the whole subtree, not just this node.
        if (!node.IsActive || node.WorldScale.X == 0f || node.Find<CanvasGroup>() is { IsInteractable: false })
        {
            return null;
        }

        var isInside = node is RectTransform rectangle && rectangle.Rect.Contains(rectangle.ScreenToLocal(pixel));
        // Children can reach outside their parent, so a miss still searches them unless a mask
        // cuts them off. The last child is drawn in front and is tried first.
        if (isInside || node.Find<Mask>() is null)
        {
            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                if (Hit(node.Children[i], pixel, ref backdrop) is { } target)
                {
                    return target;
                }
            }
        }

        if (isInside && node.Find<Backdrop>() is not null)
        {
            // Only the first backdrop met, the foremost, is kept, and the search goes on: an
            // ordinary target further back wins over it.
            backdrop ??= node;
            return null;
        }

        return isInside && node.Find<IPointerTarget>() is not null ? node : null;
    }
}
